namespace Harrowmark.Content;

/// <summary>The marks under soldiers and catapults, and the arrows that show where squads are going.</summary>
public static class SquadMarkers
{
    private static readonly Color[] Sides = [Color.Hex(0x4F9BFF), Color.Hex(0xFF4A38)];

    /// <summary>
    /// The sides' colours on the ground of the field itself, where they mark men and must not outshine heraldry.
    /// </summary>
    private static readonly Color[] MutedSides = [Color.Hex(0x6C88A8), Color.Hex(0xA8665A)];
    /// <summary>Dark enough to stay dark under any squad's colour.</summary>
    private static readonly Color Outline = Inks.Night.WithAlpha(0.85f);

    private static readonly Material Overlay = Material.Marker with { OnTop = true, Fogged = false };

    private static readonly Mesh Dot =
        new MeshBuilder().Paint(Color.White.WithAlpha(0.9f)).Disc(default, 0.5f, 10, innerRadius: 0.26f)
        .Triangle(new Vector3(-0.3f, 0, 0.4f), new Vector3(0, 0, 0.85f), new Vector3(0.3f, 0, 0.4f)).Build();

    private static readonly Mesh Halo = Ring(0.55f, 0.75f, Inks.Highlight);
    private static readonly Mesh TeamRing = Ring(0.38f, 0.43f, Color.White.WithAlpha(0.32f));

    /// <summary>
    /// A ring with an arrow, drawn in ink round a pale middle that takes the squad's colour, so that it reads as a mark
    /// drawn on the field even in the brightest of colours.
    /// </summary>
    private static readonly Mesh Arrow = ArrowShape(
        ArrowShape(new MeshBuilder().Paint(Outline), lift: 0, rim: 0.16f).Paint(Color.White.Shaded(0.85f).WithAlpha(0.8f)),
        lift: 0.02f,
        rim: 0).Build();

    /// <summary>By team.</summary>
    public static Material[] RingMaterials => [.. Sides.Select(color => Overlay with { Tint = color })];

    /// <summary>By team.</summary>
    public static Material[] TeamMaterials => [.. MutedSides.Select(color => Material.Marker with { Tint = color })];

    public static Template Soldier { get; } = new("Marks", root => AddMarks(root).team_point =
        AddView(root.AddChild("Team", Vector3.Up * 0.08f), TeamRing, Material.Marker, LocalLayers.Markers));

    public static Template Catapult { get; } = new("Marks", root => AddMarks(root).Transform.LocalScale = new Vector3(4));

    public static Template Squad { get; } = new("Squad", root =>
    {
        var target = root.AddChild("Squad target");
        root.Add(new sc_squad_soldiers { target_point = target, Marker = AddArrow(target.AddChild("Marker")) });
    });

    public static MeshView AddArrow(Entity entity) => AddView(entity, Arrow, Overlay, LocalLayers.Tactical);

    /// <param name="rim">How far the shape reaches beyond the arrow's own outline, in metres.</param>
    private static MeshBuilder ArrowShape(MeshBuilder builder, float lift, float rim) => builder
        .Disc(new(0, lift, 0), 1.3f + rim, 20, innerRadius: 0.9f - rim)
        .Floor(new(0, lift, 2.5f), 0.5f + (2 * rim), 2.4f)
        .Triangle(
            new Vector3(-1.1f - (2 * rim), lift, 3.7f - rim), new Vector3(0, lift, 5.5f + (2 * rim)),
            new Vector3(1.1f + (2 * rim), lift, 3.7f - rim));

    private static Mesh Ring(float inner, float outer, Color color) =>
        new MeshBuilder().Paint(color).Disc(default, outer, 12, inner).Build();

    private static sc_scuad_soldier AddMarks(Entity root)
    {
        var highlight = AddView(root.AddChild("Highlight"), Halo, Overlay, LocalLayers.Tactical).Entity;
        highlight.Shown = false;
        return root.Add(
            new sc_scuad_soldier { plane = AddView(root, Dot, Overlay, LocalLayers.Tactical), plane_select = highlight });
    }

    private static MeshView AddView(Entity entity, Mesh mesh, Material material, int layer)
    {
        entity.Layer = layer;
        return entity.Add(new MeshView(mesh, material) { CastsShadows = false });
    }
}
