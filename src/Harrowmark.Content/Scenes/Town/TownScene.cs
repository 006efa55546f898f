/*
 * Puts together the town that the player walks through. Preparations lists the costly work to do
 * beforehand, and Build then makes the scene: clock, land and paving, buildings and dressing, and
 * last the controller that runs the townsfolk and business doors. Both take their look from Look
 * and their plan from TownPlan.For, which hands Build the plan already drawn. What came before the
 * visit is read through HandOver, and the scene still builds without it.
 */
using static Harrowmark.Content.LandscapeResources;

namespace Harrowmark.Content;

/// <summary>A walk through a friendly town, and through the player's businesses in it.</summary>
public sealed class TownScene : SceneDefinition
{
    /// <summary>
    /// Turned into the controller's spawn points in this order, so an index there is an index here.
    /// </summary>
    private static readonly Stand[] Arrivals = [new(new(0, 0, -41), 8), new(new(0.8f, 0, -17), -4)];

    public override string Name => SceneNames.Town;

    /// <summary>
    /// Looked up anew at each use, and null if the object or its component is absent. The land then
    /// falls back to landscape 0 and the banner to the empty one.
    /// </summary>
    private static sc_fight_info? HandOver => Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>();

    public override IEnumerable<Action> Preparations()
    {
        // Settled when the list is made, not when its actions run, so that all of them prepare the
        // same look. The actions that only read a property do so to have its value made ahead of
        // Build.
        var look = Look();
        return
        [
            .. LocalScene.Preparations(),
            Battlefield.Preparation(VisitedTownGround.Shared),
            () => TownBuildings.Prepare(TownPlan.For(look.Kit), look),
            () => _ = HumanGraphs.Peaceful,
            () => _ = BuildingKit.Of(look.Kit).Paving.Pixels,
            () => _ = BuildingKit.Of(look.Kit).IsSquarePaved ? null : TroddenEarth.Picture.Pixels,
            .. Playlists.Preparations(),
        ];
    }

    public override void PrepareDirectStart() => new QuickVisit().Prepare();

    public override void Build()
    {
        var scene = new LocalScene(new TownWindows());
        var outdoors = new Outdoors(scene.Camera.Transform);
        var street = new Entity("Street");
        var clock = AddClock(scene, outdoors);
        var land = AddLand(street, outdoors);
        var look = Look();
        var plan = TownPlan.For(look.Kit);
        // The clock is made before there is any ground, so it gets its ground renderer here, once
        // the paving lies on the land.
        clock.ground_renderer = Paviour.AddTo(street, land, BuildingKit.Of(look.Kit));

        // A town of clan 2 flies flag 3. Without a hand-over, with an empty FU_1 or with a number
        // past the last flag, the empty banner is used.
        var buildings = new TownBuildings(street, look, OwnersBanner(scene.Info));
        buildings.Raise(plan);
        buildings.Plant(plan.Trees, land.Country);
        new StreetDressing(street, AddLamplighter(clock, street, outdoors))
            .Dress(plan, flowers: land.Country.Climate != EnumLSWeather.snow);

        var town = AddController(scene, street, outdoors);
        // Gathered after the buildings, dressing and business doors are all below the street. A
        // view added later, or switched off at this moment, is not in the list.
        town.town_renderers = [.. street.AllBelow<View>().Where(view => view.Enabled), outdoors.Skyline];
        TownWindows.AddButtons(scene);
        Playlists.AddPlayer();
    }

    /// <summary>
    /// Build and AddController each ask for themselves, so the answer must not change during a
    /// build; otherwise the business doors would be set into another plan than the one raised.
    /// </summary>
    internal static CastleLook Look() => CastleLook.Visited();

    /// <summary>The realms' banners follow the empty one in the order of their clans.</summary>
    private static Picture OwnersBanner(sc_info info) =>
        info.flag.ElementAtOrDefault(HandOver?.FU_1 is [var town, ..] ? town.clan + 1 : ClassFlag.NoBanner)?.image
        ?? Heraldry.NoBanner;

