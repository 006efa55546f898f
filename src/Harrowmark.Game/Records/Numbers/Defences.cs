namespace Harrowmark.Game;

/// <summary>
/// What a settlement's towers and gate can be armed with. A save that holds anything beyond the counts is refused.
/// </summary>
public static class Defences
{
    public const int NoTower = 0;
    public const int ArrowTower = 1;
    public const int StoneTower = 2;
    public const int TowerKinds = 3;

    public const int NoGateWeapon = 0;
    public const int Cauldron = 1;
    public const int GateWeapons = 2;
}
