namespace Harrowmark.Game;

/// <summary>A soldier category and its share of a composition.</summary>
public sealed class ClassSquadTypeUnit
{
    public EnumSoldierTypes unit;
    public int procent = 100;
}