    private static Land AddLand(Entity street, Outdoors outdoors)
    {
        var (kind, site) = ((LandscapeKind)(HandOver?.landscape ?? 0), VisitedTownGround.Shared);
        // If there is no such template nothing is spawned and the build goes on. The same holds
        // for the trees, which also need the player's preference to be on.
        Resources.Load<Template>(PathOf(site, kind, Part.Terrain))?.SpawnUnder(street);
        if (Preferences.IsOn(PreferenceKeys.Trees))
        {
            Resources.Load<Template>(PathOf(site, kind, Part.Trees))?.SpawnUnder(street);
        }

        var land = Land.Of(kind, site);
        (outdoors.Skyline.Mesh, outdoors.Skyline.Enabled) = (land.Meshes.Skyline, true);
        return land;
    }

    /// <summary>The fog is not given to the clock: left alone, it has the colour of the sky's horizon.</summary>
    private static sc_weather AddClock(LocalScene scene, Outdoors outdoors)
    {
        // The game and the clock share this one sun, so a change made through either shows in
        // both.
        scene.Game.light = outdoors.Sun;
        (outdoors.Sun.Color, outdoors.Sun.ShadowDistance) = (Color.White, 55);
        var clock = new Entity("Clock").Add(new sc_weather
        {
            sky_box = outdoors.Atmosphere,
            light_0 = outdoors.Sun,

            // It goes with the camera, and keeps the hero and those near him from turning into shadows at night.
            light_1 = scene.Camera.camera_root.AddChild("Fill light", new(0, 2.6f, -2))
                .Add(new PointLight { Color = Color.Hex(0xB8A898), Range = 7 }),
            light_str_day = 1,
            light_str_morning = 0.9f,
            light_str_evening = 0.85f,
            light_str_night = 0.7f,
            ground_color = 0.2f,
        });
        scene.Game.script_weather = clock;
        return clock;
    }

    private static Lamplighter AddLamplighter(sc_weather clock, Entity street, Outdoors outdoors) =>
        clock.Entity.Add(new Lamplighter(clock)
        {
            NightLights = street.AddChild("Night lights"),
            DaySound = outdoors.Weather.Entity.AddChild("Birds").Add(Looped(Ambience.Day)),
            NightSound = outdoors.Weather.Entity.AddChild("Crickets").Add(Looped(Ambience.Night)),
        });

    private static SoundSource Looped(SoundClip clip) => new() { Clip = clip, Loops = true, PlaysWhenSwitchedOn = true };

    private static sc_town AddController(LocalScene scene, Entity street, Outdoors outdoors)
    {
        // Stands apart from the street, so nothing below it is counted among the town's renderers.
        var root = new Entity("Town");
        root.Add(Looped(Ambience.Crowd)).Volume = 0.5f;
        var town = root.Add(new sc_town
        {
            script_game = scene.Game,
            script_info = scene.Info,
            _camera = scene.Camera.Transform,
            input_canvas_ob = scene.Game.input_child_canvas,
            spawn_pints = Array.ConvertAll(Arrivals, stand => stand.NewEntity("Arrival", root).Transform),
            dir_light = outdoors.Sun,
            script_weather = outdoors.Weather,
            script_path = Townsfolk.AddPaths(),
            man_collider = Townsfolk.Marker,
            man = Townsfolk.Kinds(Townsfolk.StyleOf(Look())),
            create_mans = true,

            // The first pass follows as soon as the kinds are weighed.
            create_timer = 3.9f,
            man_max = 26,
            distance_min = 9,
            distance_max = 62,
        });
        // The pattern fails on null, which leaves the three roles as the controller itself has
        // them.
        if (Townsfolk.StaffOf(Townsfolk.StyleOf(Look())) is var (worker, trader, provider))
        {
            (town.worker, town.trader, town.provider) = (worker, trader, provider);
        }

        var kit = Look().Kit;
        var houses = TownPlan.For(kit).Businesses;
        // The place in Businesses is the slot, and so also the index in interior. The doors take
        // the controller as an argument, so this has to wait until it exists.
        town.interior = [.. houses.Select((house, slot) => BusinessDoors.Add(street, house, town, slot, kit))];
        return town;
    }
}
