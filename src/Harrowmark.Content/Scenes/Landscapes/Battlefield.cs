using static Harrowmark.Content.LandscapeResources;

namespace Harrowmark.Content;

/// <summary>Sets a scene in the landscape that the map hands over: as an open field, or around a settlement's site.</summary>
public static class Battlefield
{
    private const float CastleDistance = 0.76f * sc_fog.BackdropReach;
    private const float CastleHeight = 7;
    private const float CastleScale = 0.5f;

    public static LandSite Field { get; } = new FieldSite();

    /// <summary>The slow work, for a scene's preparations. Without a site it is the open field's.</summary>
    public static Action Preparation(LandSite? site = null)
    {
        var kind = (LandscapeKind)(Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>()?.landscape ?? 0);
        return () => Land.Of(kind, site ?? Field);
    }

    /// <summary>The open field, with a settlement on its horizon.</summary>
    public static sc_landscape Build(Outdoors outdoors, Bloom? bloom) => new Entity("Landscape").Add(new sc_landscape
    {
        post_process = bloom,
        script_weather = outdoors.Weather,
        fon = outdoors.Skyline,
        fon_castle = BuildCastle(outdoors.Skyline.Entity),
        direction_light = outdoors.Sun,
        landscape = Array.ConvertAll(Enum.GetValues<LandscapeKind>(), kind => new ClassLandscape
        {
            name = kind.ToString(),
            landscape_name = PathOf(Field, kind, Part.Terrain),
            trees_name = PathOf(Field, kind, Part.Trees),
            material_name = PathOf(Field, kind, Part.Coat),

            // On average the battle takes a half off.
            light_intensity = LightOf(kind) + 0.5f,
            weather_type = Country.Of(kind).Country.Climate,
        }),
    });

    /// <summary>
    /// The land around a site. The scene may then give it its earthworks and its yard to colour, modelled in white.
    /// </summary>
    public static sc_ls_castle Around(LandSite site, Outdoors outdoors, Bloom? bloom) =>
        new Entity("Landscape").Add(new sc_ls_castle
        {
            post_process = bloom,
            script_weather = outdoors.Weather,
            fon = outdoors.Skyline,
            direction_light = outdoors.Sun,
            land_scape = Array.ConvertAll(Enum.GetValues<LandscapeKind>(), kind => new ClassLSCastle
            {
                name = kind.ToString(),
                terrain_name = PathOf(site, kind, Part.Terrain),
                trees_name = PathOf(site, kind, Part.Trees),
                material_name = PathOf(site, kind, Part.Coat),
                floor_name = PathOf(site, kind, Part.Floor),
                light_intensity = LightOf(kind),
                weather_type = Country.Of(kind).Country.Climate,
            }),
        });

    /// <summary>Bright ground wants less sun, or it would lose its shape.</summary>
    private static float LightOf(LandscapeKind kind) => Country.Of(kind).Country.Climate switch
    {
        EnumLSWeather.snow => 1.3f,
        EnumLSWeather.desert => 1.35f,
        _ => 1.5f,
    } / Outdoors.SunStrength;

    private static sc_fon_castle BuildCastle(Entity horizon)
    {
        var pivot = horizon.AddChild("Castle");
        pivot.Shown = false;
        var hill = pivot.AddChild("Hill", new Vector3(0, CastleHeight, CastleDistance));
        var walls = hill.AddChild("Walls");
        walls.Transform.LocalScale = new Vector3(CastleScale);
        var nothing = new MeshBuilder().Build();
        return pivot.Add(new sc_fon_castle
        {
            child = hill.Transform,
            mesh_ground = hill.Add(new MeshView(nothing) { CastsShadows = false }),
            mesh_castle = walls.Add(new MeshView(nothing) { CastsShadows = false, Dyes = Dyes.Of(Color.Hex(0xa8482f)) }),
        });
    }
}
