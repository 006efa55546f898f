namespace Harrowmark.Content;

/// <summary>
/// Lets a flying arrow's shaft and streak out behind its point only as far as it has flown, so that at the release they do
/// not reach back through the archer's head and shoulders from where the shot leaves him.
/// </summary>
internal sealed class LeavingShaft(float reach) : Component
{
    /// <summary>Of its full length; a model of no length at all would have no facing.</summary>
    private const float Least = 0.01f;

    private Vector3 release;

    protected override void OnFirstActive()
    {
        release = Entity.Root.Transform.Position;
        Stretch();
    }

    protected override void OnAfterUpdate() => Stretch();

    private void Stretch() => Transform.LocalScale =
        new Vector3(1, 1, Math.Clamp(Entity.Root.Transform.Position.DistanceTo(release) / reach, Least, 1));
}
