namespace Harrowmark.Game;

/// <summary>Steers a test character by keys and mouse.</summary>
public sealed class sc_player_new : Component
{
    public required Entity player;

    /// <summary>The camera rig, whose heading he takes.</summary>
    public required Entity camera_transform;
    public Entity? enemy;

    /// <summary>The mark on the ground under the enemy.</summary>
    public Entity? target_plane;

    /// <summary>It is there once this is active.</summary>
    public sc_man_test script_man = null!;

    /// <summary>He keeps facing where the camera looks, though he stands still.</summary>
    public bool fight;
    public float fight_timer;

    private const float StanceSeconds = 3;
    private const float MarkerLift = 0.2f;
    private const float FarthestAim = 5000;
    private const float SkyAim = 500;
    private const int ShieldToggled = -1;

    private sc_camera2 Rig => camera_transform.Require<sc_camera2>();

    private float Heading => camera_transform.Transform.Angles.Y;

    public void SetPlayer() => (script_man, Rig.target) = (player.Require<sc_man_test>(), player);

    public void Fight() => (fight, fight_timer) = (true, 0);

    public void FightFalse() => (fight, fight_timer) = (false, 0);

    protected override void OnFirstActive() => SetPlayer();

    protected override void OnUpdate()
    {
        Move();
        ServeButtons();
        if (fight)
        {
            script_man.RotateTo(Heading);
            if ((fight_timer += Clock.Delta) > StanceSeconds)
            {
                FightFalse();
            }
        }

        MarkTarget();
        Aim();
    }

    private static int Axis(Key negative, Key positive, Key otherNegative, Key otherPositive) =>
        Math.Sign(Input.Axis(negative, positive) + Input.Axis(otherNegative, otherPositive));

    /// <summary>Each axis in use gives a command of its own, so he turns twice as fast on a diagonal.</summary>
    private void Move()
    {
        int sideways = Axis(PlayerKeys.Left, PlayerKeys.Right, Key.Left, Key.Right);
        int forward = Axis(PlayerKeys.Back, PlayerKeys.Forward, Key.Down, Key.Up);
        for (int axes = Math.Abs(sideways) + Math.Abs(forward); axes > 0; axes--)
        {
            script_man.Run(new Vector3(sideways, 0, forward), Heading, true);
            FightFalse();
        }
    }

    private void ServeButtons()
    {
        if (Input.WasPressed(PlayerKeys.Attack))
        {
            script_man.Kick();
            Fight();
        }

        if (Input.WasPressed(PlayerKeys.Shield))
        {
            script_man.Shield(ShieldToggled);
            Fight();
        }
    }

    private void MarkTarget()
    {
        target_plane?.Shown = enemy.IsAlive();
        if (enemy.IsAlive())
        {
            target_plane?.Transform.Position = enemy.Transform.Position + (Vector3.Up * MarkerLift);
        }
    }

    private void Aim()
    {
        Transform lens = Rig.main_camera.Transform;
        var sight = new Ray(lens.Position, lens.Forward);
        script_man.target_position =
            Physics.CastRay(sight, FarthestAim, LocalLayers.Aimable, out var met) ? met.Point : sight.At(SkyAim);
    }
}
