namespace Harrowmark.Tools;

/// <summary>
/// The ground that tests and the tour stand people on. A meadow is level turf with grass and far hills; the field is the land
/// of a field battle itself, rolling away from a level middle with its grass, track, scrub, groves and woods.
/// </summary>
public static class OpenField
{
    private const LandscapeKind Kind = LandscapeKind.Grass;

    private static readonly LandSite Meadow = new FieldSite();
    private static readonly LandSite Trial = new TrialSite();

    /// <summary>The turf of the meadow, and of the field's level middle.</summary>
    public static Color Green => CoatOf(Trial)?.Ground.Tint ?? Color.Hex(0x7f9058);

    /// <summary>The field's ground, to lay on meshes painted in the turf's own colour.</summary>
    public static Material? TurfMaterial => CoatOf(Trial) is { } coat ? coat.Ground with { Tint = Color.White } : null;

    /// <summary>The whole meadow: turf of some colour and side, its grass, and hills on the horizon.</summary>
    public static void Stage(Entity ground, float side, Color colour)
    {
        Turf(ground, side, colour);
        if (CoatOf(Meadow)?.LevelSward is { } sward)
        {
            ground.AddChild("Sward").Add(sward());
        }

        Hills(ground, Meadow);
    }

    /// <summary>
    /// The field of a battle, level at height 0 for some way about the origin, where its ground stops bodies as a battle's
    /// does; with the hills on the horizon.
    /// </summary>
    public static void StageField(Entity ground)
    {
        foreach (var part in (LandscapeResources.Part[])[LandscapeResources.Part.Terrain, LandscapeResources.Part.Trees])
        {
            if (Resources.Load<Template>(LandscapeResources.PathOf(Trial, Kind, part))?.SpawnUnder(ground) is { } land
                && land.Get<sc_terrain_fight>() is { } terrain)
            {
                // As it stands, in its own colour and with all its groves: a battle draws both by lot.
                terrain.Enabled = false;
            }
        }

        Hills(ground, Trial);
    }

    /// <summary>
    /// The field's grass, flowers and pebbles on a surface of one's own: its height, or none where nothing grows.
    /// </summary>
    public static void SwardOn(Entity ground, Func<Vector2, float?> surface)
    {
        if (CoatOf(Trial)?.SwardOn is { } sward)
        {
            ground.AddChild("Sward").Add(sward(surface));
        }
    }

    /// <summary>Level turf of some colour, a square of some side about the origin.</summary>
    public static MeshView Turf(Entity ground, float side, Color colour) =>
        ground.Add(new MeshView(new MeshBuilder().Paint(colour).Floor(Vector3.Zero, side, side).Build(), TurfMaterial));

    private static LandscapeCoat? CoatOf(LandSite site) =>
        Resources.Load<LandscapeCoat>(LandscapeResources.PathOf(site, Kind, LandscapeResources.Part.Coat));

    /// <summary>Hills on the horizon all around.</summary>
    private static void Hills(Entity ground, LandSite site)
    {
        if (CoatOf(site) is { } coat)
        {
            ground.AddChild("Hills").Add(new MeshView(coat.Skyline) { CastsShadows = false });
        }
    }
}
