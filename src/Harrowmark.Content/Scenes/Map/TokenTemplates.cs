namespace Harrowmark.Content;

/// <summary>The objects that the map makes while it runs.</summary>
internal static class TokenTemplates
{
    /// <summary>The tokens' own layer, so that the water can mirror them without the land.</summary>
    public const int Layer = 9;

    /// <summary>Armies are drawn larger than their models, to stand clear of the trees.</summary>
    private const float ArmyScale = 1.45f;

    private static readonly Vector3 OverHead = new(0, 6, 0);
    private static readonly Material ThroughWoods = Material.Marker with { OnTop = true };

    /// <summary>An army or a settlement. An army's models go under "body"; a settlement's belongs to the scenario.</summary>
    public static Template Token { get; } = new("Token", token =>
    {
        token.Layer = Layer;

        // The marks sit under the body, so that they go out of sight with the army.
        var body = token.AddChild("body");
        body.Transform.LocalScale = new Vector3(ArmyScale);
        var footing = body.AddChild("footing").Add(new MeshView(MarkerModels.Footing, ThroughWoods) { CastsShadows = false });
        footing.Entity.Add(new FixedHeading());
        var banner = Show(body, "flag", MarkerModels.BannerCloth, new Vector3(-1.3f, 0, -0.4f), new Material { TwoSided = true });
        banner.Add(new FixedHeading());
        Show(banner, "pole", MarkerModels.BannerPole);
        var star = Show(body, "star", MarkerModels.Star, OverHead);
        star.Add(new FixedHeading());
        token.Add(new sc_global_unit
        {
            name_text_mesh = token.AddChild("name").Add(new WorldText { Bold = true }),
            king_ob = Show(body, "crown", MarkerModels.Crown, OverHead),
            star_ob = star,
            flag_ob = banner,
            Footing = footing,
        });
    });

    public static Template Fight { get; } = new("Fight", marker =>
    {
        Show(marker, "swords", MarkerModels.CrossedSwords, Vector3.Up * 11);
        var label = new WorldText { Size = 18, Bold = true, Color = Color.Hex(0xFFE3A0) };
        marker.Add(new sc_global_fight { name_text = marker.AddChild("name", Vector3.Up * 17).Add(label) });
    });

    public static Template Task { get; } = new("Task", marker => marker.Add(new MeshView(MarkerModels.Task)));

    public static Template Destination { get; } = new("Destination", marker =>
    {
        marker.Shown = false;
        marker.Add(new MeshView(MarkerModels.Destination, Material.Marker) { CastsShadows = false });
    });

    public static Template ClanAi { get; } = new("ClanAI", council => council.Add(new sc_clan_ai()));

    public static Template FightInfo { get; } = new(ObjectNames.FightInfo, record => record.Add(new sc_fight_info()));

    private static Entity Show(Entity parent, string name, Mesh mesh, Vector3 place = default, Material? material = null) =>
        parent.AddChild(name, place).Add(new MeshView(mesh, material)).Entity;
}
