namespace Harrowmark.Content;

/// <summary>A field battle commanded through the older markers and their panel.</summary>
public sealed class OlderSquadsScene : FieldBattleScene
{
    public const string SceneName = "OlderSquads";

    private const int Slots = 60;
    private const int LineFiles = 15;
    private const int BlockFiles = 6;
    private const float Spacing = 1.6f;
    private const float MapReach = 150;

    public override string Name => SceneName;

    protected override QuickBattle Sample => new()
    {
        Own = new(Clans.France, 24) { Suits = type => !type.IsMounted, Catapults = 1 },
        Enemy = new(Clans.England, 12) { Suits = type => !type.IsMounted },
        StartsFar = true,
    };

    protected override void BuildPlace(LocalScene scene, sc_fight fight, sc_squad_controll tactics)
    {
        base.BuildPlace(scene, fight, tactics);
        sc_squad[] markers = [.. Enum.GetValues<MarkerGroup>().Select(group => AddMarker(scene.Game, group))];
        scene.Player.squad = markers[(int)MarkerGroup.All];
        scene.Player.squad_menu = OlderSquadPanel.Build(scene, markers);
        AddOlderWindows(scene, token: scene.Player.squad.Entity);
    }

    /// <summary>The two armies, and the map that opens on a token; here the whole army's marker stands for it.</summary>
    private static void AddOlderWindows(LocalScene scene, Entity token)
    {
        var stage = new LocalStage(scene.Windows);
        var owner = new Entity("Map player") { Shown = false }
            .Add(new sc_global_player { player = token, target = token, main_camera = new Camera() });
        new OverheadMapWindow(new(MapReach)) { MapPlayer = owner }.AddTo(stage);
        HudOpener.Add(stage, LocalWindow.BattleSoldiers, Icons.Swords, PlayerKeys.Armies, position: 0);
        HudOpener.Add(stage, LocalWindow.TownMap, Icons.Map, PlayerKeys.Overhead, position: 1);
    }

    // The panel never switches the melee group's own marker on, so it is on from the start.
    private static sc_squad AddMarker(sc_game game, MarkerGroup group)
    {
        var marker = new Entity($"Squad {group}");
        return marker.Add(new sc_squad
        {
            script_game = game,
            solders = group,
            activate = group == MarkerGroup.Melee,
            type = [AddSlots(marker, LineFiles), AddSlots(marker, BlockFiles)],
        });
    }

    /// <summary>Each rank fills from its middle outward.</summary>
    private static ClassTransform<Entity> AddSlots(Entity marker, int files)
    {
        return new() { _transform = [marker, .. Enumerable.Range(0, Slots).Select(slot => AddSlot(slot % files, slot / files))] };

        Entity AddSlot(int file, int rank) =>
            marker.AddChild("Slot", new Vector3(file % 2 == 0 ? file / 2 : -(file + 1) / 2, 0, -rank) * Spacing);
    }
}
