namespace Harrowmark.Game;

/// <summary>
/// Every number of when a town falls: how strong its gate is, how long the attackers may stand idle, and what garrison a
/// conqueror leaves. Those said to be fixed are rules of the game.
/// </summary>
public static class SiegeRules
{
    /// <summary>Fixed: a gate's health for each level of the settlement's gate.</summary>
    public const int GateHealthPerLevel = 2000;

    /// <summary>Seconds with no engine at work and no stone harming the gate, before the attackers' next engine comes.</summary>
    public const int EnginePatience = 40;

    /// <summary>Fixed: a fallen settlement is given this many stacks of the conqueror's clan as its new garrison...</summary>
    public const int OccupyingStacks = 3;

    /// <summary>Fixed: ...each of at least its smallest size divided by this...</summary>
    public const int OccupierFewestDivisor = 9;

    /// <summary>Fixed: ...and at most its smallest size divided by this.</summary>
    public const int OccupierMostDivisor = 3;
}
