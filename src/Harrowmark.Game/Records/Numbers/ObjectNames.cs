namespace Harrowmark.Game;

/// <summary>The names by which a scene's shared components find each other.</summary>
public static class ObjectNames
{
    public const string Info = "Info";
    public const string Language = "Language";
    public const string GlobalGame = "GlobalGame";
    public const string Game = "Game";
    public const string FightInfo = "FightInfo";
    public const string Camera = "Camera";
    public const string Paths = "Paths";
}
