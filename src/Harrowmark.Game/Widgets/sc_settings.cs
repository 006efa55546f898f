/*
 * Keeps three independent flags in one Switches object fetched from the engine's services at each
 * access, so this static class holds no state itself.
 */
namespace Harrowmark.Game;

/// <summary>The switches that silence all widgets while the game's own advert fills the screen.</summary>
public static class sc_settings
{
    /// <summary>
    /// Stops drawing only; touch widgets still take presses unless gui_input_disabled is set too.
    /// </summary>
    public static bool gui_disabled
    {
        get => State.GuiDisabled;
        set => State.GuiDisabled = value;
    }

    /// <summary>
    /// While set, touch widgets clear their press flags each frame, though a toggle keeps its
    /// state.
    /// </summary>
    public static bool gui_input_disabled
    {
        get => State.InputDisabled;
        set => State.InputDisabled = value;
    }

    public static bool is_custom_ads
    {
        get => State.OwnAdvertShows;
        set => State.OwnAdvertShows = value;
    }

    private static Switches State => Engine.Service<Switches>();

    private sealed class Switches
    {
        public bool GuiDisabled;
        public bool InputDisabled;
        public bool OwnAdvertShows;
    }
}
