/*
 * Assembles the strategic map for the scenario in the current save slot. Build works in order of
 * need: texts and info, the input entity and the HUD inside it, then the controller, which takes
 * all of these and the camera. The windows come after the controller, because the top bar and
 * MapStage are made from it. A prepared quick campaign adds its starter at the very end.
 */
namespace Harrowmark.Content;

/// <summary>The strategic map: the world of the slot's scenario, with its controller, camera, HUD and windows.</summary>
public class MapScene : SceneDefinition
{
    /// <summary>
    /// Found once by searching the assembly and kept, so the same family instances serve each load
    /// of the map. A family must therefore hold nothing that belongs to a single load.
    /// </summary>
    private static readonly List<IMapWindowFamily> WindowFamilies = Discovery.All<IMapWindowFamily>(typeof(MapScene).Assembly);

    public override string Name => SceneNames.Map;

    public override IEnumerable<Action> Preparations()
    {
        // Read once, before the actions exist, so that they work on this scenario even if the slot
        // changes before they run.
        var scenario = SaveSlot.Current.Scenario;
        return
        [
            InfoObject.Prepare, () => MapTemplates.Prepare(ScenarioBook.Of(scenario)), .. ArmyTokens.Preparations(),
            .. Playlists.Preparations(),
        ];
    }

    public override void PrepareDirectStart()
    {
        // A saved slot is left as it is. An unsaved one is emptied and gets a campaign with the
        // default settings, which Build then finds through AddStarterIfPrepared.
        if (!SaveSlot.Current.IsSaved)
        {
            new QuickCampaign().Prepare();
        }
    }

    public override void Build()
    {
        var language = GameTexts.AddToScene();
        var info = AddInfo();
        // Starts hidden, and the HUD with it. The controller gets the same entity as input_ob.
        var input = new Entity("Input") { Shown = false };
        var hud = new MapHud(input);
        var game = AddController(info, language, hud, input);
        // Must come before the families are added: MapStage.Add reads script_windows for the
        // parent of each panel and for the arrays it fills.
        game.script_windows = new Entity("Windows").Add(TopBar.Build(game));
        MapSurroundings.AddLight();
        Playlists.AddPlayer();

        var stage = new MapStage(game);
        // Two families that claim the same window number make MapStage.Add throw, which ends the
        // build.
        WindowFamilies.ForEach(family => family.AddTo(stage));
        // Adds nothing unless a campaign was ordered, and takes the order away, so that a later
        // load does not begin it again.
        QuickCampaign.AddStarterIfPrepared();
    }

    private static sc_info AddInfo()
    {
        var info = InfoObject.AddToScene();
        // The scenario creates the armies here, before the controller is made and handed this
        // info.
        info.global_unit = ScenarioBook.Of(SaveSlot.Current.Scenario).CreateArmies();
        info.global_unit_ob = TokenTemplates.Token;
        info.clan_ai_ob = TokenTemplates.ClanAi;
        return info;
    }

    private static sc_global_game AddController(sc_info info, sc_language language, MapHud hud, Entity input)
    {
        var camera = AddCamera(hud);
        // Ground and water together serve two of the controller's masks; lm_landscape_ray below
        // gets the ground alone.
        var surface = LayerMask.Of(MapTemplates.GroundLayer, MapTemplates.WaterLayer);
        return new Entity(ObjectNames.GlobalGame).Add(new sc_global_game
        {
            script_info = info,
            language = language,
            body_screen = PreviewStage.Build(info),
            time = new ClassTime { minute = 1, day1 = (int)WeekdayText.Monday, mounth = (int)MonthText.March },
            bisnes = MapTables.Shares(),
            color_info = MapTables.NewsColors(),
            global_map_point = new Entity("Map"),
            lm_global_unit = surface,
            lm_landscape = surface,
            lm_landscape_ray = LayerMask.Of(MapTemplates.GroundLayer),
            water = MapSurroundings.AddWaters(),
            layer_mask_water = [default, LayerMask.Of(TokenTemplates.Layer), LayerMask.All],
            fight_ob = TokenTemplates.FightInfo,
            global_fight_ob = TokenTemplates.Fight,
            target_task_ob = TokenTemplates.Task,
            input_ob = input,
            _camera = camera.Entity,
            script_camera = camera,
            script_global_player = AddTapControl(camera, hud),
            gui_style = new TextStyle { Outline = true },
            lab_time_0 = hud.Time,
            lab_time_1 = hud.Date,
            lab_squad_arrow = hud.UpgradeArrow,
            lab_money_add = hud.MoneyChange,
            lab_save = hud.Saving,
            list_info = hud.News,
        });
    }

    private static sc_global_camera AddCamera(MapHud hud)
    {
        // Shared by the lens and the component, so that both start in agreement. The component
        // takes it negated, as an offset along the forward axis, while its limits of 35 and 150
        // are plain amounts.
        const float startDistance = 75;
        var rig = new Entity(ObjectNames.Camera);
        rig.Transform.Position = ScenarioBook.Of(SaveSlot.Current.Scenario).OpeningView.AtHeight(0);
        var arm = rig.AddChild("camera_child");
        var lens = arm.AddChild("Main Camera", -Vector3.Forward * startDistance);
        lens.Add(new SoundListener());
        return rig.Add(new sc_global_camera
        {
            camera_child = arm,
            main_camera = lens.Add(new Camera { FieldOfView = 45, Near = 2, Far = 700 }),
            angle = 48,
            angle_min = 35,
            angle_max = 80,
            distance = -startDistance,
            distance_min = 35,
            distance_max = 150,
            but_plus = hud.ZoomIn,
            but_minus = hud.ZoomOut,
            but_rot_plus = hud.TiltUp,
            but_rot_minus = hud.TiltDown,
        });
    }

    /// <summary>
    /// Takes the finished camera for its lens, so AddCamera has to run first. The destination
    /// marker is spawned here, once for each build of the map.
    /// </summary>
    private static sc_global_player AddTapControl(sc_global_camera camera, MapHud hud) =>
        new Entity("Player").Add(new sc_global_player
        {
            main_camera = camera.main_camera,
            target = TokenTemplates.Destination.Spawn(),
            text_money = hud.Money,
        });
}
