namespace Harrowmark.Game;

/// <summary>Carries out an army's orders: marches and sails, enters settlements, and follows another army.</summary>
public sealed partial class sc_global_move : Component
{
    /// <summary>A follower lets the army he follows get this far ahead.</summary>
    private const float FollowingDistance = 20;

    /// <summary>How far at a time an army arriving by water looks ahead for the shore of the settlement it reached.</summary>
    private const float ShoreStep = 0.5f;

    /// <summary>An order is being carried out.</summary>
    public bool move;
    public bool camp;
    public EnumDoing doing;

    /// <summary>Map units a second, before the army's size slows it.</summary>
    public float speed = 12;
    public float local_speed;

    /// <summary>The token being approached, if the order is not for a bare point.</summary>
    public Entity? target;
    public sc_global_unit? script_target;
    public Vector3 target_position;

    /// <summary>The settlement that the army is in, or last left.</summary>
    public sc_global_unit? script_target_build;

    /// <summary>The army that this lord follows.</summary>
    public sc_global_unit? target_friend;
    public float target_timer;

    // Unless 0, the lord refuses a player who is not his king: to follow him, and to go to a castle.
    public int dialog_want_gome;
    public int dialog_want_gocastle;

    /// <summary>Far from the camera: the army takes a step of <see cref="timer_max"/> seconds after each longer wait.</summary>
    public bool out_camera;
    public float timer;
    public float timer_max = 1;
    public float timer_temp;

    public sc_global_unit script_unit => field ??= Entity.Require<sc_global_unit>();

    private sc_global_game Game => script_unit.script_game;

    private sc_info Info => script_unit.script_info;

    private ClassGlobalMapUnit Army => script_unit.global_unit;

    /// <summary>Orders the army to a token, or with none to a point.</summary>
    public void Go(Vector3 _position, Entity? _target)
    {
        if (script_unit.hide)
        {
            Hide(false, null);
        }

        if (camp)
        {
            camp = false;
            ActivateIcon();
        }

        move = true;
        target = _target;
        script_target = _target?.Require<sc_global_unit>();
        target_position = _target?.Transform.Position ?? _position;
        script_anim?.run = true;
    }

    public void GoTo(sc_global_unit token) => Go(token.Position, token.Entity);

    /// <summary>Orders the army to somewhere within ten units of a point, so that several do not stand on one spot.</summary>
    public void GoNear(Vector3 point) =>
        Go(Game.GetPosition(point + new Vector3(Chance.Range(-10, 10), 0, Chance.Range(-10, 10))), null);

    public void Stop()
    {
        move = false;
        have_point = false;
        script_anim?.Idle();
        if (doing is EnumDoing.defence or EnumDoing.attack_now)
        {
            doing = EnumDoing.idle;
            script_unit.Bot?.StopBusy();
        }
    }

    /// <summary>Advances by so many seconds' march, and meets the target on arrival.</summary>
    public void Move(float _seconds)
    {
        if (script_target is { hide: true })
        {
            (target, script_target) = (null, null);
        }

        target_position = script_target?.Position ?? target_position;
        var destination = have_point ? point_position : target_position;
        var way = destination - Transform.Position;
        if (way.LengthSquared() >= 1e-10f)
        {
            Transform.Rotation = Quaternion.FromYaw(way.Yaw);
        }

        var stride = local_speed * _seconds;
        Transform.Position += Transform.Forward * stride;
        if (script_unit.DistanceTo(destination) < stride + (script_target?.global_unit.scale ?? 0))
        {
            Arrive();
        }

        FollowGround();
    }

    /// <summary>Enters a settlement, or leaves the one it is in.</summary>
    public void Hide(bool _hide, Entity? _settlement)
    {
        script_target_build?.friend.Remove(Entity);
        if (_settlement is not null)
        {
            script_target_build = _settlement.Require<sc_global_unit>();
            if (_hide)
            {
                script_target_build.friend.Add(Entity);
            }
        }

        script_unit.Bot?.enemy = null;
        script_unit.hide = _hide;
        script_unit.Enabled = !_hide;
        script_unit.ActivateName(!_hide);
        script_unit.power_index = _hide ? sc_global_unit.SettlementPowerIndex : 1;
        script_unit.ColculateSolders();
        body.Shown = !_hide;
    }

    /// <summary>Follows an army for a minute or two.</summary>
    public void TargetFriend(sc_global_unit _army)
    {
        target_friend = _army;
        After(Chance.Range(60f, 120f), TargetFriendFalse);
    }

    public void TargetFriendFalse()
    {
        target_friend = null;
        doing = EnumDoing.idle;
    }

    public void OutCamera(bool _far)
    {
        out_camera = _far;
        timer_temp = _far ? timer_max + Chance.Range(0f, 2f) : 0;
    }

    protected override void OnFirstActive()
    {
        CreateIcon(Army.icon);
        Move(0);
        dialog_want_gome = Chance.Range(0, 5);
        dialog_want_gocastle = Chance.Range(0, 5);
    }

    protected override void OnUpdate()
    {
        if (Game.pause)
        {
            return;
        }

        local_speed = icon_index == ArmyModel.Ship ? SailingSpeed() : speed / ((Army.squad_speed / 200) + 1);
        script_anim?.speed = local_speed;
        if (move && Timers.Passed(ref timer, timer_temp))
        {
            Move(out_camera ? timer_max : Clock.Delta);
        }

        if (target_friend is { } leader && Timers.Passed(ref target_timer, 3))
        {
            KeepUpWith(leader);
        }
    }

    /// <summary>The player's speed also depends on his ships, and falls for each soldier that they have no room for.</summary>
    private float SailingSpeed()
    {
        var usual = speed / ((Army.unit_count / 300f) + 1);
        var overload = Math.Max(Army.unit_count - Info.overall_capacity, 0);
        return script_unit.player ? usual * Info.overall_speed * 0.1f / (1 + (0.05f * overload)) : usual;
    }

    private void Arrive()
    {
        if (have_point)
        {
            NextNMAPoint();
            return;
        }

        Stop();
        Transform.Position = target_position;
        if (script_target is { } reached)
        {
            Transform.Position -= Transform.Forward * reached.global_unit.scale;
            if (reached.IsSettlement)
            {
                LandBeside(reached);
            }

            script_unit.HitUnit(reached.Entity);
        }
    }

    /// <summary>
    /// An army that reaches a settlement on land from the water stops on its shore, not on the water before it, so that the
    /// march to it never leaves the army at sea.
    /// </summary>
    private void LandBeside(sc_global_unit settlement)
    {
        if (!IsWaterAt(settlement.Position))
        {
            var edge = Transform.Position;
            var scale = settlement.global_unit.scale;
            for (var step = 0f; step < scale && IsWaterAt(Transform.Position); step += ShoreStep)
            {
                Transform.Position = edge + (Transform.Forward * step);
            }
        }

        FollowGround();
    }

    private bool IsWaterAt(Vector3 point) =>
        sc_global_game.FindGround(point, Game.lm_global_unit, out var ground) && ground.Tag == MapTags.Water;

    private void KeepUpWith(sc_global_unit leader)
    {
        if ((leader.Position - Transform.Position).Flat.Length() > FollowingDistance)
        {
            GoNear(leader.Position);
            doing = EnumDoing.attack;
        }
    }
}
