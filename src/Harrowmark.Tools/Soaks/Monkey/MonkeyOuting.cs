namespace Harrowmark.Tools;

/// <summary>One scene in a monkey's hands, and whatever scenes it gets to from there.</summary>
/// <param name="seen">Collects the windows that have been open.</param>
internal sealed class MonkeyOuting(SoakRun run, ScriptedPlayer player, Random random, HashSet<LocalWindow> seen)
{
    private const int Actions = 1000;
    private const int ActionsElsewhere = 40;
    private const int ActionsBetweenEscapes = 60;
    private const int ActionsBetweenMishaps = 6;
    private const int MostTriesToLeave = 400;
    private const int MostTriesByEscape = 10;
    private const float Abyss = -100;

    private static readonly int[] Realms = [Clans.France, Clans.England, Clans.Mongols, Clans.Rus, Clans.Japan];

    private readonly Monkey monkey = new(player, random);

    /// <summary>Null in a scene of another kind.</summary>
    private sc_game? game;

    private LocalWindow? Open => game.Alive()?.script_windows?.Current;

    /// <summary>Returns the number of actions. The scene is opened again soon after the monkey has found a way out.</summary>
    public int Play(SceneDefinition scene)
    {
        var (done, elsewhere) = (0, ActionsElsewhere);
        for (; done < Actions && !run.TimeIsUp; done++)
        {
            if (elsewhere == ActionsElsewhere || player.Engine.HasQuit)
            {
                Start(scene);
                (game, elsewhere) = (null, 0);
            }

            player.Until(() => Scene.Name != SceneNames.Loading, what: "the loader");
            game = game.Alive() ?? Scene.Find(ObjectNames.Game)?.Get<sc_game>();
            elsewhere += Scene.Name == scene.Name ? 0 : 1;
            Act();
        }

        return done;
    }

    private void Start(SceneDefinition scene)
    {
        player.Restart();
        if (scene is BattleScene and not OlderSquadsScene)
        {
            AnyBattle().Start(scene.Name);
        }
        else if (scene is ArenaScene)
        {
            player.VisitArena(programme: random.Next(1, 5));
        }
        else
        {
            player.Open(scene.Name);
        }
    }

    private QuickBattle AnyBattle() => new()
    {
        Own = AnyTroops(),
        Enemy = AnyTroops(),
        FieldSize = random.Next(10, 31),
        StartsFar = random.Next(2) == 0,
        WaitsForReady = random.Next(2) == 0,
        Defender = random.Next(Teams.Count),
        Walls = random.Next(4),
        Landscape = random.Next(MapTags.Landscapes.Length),
    };

    private Troops AnyTroops() => new(monkey.Pick(Realms), random.Next(1, 25))
    {
        Catapults = random.Next(2),
        FireStones = random.Next(3),
        Rams = random.Next(2),
        SiegeTowers = random.Next(2),
    };

    private void Act()
    {
        Watch();
        var hero = game?.script_player.script_man.Alive();
        if (Open is null && hero is { death: false } && random.Next(ActionsBetweenMishaps) == 0)
        {
            monkey.Pick(Mishaps.All)(hero, monkey);
        }

        // Half of the game menu ends the scene, and opening it again is slow.
        if (Open == LocalWindow.Menu && random.Next(12) != 0)
        {
            player.Press(Key.Escape);
        }
        else if (game is not null && random.Next(10) < (Input.PointerCaptured ? 8 : Open is null ? 3 : 1))
        {
            monkey.Romp();
        }
        else
        {
            monkey.Act();
        }

        if (random.Next(ActionsBetweenEscapes) == 0)
        {
            ReturnToScene();
            ProveWayOut();
        }
    }

    private void Watch()
    {
        if (Open is { } window)
        {
            seen.Add(window);
            run.Require(game!.script_windows!.window[(int)window] is { Shown: true }, $"{window} is open, but shows nothing.");
            run.Require(!Input.PointerCaptured, $"{window} is open, but there is no pointer.");
        }
        else if (game is not null && Scene.Name != OlderControlsScene.SceneName)
        {
            run.Require(!game.pause && Clock.Scale > 0, "The scene stands still with no window open.");
        }

        if (game?.script_player.script_man.Alive() is { death: false, Transform.Position: var place })
        {
            run.Require(place.Y > Abyss, $"The hero has fallen out of the world at {place}.");
        }
    }

    /// <summary>Whatever has become of the hero, Esc must soon bring up a window or end the scene.</summary>
    private void ProveWayOut()
    {
        const int Patience = 30;

        // The developers' meadows have no HUD, and so no menu.
        var hasMenu = GameContent.Scenes.First(scene => scene.Name == Scene.Name) is not MeadowScene;
        for (var seconds = 0; hasMenu && game.Alive() is not null && Open is null && !player.Engine.HasQuit; seconds++)
        {
            run.Require(seconds < Patience, "There is no way out of the scene.");
            player.Press(Key.Escape);
            player.WaitSeconds(1);
        }
    }

    /// <summary>Esc should do; a window that must be answered gets random answers.</summary>
    private void ReturnToScene()
    {
        monkey.LetGo();
        for (var tries = 0; Open is { } window && !player.Engine.HasQuit; tries++)
        {
            run.Require(tries < MostTriesToLeave, $"{window} cannot be left.");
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
}
