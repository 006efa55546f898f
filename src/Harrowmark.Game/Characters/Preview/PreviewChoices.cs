namespace Harrowmark.Game;

/// <summary>The interface roots of the preview stage.</summary>
public static class PreviewControls
{
    public const int None = 0;
    public const int TurnAndZoom = 1;
    public const int TurnOnly = 2;
}

/// <summary>The camera positions of the preview stage.</summary>
public static class PreviewCameras
{
    public const int WholeFigure = 0;
    public const int Chest = 1;
    public const int Legs = 2;
    public const int Conversation = 3;
    public const int Face = 4;
}

/// <summary>The backgrounds of the preview stage.</summary>
public static class PreviewBackgrounds
{
    public const int Camp = 0;
    public const int Hall = 1;
    public const int Curtain = 2;
}
