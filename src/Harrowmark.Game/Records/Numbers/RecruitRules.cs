namespace Harrowmark.Game;

/// <summary>The values of <see cref="ClassGlobalMapUnit.recruit"/>: how a unit of the player's clan is reinforced.</summary>
public static class RecruitRules
{
    public const int Free = 0;
    public const int Paid = 1;
    public const int Off = 2;
}
