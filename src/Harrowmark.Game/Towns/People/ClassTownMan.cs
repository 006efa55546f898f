namespace Harrowmark.Game;

/// <summary>One kind of townsperson.</summary>
public sealed class ClassTownMan
{
    // The values of type_man.
    public const int Civilian = 0;
    public const int Recruitable = 1;

    public int clan;

    /// <summary>The row of the clan's soldier types.</summary>
    public int type;

    /// <summary>Its weight when a kind is drawn.</summary>
    public int procent;
    public int type_man;
}
