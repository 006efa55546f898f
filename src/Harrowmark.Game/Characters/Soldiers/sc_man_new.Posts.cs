namespace Harrowmark.Game;

// His place in a siege: a post on an engine, a position on or before the walls, or the gate.
public sealed partial class sc_man_new
{
    /// <summary>The post that he stands on. It may move, and take him along.</summary>
    public Entity? position_point;
    public bool set_position;

    /// <summary>He holds a castle position and does not roam.</summary>
    public bool tactic_defence;
    public Vector3 target_point;

    /// <summary>The battle's list that <see cref="target_point"/> came from, and returns to when he dies.</summary>
    public List<Vector3>? target_points;

    /// <summary>He is pressing against a gate.</summary>
    public bool hit_gate;
    public float hit_gate_timer;
    public float kick_timer;

    private const float GateBlowPeriod = 3;
    private const float GateMemorySeconds = 1;

    private bool IsReinforcement => fight_unit is { support: true };

    public void SetPosition()
    {
        if (script_fight is not { } battle || !WantsPost(battle))
        {
            return;
        }

        bool mayTakeEither = weapon.Count >= 2 && Chance.OneIn(2);
        bool shootsFromIt = IsArcher && !mayTakeEither && !battle.start_points;
        ClassTransformList[] posts = shootsFromIt ? battle.archer_point : battle.sworder_point;
        if (team < 0 || team >= posts.Length || posts[team]._transform is not { Count: > 0 } free)
        {
            return;
        }

        position_point = Chance.Pick(free);
        free.Remove(position_point);
        Transform.Position = position_point.Transform.Position;
        SetOnPost(true);
    }

    public void TacticDefence()
    {
        if (script_fight is not { } battle)
        {
            return;
        }

        bool defends = team == battle.tactic_team;
        List<Vector3> free = !defends ? battle.points_attack : IsArcher ? battle.points_archer : battle.points_sworder;
        if (free.Count > 0)
        {
            (target_points, target_point) = (free, free[0]);
            free.RemoveAt(0);
        }
        else
        {
            // With every position taken he holds the spot where he stands.
            target_point = Transform.Position;
        }

        if (!defends)
        {
            target_position = target_point;
        }
        else if (!IsReinforcement)
        {
            Transform.Position = target_point;
        }

        script_bot?.defence_angle = defends ? battle.defence_angle : battle.attack_angle;
        script_bot?.target_position = defends || target_points is null ? target_point : Functions.RayPos(target_point, 50, 100);
    }

    private bool WantsPost(sc_fight battle) => (battle.water_fight || !IsReinforcement)
        && (battle.start_points || (player ? Preferences.GetInt(PreferenceKeys.InTowerActive) == 1 : Chance.OneIn(2)));

    private void SetOnPost(bool onPost)
    {
        set_position = onPost;
        script_bot?.other_doing = onPost;
        _rigidbody.IsKinematic = onPost || horse;
    }

    private void FollowPost()
    {
        if (position_point is { IsDestroyed: false, IsShownInScene: true } post)
        {
            Transform.Position = post.Transform.Position;
        }
        else if (set_position)
        {
            position_point = null;
            SetOnPost(false);
        }
    }

    private void PushGate()
    {
        (hit_gate, hit_gate_timer) = (true, 0);
        if ((kick_timer += Clock.PhysicsDelta) > GateBlowPeriod)
        {
            kick_timer = 0;
            Kick();
        }
    }

    private void ForgetGate()
    {
        if (hit_gate && (hit_gate_timer += Clock.Delta) > GateMemorySeconds)
        {
            (hit_gate, hit_gate_timer) = (false, 0);
        }
    }
}
