namespace Harrowmark.Content;

/// <summary>
/// Builds what every local scene has: texts, game state, "Game", camera, HUD, windows, sounds and effects.
/// The scene itself adds its ground, light and music, and whatever spawns the player.
/// </summary>
public sealed class LocalScene
{
    private readonly LocalHud hud;

    /// <param name="families">The scene's windows, beyond those that all scenes have.</param>
    public LocalScene(params ILocalWindowFamily[] families)
    {
        Language = GameTexts.AddToScene();
        Info = InfoObject.AddToScene();
        hud = new LocalHud();
        Camera = OrbitRig.Build(Input);
        Pointer = LocalEffects.AddPointer(Camera.Entity);
        Game = Camera.script_game = AddGame();
        Player = AddPlayer();
        hud.AddKeys(Player, Language);

        Windows = Game.script_windows = LocalStage.Build(Game, Info, Language, families);
        Windows.input = hud.Root;
        if (Windows.window[(int)LocalWindow.ControlLayout] is null)
        {
            new ControlLayoutWindow(hud.Readouts.Root, hud.Readouts.Sights).AddTo(new LocalStage(Windows));
        }
    }

    public sc_language Language { get; }

    public sc_info Info { get; }

    public sc_game Game { get; }

    public sc_player Player { get; }

    public sc_input Input => hud.Controls;

    public sc_camera2 Camera { get; }

    public Bloom Bloom => Camera.camera_main_transform.Require<Bloom>();

    /// <summary>Shows the way to its target, such as a distant enemy.</summary>
    public sc_exit_arrow Pointer { get; }

    public windows Windows { get; }

    /// <summary>For <see cref="SceneDefinition.Preparations"/>.</summary>
    public static IEnumerable<Action> Preparations() =>
        [InfoObject.Prepare, Frames.PaintAhead, () => _ = HumanGraphs.Fighter, () => _ = HorseGraph.Graph];

    /// <summary>For <see cref="SceneDefinition.PrepareDirectStart"/>: the options that the main menu writes.</summary>
    public static void PrepareDirectStart() => DefaultOptions.WriteMissing(GraphicsPresets.All);

    /// <summary>Makes this the scene of a battle.</summary>
    public void Host(sc_fight fight, Entity? tacticalScreen = null)
    {
        (Game.scrip_fight, Player.squad_menu) = (fight, tacticalScreen);
        ShowSoldierCount();
    }

    public void ShowSoldierCount() => hud.Readouts.Tally.Shown = true;

    /// <summary>Birds by day and crickets by night, for a scene whose weather brings no sound of its own.</summary>
    public void AddAmbience() => (Game.sound_day, Game.sound_night) = (Ambience.Day, Ambience.Night);

    private sc_game AddGame()
    {
        var entity = new Entity(ObjectNames.Game);
        var game = entity.Add(new sc_game
        {
            language = Language,
            script_info = Info,
            script_input = entity.Add(Input),
            _camera = Camera.Entity,
            input = hud.Root,
            input_child_canvas = hud.Living,
            FighterGraph = HumanGraphs.Fighter,
            animator_town = HumanGraphs.Peaceful,
            arrow = [.. Arrows.Templates],
            squad_soldier = SquadMarkers.Soldier,
            squad_catapult = SquadMarkers.Catapult,
            mat_select_point = SquadMarkers.RingMaterials,
            mat_team_point = SquadMarkers.TeamMaterials,
            textures = [Frames.ThinBarBack, Frames.ThinBarFill],
            damage_player = hud.Readouts.DamageTaken,
            damage_enemy = hud.Readouts.DamageDealt,
            lab_money_add = hud.MoneyChange,
            label_saved = hud.Saving,
            lab_death_effect = AddDeathFade(entity),
        });
        LocalSounds.Fill(game);
        LocalEffects.Fill(game);
        return game;
    }

    private static gui_label AddDeathFade(Entity game) => game.AddChild("death_effect")
        .Add(new gui_label { texture = Frames.Dusk, alpha = 0, depth = CanvasElement.CanvasDepth });

    private sc_player AddPlayer() => Game.Entity.Add(new sc_player
    {
        script_game = Game,
        script_info = Info,
        script_input = Input,
        script_camera = Camera,
        cameras = OrbitRig.Cycle,
        but_spec_next = hud.Readouts.WatchNext,
        but_spec_back = hud.Readouts.WatchPrevious,
        lab_money_add = hud.PurseChange,
        target_plane = LocalEffects.AddTargetMarker(),
        StirrupMark = LocalEffects.AddStirrupMarker(),
        textures = [HudPictures.LanceCross, Frames.Smoke, Frames.BarFill],
    });
}
