namespace Harrowmark.Game;

/// <summary>One leaf of a <see cref="sc_gate_new"/>.</summary>
public sealed class ClassGate
{
    public required Entity gate;

    /// <summary>The broken leaf, whose children are its pieces.</summary>
    public required Entity gate_damage;

    /// <summary>It removes itself when it breaks.</summary>
    public required Hinge joint;
    public bool crash;
}
