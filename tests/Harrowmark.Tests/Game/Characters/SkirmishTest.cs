namespace Harrowmark.Tests;

/// <summary>The base of a test that stands soldiers on an open field.</summary>
public abstract class SkirmishTest : EngineTest
{
    protected const int Sword = 46;
    protected const int Staff = 69;
    protected const int Bow = 70;
    protected const int Lance = 289;
    protected const int Crossbow = 299;
    protected const int Horse = 304;
    protected const int Shield = 481;

    /// <summary>Health that outlasts any test.</summary>
    protected const int Tough = 100_000;

    protected SkirmishTest() => Field = new Skirmish(Player);

    protected Skirmish Field { get; }

    protected sc_game Game => Field.Game;

    protected static Vector3 Ahead(float metres) => new(0, 0, metres);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"{actual} is not within {within} of {expected}");

    /// <summary>A man whom nobody steers. Team 0 faces forward and any other back.</summary>
    protected sc_man_new Dummy(int team, Vector3 place, params int[] items) => Stand(Driver.None, team, place, items);

    protected sc_man_new Bot(int team, Vector3 place, params int[] items) => Stand(Driver.Ai, team, place, items);

    /// <summary>The player's character, with the player's hands off him.</summary>
    protected sc_man_new Hero(Vector3 place, params int[] items)
    {
        var hero = Stand(Driver.Player, 0, place, items);
        Game.script_player.Enabled = false;
        return hero;
    }

    protected Entity Wall(Vector3 center, Vector3 size)
    {
        var wall = new Entity("Wall") { Transform = { Position = center } };
        wall.Add(new BoxShape { Size = size });
        return wall;
    }

    /// <summary>Gives a command in every frame for a while.</summary>
    protected void Keep(Action command, float seconds)
    {
        Player.FramePassed += command;
        Player.WaitSeconds(seconds);
        Player.FramePassed -= command;
    }

    private sc_man_new Stand(Driver driver, int team, Vector3 place, int[] items)
    {
        var man = Field.Spawn(Field.Type(items), team, place, team == 0 ? 0 : 180, driver);
        man.health = Tough;
        Player.WaitFrames();
        return man;
    }
}
