namespace Harrowmark.Game;

/// <summary>A townsperson, who strolls from waypoint to waypoint, turns to whoever stops him, and has a mind about him.</summary>
public sealed class sc_bot_town : Component
{
    /// <summary>In any of the three wishes.</summary>
    public const int Unwilling = 0;

    // What else dialog_want_recruit may say.
    public const int Indebted = 1;
    public const int Recruited = 10;

    private const float WalkingSpeed = 0.6f;
    private const float ArrivalDistance = 1;

    /// <summary>In degrees off his way: how he steps around somebody who stands in it.</summary>
    private const float SidestepAngle = 90;

    /// <summary>
    /// In metres: the room that he keeps between his body and another's, ahead and, as he passes, beside him; wide enough that
    /// a watchman's spear, held before him, does not reach into a passer-by.
    /// </summary>
    private const float PassingRoom = 1.2f;

    /// <summary>In metres: how much wider than a body his way is, so that he passes a man with room to spare.</summary>
    private const float WayWiderBy = 0.25f;

    /// <summary>In metres between the two: how near he lets whoever stops him stand, a step apart.</summary>
    private const float SpeakingRoom = 1.1f;
    private const int MostRedraws = 5;
    private const int LeastDebtPerLevel = 5;
    private const int MostDebtPerLevel = 100;

    public required sc_game script_game;

    /// <summary>The staff of a business have none.</summary>
    public sc_path? script_path;

    // The waypoints that he walks to and from.
    public ClassPathPoint? point;
    public ClassPathPoint? point_old;
    public bool go_to_target;
    public Vector3 target_position;
    public Vector3 target_angle;
    public float target_distance;

    /// <summary>The player's character, while he stands by.</summary>
    public sc_man_new? talk_man;
    public int dialog_want_talk;
    public int dialog_want_fame;
    public int dialog_want_recruit;
    public int dialog_dept;

    /// <summary>His kind's <see cref="ClassTownMan.type_man"/>.</summary>
    public int dialog_type_man;

    /// <summary>Talking to him has brought its fame.</summary>
    public bool dialog_fame;

    public sc_man_new script_man => field ??= Entity.Require<sc_man_new>();

    public void SetPoint(ClassPathPoint _point) => (point, target_position, go_to_target) = (_point, _point.RandomSpot(), true);

    /// <summary>Goes on along a link, if he can help it not the way that he came.</summary>
    public void NextPoint()
    {
        if (point is not { near_point: [_, ..] links } || script_path is null)
        {
            go_to_target = false;
            return;
        }

        var next = script_path.path[Chance.Pick(links)];
        for (var redraw = 0; redraw < MostRedraws && links.Count > 1 && next == point_old; redraw++)
        {
            next = script_path.path[Chance.Pick(links)];
        }

        point_old = point;
        SetPoint(next);
    }

    protected override void OnCreated() =>
        (dialog_want_talk, dialog_want_fame, dialog_want_recruit) = (Chance.Range(0, 3), Chance.Range(0, 3), Chance.Range(0, 5));

    protected override void OnFirstActive()
    {
        var level = script_man.unit.level;
        script_man.speed = WalkingSpeed;
        dialog_dept = Chance.Range(LeastDebtPerLevel * level, MostDebtPerLevel * level);

        // Every unarmed character is handed a cudgel, which nobody takes to market.
        script_man.weapon.Find(weapon => weapon.index == Items.DefaultWeapon)?.objects.ForEach(model => model.Shown = false);
    }

    protected override void OnUpdate()
    {
        if (talk_man.Alive() is { } talker)
        {
            AimAt(talker.Transform.Position);
            var apart = (Transform.Position - talker.Transform.Position).Flat;
            if (apart.Length() < SpeakingRoom)
            {
                // Stopped in passing, he steps back out of the other's face.
                script_man.Run(apart.Direction, -Vector3.Forward, target_angle.Y, _rotate: true);
            }
            else
            {
                script_man.RotateTo(target_angle.Y);
            }
        }
        else if (go_to_target)
        {
            Walk();
        }
    }

    private void Walk()
    {
        target_distance = Transform.Position.DistanceTo(target_position);
        AimAt(target_position);
        if (target_distance < ArrivalDistance)
        {
            NextPoint();
        }
        else if (script_man.StandsBeforeSomebody(PassingRoom, WayWiderBy))
        {
            // Somebody stands in his way: he steps around him, as passers-by do, rather than walk into him.
            var around = Quaternion.FromYaw(SidestepAngle).Turn(Transform.Forward);
            script_man.Run(around, Transform.ToLocalDirection(around), target_angle.Y, _rotate: false);
        }
        else
        {
            script_man.Run(Transform.Forward, Vector3.Forward, target_angle.Y, _rotate: true);
        }
    }

    private void AimAt(Vector3 place)
    {
        var way = (place - Transform.Position).Direction;
        target_angle = way == default ? target_angle : Quaternion.Facing(way).Angles;
    }
}
