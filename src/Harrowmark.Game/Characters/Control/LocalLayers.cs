namespace Harrowmark.Game;

/// <summary>The layers of every local scene, and the masks made of them.</summary>
public static class LocalLayers
{
    /// <summary>Ground, walls and buildings.</summary>
    public const int Scenery = 0;

    /// <summary>Solid like scenery, but the camera passes through: trunks, stalls, siege engines.</summary>
    public const int Props = 8;

    /// <summary>Characters and horses.</summary>
    public const int Units = 10;

    /// <summary>Unseen bounds that stop bodies, but no blow, shot or look.</summary>
    public const int Bounds = 11;

    /// <summary>Ground markers, which water does not mirror.</summary>
    public const int Markers = 12;

    /// <summary>Bodies and debris, which nothing strikes or aims at.</summary>
    public const int Remains = 13;
    public const int Player = 14;

    /// <summary>Rings and arrows that only the tactical screen shows.</summary>
    public const int Tactical = 15;
    /// <summary>Unseen shapes that stop the camera alone, where masonry is drawn without a collider: the merlons.</summary>
    public const int CameraStops = 16;
    public const int Water = 19;

    public static LayerMask Ground => LayerMask.Of(Scenery);

    /// <summary>What the camera keeps in front of.</summary>
    public static LayerMask CameraWalls => LayerMask.Of(Scenery, CameraStops);

    /// <summary>What the crosshair can rest on.</summary>
    public static LayerMask Aimable => LayerMask.Of(Scenery, Props, Units);

    /// <summary>What stops a blow, a shot or a line of sight.</summary>
    public static LayerMask Solid => Aimable.With(Player);
}
