namespace Harrowmark.Game;

/// <summary>The keys and mouse buttons of the local scenes.</summary>
public static class PlayerKeys
{
    public const Key Forward = Key.W;
    public const Key Left = Key.A;
    public const Key Back = Key.S;
    public const Key Right = Key.D;
    public const Key Attack = Key.MouseLeft;
    public const Key Shield = Key.MouseRight;
    public const Key Mount = Key.F;
    public const Key Camera = Key.V;
    public const Key Zoom = Key.Shift;
    public const Key Walk = Key.Control;

    /// <summary>Talk to someone, or enter.</summary>
    public const Key Use = Key.E;
    public const Key Inventory = Key.I;
    public const Key Condition = Key.H;
    public const Key Armies = Key.B;
    public const Key Overhead = Key.N;
    public const Key Tactics = Key.Tab;

    /// <summary>Return to the map from a town, which has no tactics.</summary>
    public const Key Leave = Key.Tab;
    public const Key Menu = Key.Escape;

    // Either frees the pointer for the on-screen controls, and captures it again.
    public const Key Pointer = Key.L;
    public const Key OtherPointer = Key.O;
}
