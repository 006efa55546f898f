namespace Harrowmark.Game;

/// <summary>The rows of a clan's <see cref="ClassClan.units"/> that the rules rely on.</summary>
public static class SoldierRows
{
    /// <summary>In the player's clan.</summary>
    public const int Hero = 0;

    /// <summary>In every other clan.</summary>
    public const int Volunteer = 0;
}
