using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>The models that stand for armies on the map, in each realm's style and colours and under its banner.</summary>
public static class ArmyTokens
{
    private const int StepFrames = 6;

    private static readonly ConcurrentDictionary<(TokenStyle Style, bool Mounted), Lazy<March>> Marches = [];
    private static readonly ConcurrentDictionary<TokenStyle, Mesh> Camps = [];
    private static readonly ConcurrentDictionary<Blazon, Material> Materials = [];

    public static int FootIcon(int clan) => clan * 2;

    public static int HorseIcon(int clan) => (clan * 2) + 1;

    /// <summary>Each realm's figures on foot and on horse, by <see cref="FootIcon"/> and <see cref="HorseIcon"/>.</summary>
    public static Template[] Icons(IEnumerable<Realm> realms) =>
        [.. realms.SelectMany(realm => new[] { Icon(realm, mounted: false), Icon(realm, mounted: true) })];

    /// <summary>Each realm's camp, by its clan number.</summary>
    public static Template[] CampIcons(IEnumerable<Realm> realms) =>
        [.. realms.Select(realm => new Template($"{realm.Name} camp", root =>
            root.Add(View(realm, Camps.GetOrAdd(realm.Style, TokenParty.Camp)))))];

    /// <summary>Builds the marching meshes ahead of the map's start.</summary>
    public static IEnumerable<Action> Preparations() =>
        Enum.GetValues<TokenStyle>().Select(style =>
            new Action(() => _ = (MarchOf(style, mounted: false), MarchOf(style, mounted: true))));

    private static Template Icon(Realm realm, bool mounted) => new($"{realm.Name} army", root =>
    {
        var march = MarchOf(realm.Style, mounted);
        var view = root.Add(View(realm, march.Standing));
        root.Add(new sc_global_anim { idle_mesh = march.Standing, run_mesh = march.Steps, mesh_renderer = view });
    });

    private static March MarchOf(TokenStyle style, bool mounted) => Marches.GetOrAdd((style, mounted), _ => new(() =>
    {
        Func<TokenStyle, float?, Mesh> party = mounted ? TokenParty.OnHorse : TokenParty.OnFoot;
        var strides = Enumerable.Range(0, StepFrames).Select(frame => frame * MathF.Tau / StepFrames);
        return new March(party(style, null), [.. strides.Select(stride => party(style, stride))]);
    })).Value;

    private static MeshView View(Realm realm, Mesh mesh)
    {
        var arms = Blazon.Of(realm);
        var dyes = realm.Livery is { } livery
            ? Dyes.Of(Tinctures.Find(livery.Colour) ?? arms.Field, Tinctures.Find(livery.Trim) ?? arms.Second)
            : Dyes.Of(arms.Field, arms.Second);
        return new MeshView(mesh, Materials.GetOrAdd(arms, BannerMaterial)) { Dyes = dyes };
    }

    /// <summary>All of a token but its banner maps to the picture's white corner.</summary>
    private static Material BannerMaterial(Blazon arms) => new() { Picture = FlagCloth.Inset(Heraldry.Banner(arms)) };

    private sealed record March(Mesh Standing, Mesh[] Steps);
}
