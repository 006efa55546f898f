namespace Harrowmark.Game;

/// <summary>What a catapult goes for, in the order of the tactical screen's icons.</summary>
public enum CatapultTarget
{
    Anything,
    Men,
    Machines,
    Gate,
}
