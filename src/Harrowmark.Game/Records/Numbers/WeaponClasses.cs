namespace Harrowmark.Game;

/// <summary>The values of a weapon's <see cref="ClassObject.type2"/> that the rules tell apart.</summary>
public static class WeaponClasses
{
    public const int OneHanded = 0;
    public const int Pole = 1;
    public const int TwoHanded = 2;
    public const int Hafted = 4;
    public const int Bow = 5;
    public const int Crossbow = 6;
}
