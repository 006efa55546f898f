namespace Harrowmark.Game;

/// <summary>What a blow is struck with: the index into the scene's banks of hit sounds.</summary>
public static class HitMaterials
{
    public const int Edge = 0;
    public const int Blunt = 1;
    public const int Stone = 2;
    public const int Point = 3;
    public const int Arrow = 4;
    public const int Count = 5;
}
