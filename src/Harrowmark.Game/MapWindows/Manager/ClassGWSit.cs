namespace Harrowmark.Game;

/// <summary>What becomes of the map while one window is open.</summary>
public sealed class ClassGWSit
{
    /// <summary>The time scale. The rules stand still at 1 too, but animations and delayed calls go on.</summary>
    public int time;

    /// <summary>The map's camera stays on.</summary>
    public bool _camera = true;
}
