namespace Harrowmark.Tests;

/// <summary>The base of a test on the real fourteenth-century map, where the player starts in France with twenty men.</summary>
public abstract class CampaignTest : EngineTest
{
    protected CampaignTest() => Game = new QuickCampaign { Nation = Clans.France }.Start();

    protected sc_global_game Game { get; }

    protected sc_info Info => Game.script_info;

    protected global_windows Windows => Game.script_windows;

    protected sc_global_unit Hero => Game.script_unit;

    protected IEnumerable<string> News => Game.list_info.element.Select(row => row.text);

    /// <summary>Dry land far from every token.</summary>
    protected Vector3 Wilderness => RemotestPlace(water: false);

    protected Vector3 OpenSea => RemotestPlace(water: true);

    /// <summary>A lord of a clan who has neither title.</summary>
    protected sc_global_unit Lord(int clan, int number = 0) =>
        Info.clan[clan].unit.Select(Game.TokenOf).Where(army => army.global_unit.king == EnumLordRank.lord).ElementAt(number);

    protected sc_global_unit Settlement(int clan, EnumGlobalUnitType type) =>
        Game.SettlementsOf(Info.clan[clan]).First(settlement => settlement.global_unit.type == type);

    /// <summary>A town or castle of a clan, with the plain lord whose fief it is.</summary>
    protected (sc_global_unit Fief, sc_global_unit Lord) Fief(int clan) => Game.SettlementsOf(Info.clan[clan])
        .Where(settlement => !settlement.IsVillage && Game.OwnerOf(settlement.global_unit) is { king: EnumLordRank.lord })
        .Select(settlement => (settlement, Game.TokenOf(Game.OwnerOf(settlement.global_unit)!.index)))
        .First();

    protected void Relate(int first, int second, EnumClanRespectType state) => Info.Relation(first, second).state = state;

    /// <summary>Gives a token so many volunteers in place of its soldiers; an army keeps its lord.</summary>
    protected static void Man(sc_global_unit token, int volunteers)
    {
        token.global_unit.unit.RemoveAll(stack => !stack.lord);
        if (volunteers > 0)
        {
            token.AddSolders(new ClassGlobalTypeUnit { clan = Clans.France, type = SoldierRows.Volunteer, count = volunteers });
        }

        token.ColculateSolders();
    }

    /// <summary>Points on the ground in a square around a place, six units apart.</summary>
    protected IEnumerable<Vector3> Grid(Vector3 place, float reach) =>
        from x in Enumerable.Range(-8, 17)
        from z in Enumerable.Range(-8, 17)
        select Game.GetPosition(place + (new Vector3(x, 0, z) * (reach / 8)));

    /// <summary>Eight points on the ground in a ring around a place.</summary>
    protected IEnumerable<Vector3> Ring(Vector3 place, float radius) => Enumerable.Range(0, 8)
        .Select(step => step * MathF.PI / 4)
        .Select(angle => Game.GetPosition(place + (new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius)));

    protected bool IsWater(Vector3 point) =>
        sc_global_game.FindGround(point, Game.lm_global_unit, out var ground) && ground.Tag == MapTags.Water;

    /// <summary>Takes every computer army but these out of play, so that none can get in a test's way.</summary>
    protected void LeaveOnly(params sc_global_unit[] armies)
    {
        Info.clan_ai.ForEach(council => council.Enabled = false);
        foreach (var bot in Scene.All<sc_global_bot>().Where(bot => !armies.Contains(bot.script_unit)))
        {
            bot.CancelCalls();
            bot.script_move.Hide(true, null);
            bot.Enabled = false;
        }
    }

    /// <summary>Makes the player the king of France.</summary>
    protected void Crown()
    {
        Hero.NewClan(Clans.France);
        Info.SetKing(Hero, EnumLordRank.king);
    }

    /// <summary>Runs a rule that depends on chance until it takes effect.</summary>
    protected static void Retry(Action rule, Func<bool> tookEffect)
    {
        for (var attempt = 0; attempt < 2000 && !tookEffect(); attempt++)
        {
            rule();
        }

        Assert.True(tookEffect());
    }

    private Vector3 RemotestPlace(bool water)
    {
        bool Suits(Vector3 point) =>
            sc_global_game.FindGround(point, Game.lm_global_unit, out var ground) && (ground.Tag == MapTags.Water) == water;
        return Game.GetPosition(Game.sector.Select(sector => sector._position)
            .Where(centre => Enumerable.Range(-4, 9).All(step => Suits(centre + (Vector3.Right * step * 10))))
            .MaxBy(centre => Game.unit.Min(token => token.Transform.Position.DistanceTo(centre))));
    }
}
