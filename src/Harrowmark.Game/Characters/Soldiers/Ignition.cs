namespace Harrowmark.Game;

/// <summary>What a very heavy hit may set a man alight with.</summary>
public static class Ignition
{
    public const int None = 0;
    public const int Fire = 1;
    public const int Tar = 2;
}
