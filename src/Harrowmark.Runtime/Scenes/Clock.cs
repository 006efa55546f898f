namespace Harrowmark.Runtime;

/// <summary>Game time, in seconds. Updates come at a fixed rate whatever the display does.</summary>
public static class Clock
{
    public const int UpdatesPerSecond = 60;

    /// <summary>The length of a frame, whatever the time scale.</summary>
    public const float RealDelta = 1f / UpdatesPerSecond;

    public const float PhysicsDelta = 0.02f;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => State.Delta;

    /// <summary>Scaled time since the engine started.</summary>
    public static float Now => (float)State.Now;

    public static float RealNow => (float)State.RealNow;

    public static long Frame => State.Frame;

    /// <summary>
    /// 1 is normal speed; at 0 only updates and the GUI go on. It counts from the next frame and outlives scenes.
    /// </summary>
    public static float Scale
    {
        get => State.ScaleInForce;
        set => State.Scale = MathF.Max(value, 0);
    }

    /// <summary>While it is set the scale reads 0. A scale that is written meanwhile counts from its release.</summary>
    public static bool IsHeld
    {
        get => State.IsHeld;
        set => State.IsHeld = value;
    }

    /// <summary>The most pictures a second that the host should draw.</summary>
    public static int TargetPictureRate
    {
        get => State.TargetPictureRate;
        set => State.TargetPictureRate = value;
    }

    /// <summary>Pictures drawn so far. Without a window it stays 0.</summary>
    public static long PicturesDrawn => State.PicturesDrawn;

    /// <summary>The wall-clock time between the last two pictures.</summary>
    public static float PictureSeconds => State.PictureSeconds;

    /// <summary>
    /// The real seconds that each second of updates took in the last picture: 1 while the host keeps up, more while it
    /// gives a picture fewer updates than its time was worth, so that the game runs slow.
    /// </summary>
    public static float Slowdown => State.Slowdown;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => (float)(State.PhysicsDebt / PhysicsDelta);

    private static ClockState State => Engine.Current.Time;
}

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class ClockState
{
    public float Scale { get; set; } = 1;
    public bool IsHeld { get; set; }
    public float ScaleInForce => IsHeld ? 0 : Scale;
    public int TargetPictureRate { get; set; } = Clock.UpdatesPerSecond;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double PhysicsDebt { get; private set; }
    public long Frame { get; private set; }
    public long PicturesDrawn { get; private set; }
    public float PictureSeconds { get; private set; } = Clock.RealDelta;
    public float Slowdown { get; private set; } = 1;
    private int updatesSincePicture;

    public void Advance()
    {
        Frame++;
        updatesSincePicture++;
        Delta = Clock.RealDelta * ScaleInForce;
        Now += Delta;
        RealNow += Clock.RealDelta;
        PhysicsDebt += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (PhysicsDebt < Clock.PhysicsDelta)
        {
            return false;
        }

        PhysicsDebt -= Clock.PhysicsDelta;
        return true;
    }

    public void CountPicture(float seconds)
    {
        PicturesDrawn++;
        PictureSeconds = seconds;
        Slowdown = updatesSincePicture > 0 ? MathF.Max(1, seconds / (updatesSincePicture * Clock.RealDelta)) : 1;
        updatesSincePicture = 0;
    }
}
