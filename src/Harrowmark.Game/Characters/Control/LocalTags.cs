namespace Harrowmark.Game;

/// <summary>The tags by which blows and projectiles tell what they have hit.</summary>
public static class LocalTags
{
    // On a root object.
    public const string Horse = "horse";
    public const string Siege = "siege";

    // On a collider's object.
    public const string Gate = "gate";
    public const string Shield = "shield";
    public const string Target = "target";
    public const string Tree = "tree";
    public const string Trigger = "trigger";

    // On ground with footsteps of its own.
    public const string Metal = "Metal";
    public const string Wood = "Wood";
    public const string Water = "Water";

    /// <summary>It moves, and arrows that stick in it move with it.</summary>
    public const string Moving = "dinamic";

    /// <summary>It hurts whomever it strikes at speed.</summary>
    public const string Dangerous = "damage_object";
}
