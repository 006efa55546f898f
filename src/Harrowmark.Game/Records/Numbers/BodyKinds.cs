namespace Harrowmark.Game;

/// <summary>The values of <see cref="ClassGlobalUnit.man"/>.</summary>
public static class BodyKinds
{
    public const int Man = 0;
    public const int Woman = 1;

    public const int Count = 2;
}
