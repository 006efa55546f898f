namespace Harrowmark.Tests;

public sealed class MountedViewTests : LawnTest
{
    /// <summary>Mouse counts for a quarter turn of the view at the default sensitivity.</summary>
    private const float QuarterTurn = 690;
    private const int SweepFrames = 40;
    private const Key Left = PlayerKeys.Left;
    private const Key Right = PlayerKeys.Right;

    /// <summary>A horse's barrel with rump and chest, and its neck and head, a little inside the skin; forward is z.</summary>
    private static readonly Bounds[] HorseBody =
    [
        new(new Vector3(-0.25f, 0.75f, -1), new Vector3(0.25f, 1.45f, 0.9f)),
        new(new Vector3(-0.15f, 1.3f, 0.6f), new Vector3(0.15f, 2, 1.5f)),
    ];

    /// <summary>The rider from the saddle to the top of his head, in his horse's frame.</summary>
    private static readonly Bounds Rider = new(new Vector3(-0.25f, 1.2f, -0.25f), new Vector3(0.25f, 2.2f, 0.35f));

    /// <summary>The field of view of the ordinary views, in degrees.</summary>
    private const float OrdinaryView = 55;

    /// <summary>Nearer than this through the ordinary lens, the rider's back or shoulder fills a third of the picture.</summary>
    private const float NearestRider = 1.25f;

    /// <summary>Farther than this from the end of its arm, something behind holds the lens back.</summary>
    private const float HeldLens = 0.1f;

    /// <summary>How far the lens may dip below its clearance over the ground while it eases.</summary>
    private const float GroundTolerance = 0.05f;

    [Fact]
    public void Riding_turning_and_looking_about_in_every_view_keeps_the_eye_over_the_grass_and_clear_of_horse_and_rider()
    {
        Lawn.Enter();
        Player.Mount(Lawn.AddHorse(new Vector3(4, 0, 0)));
        var (ridden, other) = (Controller.script_man!.script_horse!, Lawn.AddHorse(new Vector3(-4, 0, 0)));
        var faults = new List<string>();
        Player.FramePassed += () =>
        {
            var when = $"{View.index}, {View.lt_angle:0}, {View.rotate_y:0}";
            faults.AddRange(Game.horse
                .Where(horse => Array.Exists(HorseBody, part => part.Contains(EyeSeenBy(horse))))
                .Select(horse => $"inside the {(horse == ridden ? "own" : "other")} horse at {when}"));
            if (HeightOverGround() is var height and < sc_camera2.GroundClearance - GroundTolerance)
            {
                faults.Add($"{height:0.00} over the ground at {when}");
            }

            // A horse just behind him stops the lens near him, as a wall would.
            var free = View.camera_main_transform.Transform.LocalPosition.Length() < HeldLens;
            if (free && RiderSeemsAway(ridden) is var away and < NearestRider)
            {
                faults.Add($"the rider seems {away:0.00} away at {when}");
            }
        };

        Player.Hold(PlayerKeys.Forward);
        foreach (var (walks, zooms) in new[] { (true, false), (false, false), (true, false), (false, true) })
        {
            if (walks)
            {
                Player.Hold(PlayerKeys.Walk);
            }

            if (zooms)
            {
                Player.Hold(PlayerKeys.Zoom);
            }

            // Ahead, to the left, to the right and behind, turning one way or the other.
            foreach (var (look, turn) in new[] { (0f, Left), (-1f, Right), (2f, Left), (-3f, Right) })
            {
                // Another horse stands just beside and behind him as he rides on.
                other.Transform.Position = ridden.Transform.ToWorldPoint(new Vector3(1.4f, 0, -1.5f));
                other.Transform.Rotation = ridden.Transform.Rotation;
                Player.MoveMouseBy(new Vector2(look * QuarterTurn, 0));
                Player.Hold(turn);
                Sweep(up: true);
                Sweep(up: false);
                Player.Release(turn);
            }

            Player.MoveMouseBy(new Vector2(2 * QuarterTurn, 0));
            Player.Release(PlayerKeys.Walk);
            Player.Release(PlayerKeys.Zoom);
            Player.Press(PlayerKeys.Camera);
        }

        Assert.Empty(faults.Distinct());
    }

    private Vector3 EyeSeenBy(sc_horse horse) => horse.Figure.Entity.Transform.ToLocalPoint(View.main_camera.Transform.Position);

    private float HeightOverGround()
    {
        var eye = View.main_camera.Transform.Position;
        return Physics.CastLine(eye + (Vector3.Up * 10), eye - (Vector3.Up * 10), LocalLayers.Ground, out var ground)
            ? eye.Y - ground.Point.Y
            : float.PositiveInfinity;
    }

    /// <summary>
    /// How far the rider's body seems from the eye: its distance, as it would look through the ordinary views' lens. A
    /// narrow lens brings it near, so that a zoomed view from just behind his shoulder fills the picture with it.
    /// </summary>
    private float RiderSeemsAway(sc_horse ridden)
    {
        var eye = ridden.Figure.Entity.Transform.ToLocalPoint(View.main_camera.Transform.Position);
        var zoom = MathF.Tan(View.main_camera.FieldOfView * Maths.ToRadians / 2) / MathF.Tan(OrdinaryView * Maths.ToRadians / 2);
        return eye.DistanceTo(Vector3.Clamp(eye, Rider.Min, Rider.Max)) * zoom;
    }

    /// <summary>From the first pitch to nearly straight up, or back.</summary>
    private void Sweep(bool up)
    {
        for (var frame = 0; frame < SweepFrames; frame++)
        {
            Player.MoveMouseBy(new Vector2(0, (up ? -1 : 1) * QuarterTurn / SweepFrames));
            Player.WaitFrames();
        }
    }
}
