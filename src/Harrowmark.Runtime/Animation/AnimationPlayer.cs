namespace Harrowmark.Runtime;

/// <summary>Plays a graph for one figure. Advancing is cheap; the pose is worked out only when somebody asks for it.</summary>
public sealed partial class AnimationPlayer
{
    private readonly LayerPlayer[] layers;
    private readonly int[] allBones;
    private readonly BonePose[] pose;
    private bool poseIsStale = true;

    public AnimationPlayer(AnimationGraph graph, AnimationValues values)
    {
        Graph = graph;
        Values = values;
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, values))];
        allBones = [.. Enumerable.Range(0, graph.Skeleton.Count)];
        pose = new BonePose[graph.Skeleton.Count];
    }

    public AnimationGraph Graph { get; }

    public AnimationValues Values { get; }

    /// <summary>Every bone's place and turn in the model.</summary>
    public ReadOnlySpan<BonePose> Pose
    {
        get
        {
            if (poseIsStale)
            {
                ComputePose();
                poseIsStale = false;
            }

            return pose;
        }
    }

    /// <summary>Plays on, reports each event passed exactly once, and returns the root motion in the model's own frame.</summary>
    public Vector3 Advance(float seconds, Action<ClipEvent>? listener = null)
    {
        Vector3 travel = Vector3.Zero;
        for (int i = 0; i < layers.Length; i++)
        {
            Vector3 step = layers[i].Advance(seconds, listener);
            if (step != Vector3.Zero)
            {
                travel += i == 0 ? step : step * (layers[i].Layer.Spread?.Invoke(Values) ?? 0);
            }
        }

        poseIsStale = true;
        return travel;
    }

    /// <summary>Whether some layer is in the named state, and if so how far through it, from 0 to 1.</summary>
    public bool IsIn(string state, out float phase)
    {
        foreach (LayerPlayer layer in layers)
        {
            if (layer.Tracks is [var current, ..] && current.State.Name == state)
            {
                phase = current.Phase;
                return true;
            }
        }

        phase = 0;
        return false;
    }
}
