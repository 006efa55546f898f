namespace Harrowmark.Game;

/// <summary>The rows of <see cref="sc_language.unit_name"/> that are common words and not names of places or people.</summary>
public static class UnitNameRows
{
    public const int Player = 0;
    public const int MountainBandits = 133;
    public const int ForestBandits = 134;
    public const int Robbers = 135;
    public const int Village = 224;
    public const int Port = 225;
    public const int SteppeBandits = 226;
    public const int Settlement = 345;
}
