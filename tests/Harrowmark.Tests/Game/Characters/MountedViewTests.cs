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

    [Fact]
    public void Riding_turning_and_looking_about_in_every_view_never_puts_the_eye_inside_a_horse()
    {
        Lawn.Enter();
        Player.Mount(Lawn.AddHorse(new Vector3(4, 0, 0)));
        var (ridden, other) = (Controller.script_man!.script_horse!, Lawn.AddHorse(new Vector3(-4, 0, 0)));
        var inside = new List<string>();
        Player.FramePassed += () => inside.AddRange(Game.horse
            .Where(horse => Array.Exists(HorseBody, part => part.Contains(EyeSeenBy(horse))))
            .Select(horse => $"{(horse == ridden ? "own" : "other")} {View.index}, {View.lt_angle:0}, {View.rotate_y:0}"));

        Player.Hold(PlayerKeys.Forward);
        foreach (var walks in new[] { true, false, true })
        {
            if (walks)
            {
                Player.Hold(PlayerKeys.Walk);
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
            Player.Press(PlayerKeys.Camera);
        }

        Assert.Empty(inside);
    }

    private Vector3 EyeSeenBy(sc_horse horse) => horse.Figure.Entity.Transform.ToLocalPoint(View.main_camera.Transform.Position);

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
