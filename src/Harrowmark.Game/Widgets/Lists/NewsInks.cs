namespace Harrowmark.Game;

/// <summary>The colours in which news tells good from bad. The news lists soften them for their dark rows.</summary>
public static class NewsInks
{
    public static readonly Color Good = Color.Green;
    public static readonly Color Bad = Color.Red;

    public static Color Of(bool bad) => bad ? Bad : Good;
}
