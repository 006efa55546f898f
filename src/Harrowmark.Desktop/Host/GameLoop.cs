using System.Diagnostics;
using static SDL.SDL3;

namespace Harrowmark.Desktop;

/// <summary>Runs an engine in a window, in real time, until the game quits.</summary>
public static class GameLoop
{
    /// <param name="stops">Caught from before the window opened, so that no request is missed while the game starts.</param>
    public static void Run(Engine engine, GameWindow window, StopSignals stops)
    {
        using var sound = new SoundOutput();
        var events = new WindowEvents(window, engine);
        var pacer = new UpdatePacer();
        window.KeepInStepWithDisplay(true);
        engine.Step();
        var last = Stopwatch.GetTimestamp();
        while (!engine.HasQuit)
        {
            WaitForNextPicture(last);
            var now = Stopwatch.GetTimestamp();
            var seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
            events.Pump();
            HandOver(stops, engine);
            Update(engine, pacer.UpdatesFor(seconds));
            sound.Feed();
            if (!window.IsMinimized && !engine.HasQuit)
            {
                Draw(engine, window, (float)seconds);
            }
        }
    }

    /// <summary>A stop that the system asks for is a close of the window, as the user's logging out already is.</summary>
    private static void HandOver(StopSignals stops, Engine engine)
    {
        if (stops.TakeRequest() && !engine.HasQuit)
        {
            Log.Info("The system asked the game to stop.");
            engine.RequestClose();
        }
    }

    private static void Update(Engine engine, int updates)
    {
        for (var i = 0; i < updates && !engine.HasQuit; i++)
        {
            engine.Step();
        }
    }

    /// <summary>Drawing poses figures and paints pictures, which is game code and may fail like any other.</summary>
    private static void Draw(Engine engine, GameWindow window, float seconds)
    {
        try
        {
            window.Show(engine);
        }
        catch (Exception failure) when (Engine.Survives(failure))
        {
        }

        engine.CountPicture(seconds);
    }

    private static void WaitForNextPicture(long lastStart)
    {
        // A little early, so that a display of the same rate does the pacing and no refresh is missed.
        const double Margin = 0.99;
        var left = TimeSpan.FromSeconds(Margin / Math.Max(Clock.TargetPictureRate, 1)) - Stopwatch.GetElapsedTime(lastStart);
        if (left > TimeSpan.Zero)
        {
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);
        }
    }
}
