/*
 * Gives each test its own player and lawn, with short names for the lawn's game objects.
 */
namespace Harrowmark.Tests;

/// <summary>A test on the practice lawn, played by the scripted player.</summary>
public abstract class LawnTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so Player already exists when the lawn is built
    /// on it.
    /// </summary>
    protected LawnTest() => Lawn = new PracticeLawn(Player);

    protected ScriptedPlayer Player { get; } = new();

    protected PracticeLawn Lawn { get; }

    protected sc_game Game => Lawn.Local.Game;

    protected sc_player Controller => Lawn.Local.Player;

    protected sc_input Hud => Lawn.Local.Input;

    protected sc_camera2 View => Lawn.Local.Camera;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Finger(int number, Vector2 place, bool down = true)
    {
        Player.Engine.InputQueue.Finger(number, place, down);
        // Lets the queued touch reach the game before the test goes on.
        Player.WaitFrames(2);
    }
}
