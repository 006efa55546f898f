namespace Harrowmark.Content;

/// <summary>A town's arena.</summary>
public sealed class ArenaScene : SceneDefinition
{
    private const int PointsPerGate = 4;
    private const float PointSpacing = 2.8f;
    private const float PointDistance = Amphitheatre.RingRadius - 6;

    /// <summary>The whole building shows at every graphics level.</summary>
    private const float SightDistance = 300;

    public override string Name => SceneNames.Arena;

    /// <summary>Readies a quick campaign in which a town of a realm puts on one of the programmes.</summary>
    public static void Prepare(int programme, int nation = Clans.France)
    {
        var game = new QuickCampaign { Nation = nation }.Start();
        var town = game.SettlementsOf(game.script_info.clan[nation])
            .First(token => token.global_unit.type == EnumGlobalUnitType.town);
        game.script_fight.DescribeSettlement(town.global_unit);
        game.script_info.Save();
        game.script_fight.arena = programme;
        LocalScene.PrepareDirectStart();
    }

    public override IEnumerable<Action> Preparations() =>
        [.. LocalScene.Preparations(), Amphitheatre.Prepare, .. Playlists.Preparations(fight: true)];

    public override void PrepareDirectStart() => Prepare(programme: 1);

    public override void Build()
    {
        var scene = new LocalScene();
        var game = scene.Game;

        // The player fights as one of the arena's own, whose levels are not the hero's. The sides are marked on the sand as on
        // a field, when the player's option asks for it.
        (game.dont_add_exp, game.input.Shown) = (true, false);
        game.script_arena = AddController(game);
        game.script_arena.Entity.Add(new ArenaPanorama(scene.Camera, game));
        scene.ShowSoldierCount();
        Physics.LetPass(LocalLayers.Remains, LocalLayers.Units);
        Physics.LetPass(LocalLayers.Remains, LocalLayers.Player);
        Playlists.AddPlayer(fight: true);

        (game.light, scene.Camera.distance) = (AddDaylight(), SightDistance);
        Spectators.Seat(Amphitheatre.Build(TownScene.Look()), game);
    }

    /// <summary>Games are held in fair weather, and the walls hide the land.</summary>
    private static Sun AddDaylight()
    {
        var sky = new Entity("Sky") { Transform = { Angles = new Vector3(46, 35, 0) } };
        sky.Add(new Atmosphere { Ambient = 1.12f });
        return sky.Add(new Sun { Intensity = 1.05f, ShadowDistance = 60 });
    }

    private static sc_arena AddController(sc_game game)
    {
        var entity = new Entity("Arena");
        var panel = new ArenaPanel();
        return entity.Add(new sc_arena
        {
            profit = ArenaProgrammes.Prize,
            type = ArenaProgrammes.Create(),
            spawn_pints = [.. Amphitheatre.GateBearings.Select(bearing => PointsBefore(bearing, entity))],
            script_game = game,
            script_fight = entity.Add(new sc_fight { Enabled = false }),
            input_canvas_ob = game.input,
            gui = panel.Offer,
            gui_bet = panel.Bets,
            but_exit = panel.Exit,
            but_quit = panel.Quit,
            but_fight = PointerClaims.Claim(panel.Fight),
            but_bet_500 = panel.LowBet,
            but_bet_2500 = panel.MiddleBet,
            but_bet_5000 = panel.HighBet,
            lab_payment = panel.Fee,
            lab_profit = panel.Prize,
            lab_bet = panel.BetCaption,
            PlacedBet = panel.PlacedBet,
            lab_info = panel.Announcement,
            lab_money = panel.Money,
        });
    }

    /// <summary>A rank of points in front of a gate, facing the middle.</summary>
    private static ClassTransform<Entity> PointsBefore(float bearing, Entity parent)
    {
        return new() { _transform = [.. Enumerable.Range(0, PointsPerGate).Select(Point)] };

        Entity Point(int place)
        {
            var across = (place - ((PointsPerGate - 1) / 2f)) * PointSpacing;
            var point = parent.AddChild("Spawn point", Quaternion.FromYaw(bearing).Turn(new Vector3(across, 0, PointDistance)));
            point.Transform.Angles = new Vector3(0, bearing + 180, 0);
            return point;
        }
    }
}
