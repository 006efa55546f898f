namespace Harrowmark.Game;

/// <summary>A banner that the player can buy.</summary>
public sealed class ClassFlag
{
    /// <summary>The banner of an army that flies none.</summary>
    public const int NoBanner = 0;

    public int price;

    /// <summary>What the banner adds to morale.</summary>
    public int fight_spirit;
    public Picture? image;
    public bool buyed;
}
