namespace Harrowmark.Game;

/// <summary>An arrow or bolt in flight. Its object's origin is its point.</summary>
public sealed partial class sc_arrow : Component
{
    public float speed = 100;
    public int power = 10;

    /// <summary>Only a fire arrow harms machines.</summary>
    public bool fire;

    /// <summary>Set by whoever shoots it.</summary>
    public sc_game script_game = null!;

    /// <summary>The shooter; a tower's arrow has none.</summary>
    public sc_man_new? root;
}
