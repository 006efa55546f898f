namespace Harrowmark.Tests;

/// <summary>The base of a test in a siege's scene, where the player's side attacks.</summary>
public abstract class SiegeTest : BattleTest
{
    protected sc_gate Gate => Fight.script_gate!;

    protected static Troops Besiegers(int count = 4) => Foot(Clans.France, count);

    /// <summary>The walls have no towers and the garrison no bows, so nobody is hurt before the two sides meet.</summary>
    protected void Besiege(Troops besiegers, string scene = SceneNames.CastleSiege)
    {
        Open(new QuickBattle { Own = besiegers, Enemy = Foot(Clans.England, 4), Walls = 0, FieldSize = 120 }, scene);
        Player.UntilMustered(Fight);
    }

    protected int TimesAnnounced(NewsText news) =>
        Fight.script_game.script_input.list_info.element.Count(row => row.text == Fight.script_game.language.Text(news));

    protected bool CanWalk(Vector3 from, Vector3 to) => Fight.script_game.Walkable!.FindPath(from, to, []);
}
