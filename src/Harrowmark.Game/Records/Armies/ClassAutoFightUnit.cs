namespace Harrowmark.Game;

/// <summary>The losses of the two sides of a battle.</summary>
public sealed class ClassAutoFightUnit
{
    public List<ClassGlobalTypeUnit> unit_0 = [];
    public List<ClassGlobalTypeUnit> unit_1 = [];
}
