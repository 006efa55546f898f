namespace Harrowmark.Game;

/// <summary>The settlement on the horizon of a field battle. It stands off to one side of its object, which turns.</summary>
public sealed class sc_fon_castle : Component
{
    public required Transform child;
    public required MeshView mesh_castle;
    public required MeshView mesh_ground;

    /// <summary>Its looks, by castle kind.</summary>
    public Mesh[] tex_castle = [];

    public void Activate(int _castle, Material _ground, float _scale)
    {
        child.LocalScale = new Vector3(_scale);
        Transform.LocalAngles += Vector3.UnitY * Chance.Range(0, 360);
        mesh_ground.Material = _ground;
        mesh_castle.Mesh = tex_castle[_castle];
        Entity.Shown = true;
    }
}
