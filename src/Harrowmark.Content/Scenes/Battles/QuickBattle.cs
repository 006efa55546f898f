namespace Harrowmark.Content;

/// <summary>The hand-over and the options of a battle without the march to it, for developers, tools and tests.</summary>
public sealed record QuickBattle
{
    /// <summary>The hero comes on top of these.</summary>
    public Troops Own { get; init; } = new(Clans.France, 40) { Catapults = 1 };

    public Troops Enemy { get; init; } = new(Clans.England, 40);

    public int FieldSize { get; init; } = 60;

    public bool StartsFar { get; init; }

    public bool WaitsForReady { get; init; }

    public int Landscape { get; init; }

    /// <summary>The side that holds the walls in a siege.</summary>
    public int Defender { get; init; } = Teams.Enemy;

    /// <summary>The strength of the settlement in a siege, 0 to 3, which decides its gate, towers and cauldron.</summary>
    public int Walls { get; init; } = 2;

    public BuildingStyle Style { get; init; }

    /// <summary>The index of the settlement fought over, which chooses among its place's layouts.</summary>
    public int Site { get; init; }

    /// <summary>Opens a battle's scene on this battle.</summary>
    public sc_fight Start(string scene = SceneNames.FieldBattle)
    {
        Prepare();
        Engine.Current.Start(scene);
        return Scene.All<sc_fight>().Single();
    }

    /// <summary>The armies of the last battle are filled anew; if there was none, a quick campaign provides two.</summary>
    public sc_fight_info Prepare()
    {
        var handOver =
            Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>() is { FU_1.Count: > 0 } last ? last : MeetOnTheMap();
        var (own, enemy) = (handOver.FU_0[0], handOver.FU_1[0]);
        var info = Scene.Require<sc_info>(ObjectNames.Info);
        own.unit = [new ClassGlobalTypeUnit { clan = Clans.Player, lord = true }, .. Own.Stacks(info)];
        enemy.unit = [.. Enemy.Stacks(info)];
        (own.flag, enemy.flag) = (Own.Clan + 1, Enemy.Clan + 1);

        handOver.ClearSides();
        handOver.FU_0.Add(own);
        handOver.FU_1.Add(enemy);
        Arm(Own, handOver.siege_weapon_0, handOver.team_set[Teams.Player]);
        Arm(Enemy, handOver.siege_weapon_1, handOver.team_set[Teams.Enemy]);
        (handOver.team, handOver.landscape, handOver.info.player_count) = (Defender, Landscape, Own.Count + 1);
        var settlement = new SettlementSite("", SettlementKind.Castle, Enemy.Clan, Style, TruePlace: default) { Walls = Walls };
        handOver.DescribeSettlement(settlement.CreateUnit());

        // The settlement on the horizon is of the region that is asked for, and elsewhere of the land's own.
        handOver.fon_castle_look = Style == BuildingStyle.Western ? [] : handOver.type_castle;
        handOver.site = Site;
        handOver.flag = Defender == Teams.Player ? own.flag : enemy.flag;
        WriteOptions();
        return handOver;
    }

    private static void Arm(Troops side, List<int> catapults, ClassFightTeam stock)
    {
        catapults.AddRange(Enumerable.Repeat(Items.DefaultCatapult, side.Catapults));
        (stock.siege_ram, stock.siege_ram2) = (side.Rams, side.CoveredRams);
        (stock.siege_tower, stock.fire_stone) = (side.SiegeTowers, side.FireStones);
    }

    private static sc_fight_info MeetOnTheMap()
    {
        var game = new QuickCampaign { Nation = Clans.France }.Start();
        var info = game.script_info;
        info.Save();
        game.script_fight.FU_0.Add(info.player_global_unit);
        game.script_fight.FU_1.Add(game.TokenOf(info.clan[Clans.England].unit[0]).global_unit);
        return game.script_fight;
    }

    private void WriteOptions()
    {
        LocalScene.PrepareDirectStart();
        Preferences.SetInt(PreferenceKeys.FightScale, FieldSize);
        Preferences.SetInt(PreferenceKeys.FightDistance, StartsFar ? gwn_fight_set.FarDistance : 0);
        Preferences.SetOn(PreferenceKeys.FightTime, WaitsForReady);
    }
}
