/*
 * Drives a campaign one action at a time through Act, and MonkeySoak calls it until its count or
 * time runs out. An action may begin with a stroke of luck, then checks the state of the map,
 * presses something at random and now and then insists on getting back to the bare map. Act ends
 * by replacing game if the map has been left, so the next call starts from a loaded one.
 */
namespace Harrowmark.Tools;

/// <summary>One campaign in a monkey's hands, from the new-game window on. It is reloaded whenever it leaves the map.</summary>
internal sealed class MonkeyCampaign
{
    private const int ActionsBetweenEscapes = 150;
    private const int MostTriesToLeave = 300;
    private const int MostTriesByEscape = 30;

    private readonly SoakRun run;
    private readonly ScriptedPlayer player;
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly HashSet<MapWindow> seen;
    private sc_global_game game;

    /// <param name="seen">Collects the windows that have been open.</param>
    public MonkeyCampaign(SoakRun run, ScriptedPlayer player, Random random, HashSet<MapWindow> seen)
    {
        (this.run, this.player, this.random, this.seen) = (run, player, random, seen);
        monkey = new Monkey(player, random);
        var slot = SaveSlot.Current;
        // The slot is marked unsaved before LoadMap, so the first load is not required to find a
        // world. The monkey must exist by now, as it draws the scenario.
        slot.Prepare();
        (slot.IsSaved, slot.Scenario) = (false, monkey.Pick(Enum.GetValues<EnumMod>()));
        game = LoadMap();
    }

    private bool HasLeftMap => player.Engine.HasQuit || game.IsDestroyed;

    /// <summary>
    /// Null has two meanings, no window open or the map left, so loops that wait for null also end
    /// when the game quits.
    /// </summary>
    private MapWindow? Open => HasLeftMap ? null : game.script_windows.Current;

    public void Act()
    {
        if (Open is null && random.Next(4) == 0)
        {
            monkey.Pick(Fortunes.All)(game, monkey);
            player.WaitFrames();
        }

        Watch();

        // Half of the game menu ends the game, and loading it again is slow.
        if (Open == MapWindow.GameMenu && random.Next(20) != 0)
        {
            player.Press(Key.Escape);
        }
        else
        {
            monkey.Act();
        }

        // This comes about once in 150 actions, whatever is open.
        if (random.Next(ActionsBetweenEscapes) == 0)
        {
            ReturnToMap();
        }

        game = HasLeftMap ? LoadMap() : game;
    }

    private void Watch()
    {
        if (Open is { } window)
        {
            seen.Add(window);
            run.Require(game.script_windows.window[(int)window] is { Shown: true }, $"{window} is open, but shows nothing.");
        }
        else
        {
            run.Require(game.HasWorld && !game.pause && Clock.Scale > 0, "The map stands still with no window open.");
        }
    }

    /// <summary>Esc should do; a window that must be answered gets random answers.</summary>
    private void ReturnToMap()
    {
        for (var tries = 0; Open is { } window; tries++)
        {
            run.Require(tries < MostTriesToLeave, $"{window} cannot be left.");
            // Tries 0 to 29 press Esc and 30 to 299 click a random control; a window still open at
            // try 300 fails the run.
            if (tries < MostTriesByEscape)
            {
                player.Press(Key.Escape);
            }
            else
            {
                monkey.ClickAControl();
            }
        }
    }

    private sc_global_game LoadMap()
    {
        player.Restart();
        player.Engine.Start(SceneNames.Map);
        player.WaitFrames(2);
        var loaded = sc_global_game.Find();
        // A slot with no save may come up without a world, but a saved one must have it.
        run.Require(loaded.HasWorld || !SaveSlot.Current.IsSaved, "The saved campaign could not be loaded.");
        return loaded;
    }
}
