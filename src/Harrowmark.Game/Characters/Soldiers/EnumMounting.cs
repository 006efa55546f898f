namespace Harrowmark.Game;

/// <summary>How far a character has come in getting on or off a horse.</summary>
public enum EnumMounting
{
    none,

    /// <summary>He steps to the horse's left side.</summary>
    mounting_pos,
    mounting,
    dismounting,
}
