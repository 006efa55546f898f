namespace Harrowmark.Game;

/// <summary>What every destructible machine has.</summary>
public sealed partial class sc_siege : Component
{
    /// <summary>A castle tower, which archers leave alone.</summary>
    public bool tower;
}
