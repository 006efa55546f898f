namespace Harrowmark.Runtime;

/// <summary>A component that puts something into the picture while it is switched on.</summary>
public abstract class View : Component
{
    public bool CastsShadows { get; set; } = true;

    /// <summary>It is drawn into the shadow maps only: a stand-in that throws the shadows of many views in one call.</summary>
    public bool OnlyCastsShadow { get; init; }

    /// <summary>Whether it lies in the view of any camera. This holds with or without a window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning)
            {
                return false;
            }

            var (center, radius) = WorldSphere;
            foreach (var camera in Stage.Current.Cameras)
            {
                if (camera.Layers.Contains(Entity.Layer) && camera.Sees(center, radius))
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal int StageIndex { get; set; }

    /// <summary>A sphere, in the object's own space, that holds all of it.</summary>
    protected abstract (Vector3 Center, float Radius) LocalSphere { get; }

    internal (Vector3 Center, float Radius) WorldSphere
    {
        get
        {
            var (center, radius) = LocalSphere;
            var scale = Vector3.Abs(Transform.WorldScale);
            return (Transform.ToWorldPoint(center), radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }

    /// <summary>Called when its sphere lies in the list's view.</summary>
    /// <param name="distance">How far away it looks, for the choice of a detail level.</param>
    public abstract void AddTo(DrawList list, float distance);

    protected override void OnSwitchedOn() => Stage.Current.Add(this);

    protected override void OnSwitchedOff() => Stage.Current.Remove(this);
}
