namespace Harrowmark.Game;

/// <summary>
/// The fills of the health bars that float in a battle, muted so that heraldry stays the brightest thing there.
/// </summary>
public static class HealthColors
{
    public static Color Red => Color.Hex(0xC8402F);

    public static Color Green => Color.Hex(0x77A845);

    public static Color Blue => Color.Hex(0x5189BE);
}
