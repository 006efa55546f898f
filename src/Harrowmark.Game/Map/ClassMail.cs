namespace Harrowmark.Game;

/// <summary>What a letter to the player is about: a clan, and the settlement it threatens.</summary>
public sealed class ClassMail
{
    public int clan;
    public sc_global_unit? unit;
}
