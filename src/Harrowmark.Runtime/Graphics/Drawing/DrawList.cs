using System.Runtime.InteropServices;

namespace Harrowmark.Runtime;

/// <summary>What one view of the stage takes in, culled, at the right detail, and gathered into batches.</summary>
public sealed class DrawList(PoseStore poses)
{
    /// <summary>Detail distances are authored for a field of view of 60 degrees; this is the tangent of half that.</summary>
    private const float UsualHalfView = 0.577f;

    private const int PicturesBeforeForgetting = 120;

    private readonly Dictionary<(Mesh, Material, bool), MeshBatch> known = [];
    private float distanceScale;
    private bool flatDistance;

    public PoseStore Poses => poses;

    /// <summary>In drawing order: solid ones from near to far, then see-through ones from far to near.</summary>
    public List<MeshBatch> Batches { get; } = [];

    public List<PosedPart> FigureParts { get; } = [];

    public List<WaterView> Waters { get; } = [];

    public List<ParticleSprite> Particles { get; } = [];

    public List<WorldText> Texts { get; } = [];

    public Frustum Frustum { get; private set; }

    public Vector3 Eye { get; private set; }

    public QualityLevel Quality { get; private set; } = GraphicsQuality.Levels[0];

    /// <summary>Gathers what a camera sees.</summary>
    public void Gather(Camera camera) => Gather(camera, camera.WorldToClip, camera.Layers, castersOnly: false);

    /// <summary>Gathers for the sun's or a mirror's view, at the detail that the camera which it serves would see.</summary>
    public void Gather(Camera camera, Matrix4x4 worldToClip, LayerMask layers, bool castersOnly)
    {
        Clear();
        (Frustum, Eye, Quality) = (new Frustum(worldToClip), camera.Transform.Position, GraphicsQuality.Current);
        (distanceScale, flatDistance) = (camera.HalfView.Y / UsualHalfView / Quality.Detail, camera.Orthographic);

        // By index, because posing a figure may show or hide what it holds.
        var views = Stage.Current.Views;
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (layers.Contains(view.Entity.Layer)
                && (castersOnly ? view is { CastsShadows: true } and not ParticleEmitter : !view.OnlyCastsShadow)
                && view.WorldSphere is var (center, radius) && Frustum.Touches(center, radius))
            {
                view.AddTo(this, DistanceTo(center));
            }
        }

        Batches.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
    }

    /// <summary>Lets go of every mesh that it has met, for a change of scene.</summary>
    public void Forget()
    {
        Clear();
        known.Clear();
    }

    /// <summary>How far away a point looks: zooming in or a higher quality brings it nearer.</summary>
    public float DistanceTo(Vector3 point) => flatDistance ? distanceScale : Vector3.Distance(point, Eye) * distanceScale;

    /// <summary>Adds one copy of a mesh, if its box lies in view.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 place, float distance, Color? tint = null, Dyes? dyes = null)
    {
        if (mesh.TriangleCount > 0 && Frustum.Touches(mesh.Bounds.Transformed(place)))
        {
            BatchOf(mesh, material, mirrored: place.GetDeterminant() < 0)
                .Add(new MeshInstance(new AffineRows(place), tint ?? Color.White, dyes ?? Dyes.Plain), distance);
        }
    }

    internal MeshBatch BatchOf(Mesh mesh, Material material, bool mirrored)
    {
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(known, (mesh, material, mirrored), out _)
            ??= new MeshBatch(mesh, material, mirrored);
        if (batch.Instances.IsEmpty)
        {
            Batches.Add(batch);
            batch.UsedIn = poses.Picture;
        }

        return batch;
    }

    private static (int Group, float Distance) Rank(MeshBatch batch) =>
        batch.Material.OnTop ? (2, -batch.Distance) : batch.Material.IsSeeThrough ? (1, -batch.Distance) : (0, batch.Distance);

    private void Clear()
    {
        Batches.ForEach(static batch => batch.Clear());
        Batches.Clear();
        FigureParts.Clear();
        Waters.Clear();
        Particles.Clear();
        Texts.Clear();
        foreach (var (key, batch) in known)
        {
            if (poses.Picture - batch.UsedIn > PicturesBeforeForgetting)
            {
                known.Remove(key);
            }
        }
    }
}
