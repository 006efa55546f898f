namespace Harrowmark.Content;

/// <summary>What a text is written on.</summary>
public enum Ground
{
    /// <summary>The 3D picture, which may be of any colour.</summary>
    World,
    Parchment,
    Wood,
}

/// <summary>The sizes of text, in points. The smallest is still 12 pixels on the smallest screen.</summary>
public static class TextSize
{
    public const float Small = 16;
    public const float Body = 19;
    public const float Large = 23;
    public const float Title = 29;
    public const float Banner = 44;
}

/// <summary>
/// Fresh text styles. Each is white, and recolours for its ground: windows may write any colour, white and yellow
/// too, and it stays readable.
/// </summary>
public static class TextStyles
{
    /// <summary>With a little room at the sides, for the rows and cells of lists.</summary>
    public static TextStyle InList(TextAlign align = TextAlign.Left, Ground ground = Ground.Parchment) =>
        Dress(new TextStyle { Align = align, Padding = new Vector2(0.5f, 0.1f) }, ground);

    public static TextStyle On(Ground ground, TextAlign align = TextAlign.Center) =>
        Dress(new TextStyle { Align = align }, ground);

    public static TextStyle Dress(TextStyle style, Ground ground)
    {
        style.Recolor = ground == Ground.Parchment ? Inks.OnLight : Inks.OnDark;
        style.Outline = ground == Ground.World;
        return style;
    }
}
