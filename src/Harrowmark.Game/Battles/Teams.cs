namespace Harrowmark.Game;

/// <summary>The two sides of a fight, which index every per-team list.</summary>
public static class Teams
{
    public const int Player = 0;
    public const int Enemy = 1;
    public const int Count = 2;

    public static int Opposite(int team) => Math.Abs(team - 1);
}
