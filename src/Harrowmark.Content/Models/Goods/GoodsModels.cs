using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>
/// The models of the items that are neither worn nor wielded, by look. Each stands on the origin and faces +z. Ships are at the
/// map's scale; everything else is life size.
/// </summary>
public sealed class GoodsModels : IResourceSource
{
    private static readonly ConcurrentDictionary<string, Mesh> Built = [];

    private static readonly Dictionary<string, Action<MeshBuilder, GoodsLook>> Families = new(
    [
        .. Named("goods", [.. ProduceModels.All, .. LarderModels.All, .. RemedyModels.All, .. WorkshopModels.All]),
        .. Named("beast", BeastModels.All),
        .. Named("engine", EngineModels.All),
        .. ShipModels.All.Select(ship => KeyValuePair.Create($"ship/{ship.Key}", ship.Value)),
    ]);

    public static bool Knows(string look) => Families.ContainsKey(GoodsLook.Parse(look).Family);

    public static Mesh MeshOf(string look) => Built.GetOrAdd(look, Build);

    public static Template TemplateOf(string look) => new(look, root => root.Add(new MeshView(MeshOf(look))));

    public object? Load(string path) => Knows(path) ? TemplateOf(path) : null;

    private static Mesh Build(string text)
    {
        var look = GoodsLook.Parse(text);
        var builder = new MeshBuilder();
        Families[look.Family](builder, look);
        return builder.Build();
    }

    private static IEnumerable<KeyValuePair<string, Action<MeshBuilder, GoodsLook>>> Named(
        string kind, IEnumerable<KeyValuePair<string, Action<MeshBuilder>>> models) =>
        models.Select(model =>
            KeyValuePair.Create<string, Action<MeshBuilder, GoodsLook>>($"{kind}/{model.Key}", (b, _) => model.Value(b)));
}
