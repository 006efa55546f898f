using System.Globalization;

namespace Harrowmark.Game;

// The progress bar, which the loader draws itself because it outlives the widgets of its scene.
public sealed partial class LoadingComponent
{
    private const int OverTheWindows = -50;

    // In pixels.
    private const float CaptionSide = 50;
    private const float CaptionRiseWhileLoading = 20;
    private const float CaptionRiseWhenDone = 50;

    private static readonly string[] Percentages =
        [.. Enumerable.Range(0, 101).Select(percent => percent.ToString(CultureInfo.InvariantCulture) + "%")];

    /// <summary>
    /// The left margin and the top of the bar: in shares of the screen when <see cref="normalized"/>, else in pixels.
    /// </summary>
    public Vector2 loadingBarPosition;

    public bool normalized;

    /// <summary>In pixels.</summary>
    public float loadingBarHeight = 25;

    public Picture? loadingBarImage;

    /// <summary>Drawn over the fill, so its middle must be clear.</summary>
    public Picture? emptyBarImage;

    /// <summary>Shown only when the bar is placed in pixels.</summary>
    public string loadingText = "Loading Now...";

    public Font fontType = Font.Serif;
    public Color loadingTextColor = Color.White;

    /// <summary>The text is bold.</summary>
    public bool loadingTextFont;

    public int loadingTextSize = 5;
    public bool showProgressPercentage = true;

    private readonly TextStyle textStyle = new() { Outline = true };
    private readonly TextStyle emptyStyle = new();

    /// <summary>Halves go to the even number.</summary>
    public static string Percentage(float progress) => Percentages[(int)MathF.Round(progress * 100, MidpointRounding.ToEven)];

    protected override void OnGuiPass()
    {
        if (sc_settings.gui_disabled || asy is null)
        {
            return;
        }

        Gui.Depth = OverTheWindows;
        (textStyle.Font, textStyle.FontSize) = (fontType, loadingTextSize);
        (textStyle.Color, textStyle.Bold) = (loadingTextColor, loadingTextFont);
        var corner = normalized ? loadingBarPosition * Screen.Size : loadingBarPosition;
        var bar = new Rect(corner.X, corner.Y, Screen.Width - (2 * corner.X), loadingBarHeight);
        if (!normalized)
        {
            var rise = asy.IsDone ? CaptionRiseWhenDone : CaptionRiseWhileLoading;
            Gui.Label(new Rect(Screen.Width / 2, corner.Y - rise, CaptionSide, CaptionSide), loadingText, textStyle);
        }

        Gui.Draw(bar with { Width = bar.Width * asy.Progress }, loadingBarImage ?? Gui.Skin.Box);
        Gui.Draw(bar, emptyBarImage ?? Gui.Skin.Box);
        if (showProgressPercentage)
        {
            Gui.Label(bar, Percentage(asy.Progress), normalized || asy.IsDone ? textStyle : emptyStyle);
        }
    }
}
