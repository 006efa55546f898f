namespace Harrowmark.Game;

/// <summary>The codes by which the loading scene is told where to go; a settlement's battle level is one of them.</summary>
public static class SceneCodes
{
    public const int MainMenu = -1;
    public const int Map = 0;
    public const int Field = 1;
    public const int Castle = 2;
    public const int Village = 3;
    public const int BigTown = 4;

    /// <summary>A second code that leads to the castle scene.</summary>
    public const int OtherCastle = 5;
    public const int Sea = 6;
    public const int TownVisit = 7;
    public const int Port = 8;
    public const int Arena = 9;
}
