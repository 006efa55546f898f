namespace Harrowmark.Game;

/// <summary>A rectangle of the map in which idle armies wander.</summary>
public sealed class sc_global_place : Component
{
    /// <summary>Half extents along x and z.</summary>
    public Vector2 size;
    public ClassTarget target = new();

    /// <summary>Enters the area in the map's list.</summary>
    public void RecPar()
    {
        var areas = sc_global_game.Find().target;
        target.index = areas.Count;
        target._position = Transform.Position;
        target.size = size;
        areas.Add(target);
    }

    protected override void OnFirstActive() => After(0.001f, RecPar);
}
