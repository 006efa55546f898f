/*
 * Sets the pause flag and the clock's scale, which returns to 1 afterwards.
 */
namespace Harrowmark.Game;

// The pause behind a window.
public sealed partial class sc_game
{
    public void Pause(bool _active, int _time_scale, bool _weather, bool __camera, bool _input)
    {
        pause = _active;
        Clock.Scale = _active ? _time_scale : 1;
    }
}
