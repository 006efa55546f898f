using System.Collections.Concurrent;
using System.Reflection;

namespace Harrowmark.Runtime;

/// <summary>The moments at which the runtime calls a component. Each is named as its method, less the "On".</summary>
internal enum FramePhase
{
    PhysicsStep,
    Update,
    Animate,
    AfterUpdate,
    GuiPass,
    WindowClosing,
    Created,
    FirstActive,
    SwitchedOn,
    SwitchedOff,
    Destroyed,
}

/// <summary>Knows which of the phases that walk the whole scene a type of component has any use for.</summary>
internal static class FramePhases
{
    public const int SceneWideCount = (int)FramePhase.WindowClosing + 1;

    private static readonly ConcurrentDictionary<Type, FramePhase[]> Known = new();

    public static FramePhase[] UsedBy(Type type) =>
        Known.GetOrAdd(type, static type =>
            [.. Enum.GetValues<FramePhase>().Take(SceneWideCount).Where(p => Overrides(type, p))]);

    private static bool Overrides(Type type, FramePhase phase) =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
