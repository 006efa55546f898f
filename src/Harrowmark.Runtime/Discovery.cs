using System.Reflection;

namespace Harrowmark.Runtime;

/// <summary>Finds the members of a family of classes, so that adding one needs no entry in a list.</summary>
public static class Discovery
{
    /// <summary>One new instance of every concrete <typeparamref name="T"/> in the assembly, in order of name.</summary>
    public static List<T> All<T>(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
