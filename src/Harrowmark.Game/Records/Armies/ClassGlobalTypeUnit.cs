namespace Harrowmark.Game;

/// <summary>One stack of like soldiers in an army, a garrison, a group of prisoners or a list of losses.</summary>
public sealed class ClassGlobalTypeUnit
{
    /// <summary>The experience that each level of a soldier type adds to its upgrade threshold.</summary>
    public const int ExperiencePerLevel = 100;

    public int clan;

    /// <summary>Index into that clan's <see cref="ClassClan.units"/>.</summary>
    public int type;
    public int count = 1;
    public int experience;
    public int experience_max = ExperiencePerLevel;

    /// <summary>The stack is the army's lord himself.</summary>
    public bool lord;

    public ClassGlobalTypeUnit Clone() => (ClassGlobalTypeUnit)MemberwiseClone();
}
