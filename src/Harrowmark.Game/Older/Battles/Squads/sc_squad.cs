namespace Harrowmark.Game;

/// <summary>The older squad: a marker that moves over the field, with slots that one group of soldiers keeps to.</summary>
public sealed partial class sc_squad : Component
{
    public required sc_game script_game;

    /// <summary>The slots of each formation. The first of each set is not used.</summary>
    public required ClassTransform<Entity>[] type;
    public int team;

    /// <summary>It serves a siege, and halts at the scene's stop point.</summary>
    public bool castle;

    /// <summary>It moves.</summary>
    public bool activate;
    public MarkerFormation squad = MarkerFormation.Loose;
    public MarkerOrder command;
    public MarkerGroup solders;

    /// <summary>The first attack has been ordered.</summary>
    public bool start_command;
    public Entity? target;
    public Vector3 target_position;

    /// <summary>0 while it waits for its soldiers to form up.</summary>
    public float speed;
    public float speed_max = 3;
    public float speed_timer;

    // Until it chooses another enemy in place of a dead one.
    public float timer;
    public float timer_max = 3;

    private const float StartDelay = 2;
    private const float FormingSeconds = 5;
    private const float TurnRate = 2;

    /// <summary>How far an advance goes, and how far before the player a squad that follows him stands.</summary>
    private const float Stride = 10;

    public int team_enemy => Teams.Opposite(team);

    public bool squad_ran => squad == MarkerFormation.Loose;

    private List<Entity> Enemies => script_game.team_units[team_enemy]._transform;

    private Transform? Player => script_game.player.Alive()?.Transform;

    public void Solders(MarkerGroup _solders) => solders = _solders;

    public void StartCommand()
    {
        if (Enemies.Count == 0)
        {
            After(StartDelay, StartCommand);
            return;
        }

        start_command = true;
        SquadCommand(MarkerOrder.Attack);
    }

    public void SquadCommand(MarkerOrder _command)
    {
        target = _command switch
        {
            MarkerOrder.Attack when Enemies.Count > 0 => Chance.Pick(Enemies),
            MarkerOrder.Follow => script_game.player,
            _ => Entity,
        };
        if (_command == MarkerOrder.Advance)
        {
            Transform.MoveLocally(Vector3.Forward * Stride);
        }

        if (squad_ran)
        {
            CommandRanSquad(_command);
        }

        command = _command;
    }

    public void RotateTo(float _angle) =>
        Transform.Rotation = Transform.Rotation.BlendTo(Quaternion.FromYaw(_angle), TurnRate * Clock.Delta);

    protected override void OnFirstActive()
    {
        target_position = Transform.Position;
        if (activate)
        {
            After(StartDelay, StartCommand);
        }
    }

    protected override void OnUpdate()
    {
        if (!activate)
        {
            return;
        }

        KeepTarget();
        Vector3 way = (target_position - Transform.Position).Flat;
        if (way.Length() > 1)
        {
            RotateTo(way.Yaw);
            Transform.MoveLocally(Vector3.Forward * (speed * Clock.Delta));
            HeedStopPoint();
        }
        else if (command == MarkerOrder.Follow && Player is { } leader)
        {
            RotateTo(leader.Forward.Yaw);
        }

        if (speed == 0 && (speed_timer += Clock.Delta) >= FormingSeconds)
        {
            (speed, speed_timer) = (speed_max, 0);
        }
    }

    private void KeepTarget()
    {
        if (target.Alive() is { } goal && goal.Get<Combatant>() is not { death: true })
        {
            float lead = command == MarkerOrder.Follow ? Stride : 0;
            target_position = goal.Transform.Position + (goal.Transform.Forward * lead);
        }
        else if (command == MarkerOrder.Attack && (timer += Clock.Delta) >= timer_max)
        {
            SquadCommand(MarkerOrder.Attack);
            (timer, timer_max) = (0, Chance.Range(5, 10));
        }
    }

    private void HeedStopPoint()
    {
        if (!castle || script_game.squad_stop_point is not { } stop || stop.Center.DistanceTo(Transform.Position) >= stop.Radius)
        {
            return;
        }

        if (script_game.scrip_fight is { can_attack: true })
        {
            Squad(MarkerFormation.Loose);
            SquadCommand(MarkerOrder.Attack);
            CanCommand();
        }
        else
        {
            SquadCommand(MarkerOrder.Hold);
        }
    }
}
