namespace Harrowmark.Game;

/// <summary>Keeps a flat sign facing the map's camera, which always looks north, however its army turns.</summary>
public sealed class FixedHeading : Component
{
    protected override void OnAfterUpdate() => Transform.Rotation = Quaternion.Identity;
}
