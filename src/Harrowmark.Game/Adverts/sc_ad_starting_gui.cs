/*
 * Shades the whole screen and shows the seconds left for as long as its entity is shown. It is
 * display only: sc_ads keeps the countdown that decides when the advert starts, and hides this
 * overlay then. Reaching 0 does not hide it.
 */
namespace Harrowmark.Game;

/// <summary>Darkens the screen and counts down to an advert, over everything else.</summary>
public sealed class sc_ad_starting_gui : Component
{
    public const string BackgroundPath = "ad_white_fon";

    private const int FrontDepth = -1000;
    private const int LettersAcrossTheScreen = 40;

    private static readonly Color Shade = Color.Black.WithAlpha(0.8f);

    private readonly TextStyle style = new();

    public Picture? texture_fon;
    public string text = "Showing ad in ";

    /// <summary>Seconds left.</summary>
    public float time;

    public void Activate(bool activate, float time)
    {
        if (activate)
        {
            this.time = time;
            texture_fon ??= Resources.Load<Picture>(BackgroundPath);
        }

        Activate(activate);
    }

    public void Activate(bool activate) => Entity.Shown = activate;

    /// <summary>
    /// Uses real time, because sc_ads holds the game's clock during the countdown.
    /// </summary>
    protected override void OnUpdate() => time = MathF.Max(time - Clock.RealDelta, 0);

    protected override void OnGuiPass()
    {
        var screen = new Rect(default, Screen.Size);
        Gui.Depth = FrontDepth;
        Gui.Shield(screen);
        Gui.Draw(screen, texture_fon ?? Gui.Skin.Box, Shade);
        style.FontSize = Screen.Width / LettersAcrossTheScreen;
        // Rounds to the nearest second, so 2.6 reads as 3 and 0.4 as 0.
        Gui.Label(screen, $"{text}{(int)MathF.Round(time)}", style, Color.White);
    }
}
