namespace Harrowmark.Game;

// Bringing a round's fighters into the ring.
public sealed partial class sc_arena
{
    /// <summary>Groups of spawn points. Any half of them holds the fighters of one side.</summary>
    public required ClassTransform<Entity>[] spawn_pints;

    /// <summary>The free points that were dealt to each side.</summary>
    public readonly List<ClassTransformList> team_points = [new(), new()];

    /// <summary>The groups that have not been dealt.</summary>
    public readonly List<int> all_points = [];

    public void StartGame(int _type)
    {
        current_type = type[_type];
        LoadPoints();
        for (var fighter = 0; fighter < Round.max_unit; fighter++)
        {
            var team = fighter < Round.max_unit / 2 ? Teams.Player : Teams.Enemy;
            var pool = team == Teams.Player ? current_type.man_0 : current_type.man_1;
            CreatePlayer(Chance.Pick(pool), team, fighter == 0 && current_type.player);
        }

        if (current_type.player)
        {
            Announce(Round.winner
                ? language.Text(MapText.EliminateAll)
                : $"{language.Text(MapText.EliminateAtLeast)}{Round.win_kill}{language.Text(MapText.Opponents)}");
        }
    }

    /// <summary>Deals half of the groups to each side by chance.</summary>
    public void LoadPoints()
    {
        all_points.Clear();
        all_points.AddRange(Enumerable.Range(0, spawn_pints.Length));
        foreach (var side in team_points)
        {
            side._transform.Clear();
            for (var dealt = 0; dealt < spawn_pints.Length / 2; dealt++)
            {
                side._transform.AddRange(spawn_pints[TakeAny(all_points)]._transform);
            }
        }
    }

    /// <param name="_man">A soldier type of the arena's clan; the player too fights in borrowed gear.</param>
    public void CreatePlayer(int _man, int _team, bool _player)
    {
        var point = TakeAny(team_points[_team]._transform).Transform;
        var fighter = script_game
            .CreateUnit(null, Clans.Arena, _man, point.Position, point.Angles, _player, _team, sc_game.BattleAi, true)
            .Require<sc_man_new>();
        fighter.script_arena = this;
        fighter.script_bot?.script_fight = script_fight;
        input_canvas_ob.Shown |= _player;
    }

    private static T TakeAny<T>(List<T> choices)
    {
        var taken = Chance.Pick(choices);
        choices.Remove(taken);
        return taken;
    }

    /// <summary>Clearing the field leaves the horses whose riders fell.</summary>
    private void LeadAwayHorses()
    {
        foreach (var horse in Scene.All<sc_horse>())
        {
            horse.Entity.Destroy();
        }
    }
}
