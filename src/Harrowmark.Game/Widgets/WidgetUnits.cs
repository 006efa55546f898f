namespace Harrowmark.Game;

/// <summary>Which side of the screen a widget takes its unit from.</summary>
public enum EnumGuiAxis
{
    none,
    x,
    y,
}

/// <summary>The measures, in pixels, by which widgets grow with the screen. The whole-number divisions are meant.</summary>
public static class WidgetUnits
{
    public static float Plain => (Screen.Width + Screen.Height) / 3;

    /// <summary>What lists and grids multiply their font factor by.</summary>
    public static float ListFont => (Screen.Width + Screen.Height) / 300;

    public static float Along(EnumGuiAxis axis) => axis switch
    {
        EnumGuiAxis.x => Screen.Width / 1.5f,
        EnumGuiAxis.y => Screen.Height / 1.5f,
        _ => Plain,
    };

    public static int FontSize(float font_size, float unit) => (int)((font_size + 1) * (unit / 100));

    public static int ListFontSize(float font_size) => (int)((font_size + 1) * ListFont);

    public static Vector2 ShadowOffset(float shadow_size) => new(shadow_size * ((Screen.Width + Screen.Height) * 0.0005f));
}
