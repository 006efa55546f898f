namespace Harrowmark.Game;

/// <summary>A square of the grid by which armies find the tokens near them.</summary>
public sealed class ClassGlobalSector
{
    /// <summary>The square's centre.</summary>
    public Vector3 _position;
    public List<sc_global_unit> unit = [];
}
