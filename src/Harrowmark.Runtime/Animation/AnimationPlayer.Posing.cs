/*
 * Works out the pose in place in one array: it starts at rest, lays each layer over the result of
 * those before it, and only then chains the parent-relative values into model space. The order
 * matters, because layering reads parent-relative values and chaining overwrites them. The aim of
 * the playing states is summed along the way and decides how far the chain bends.
 */
namespace Harrowmark.Runtime;

public sealed partial class AnimationPlayer
{
    private void ComputePose()
    {
        Skeleton skeleton = Graph.Skeleton;
        for (int bone = 0; bone < pose.Length; bone++)
        {
            pose[bone] = skeleton.RestOf(bone);
        }

        float aim = 0;
        foreach (LayerPlayer layer in layers)
        {
            aim += Overlay(layer);
        }

        ChainToModel(MathF.Min(aim, 1));
    }

    /// <summary>Lays a layer over the pose so far, and returns how strongly it aims.</summary>
    private float Overlay(LayerPlayer player)
    {
        // The pose may be asked for before the first Advance, when no state has been chosen yet.
        if (player.Tracks.IsEmpty)
        {
            player.Choose();
        }

        AnimationLayer layer = player.Layer;
        float spread = layer.Spread?.Invoke(Values) ?? 0;
        // Keeping direction needs the turns of the top bone's ancestors, which may lie outside the
        // layer.
        int[] sampled = spread > 0 || layer.KeepsDirection ? allBones : layer.Bones;
        Span<BonePose> sum = stackalloc BonePose[pose.Length];
        float cover = 0;
        float aim = 0;
        foreach (ref readonly LayerPlayer.Track track in player.Tracks)
        {
            if (track.State.Motion is not { } motion || track.Weight <= 0)
            {
                continue;
            }

            float weight = track.Weight * track.State.Strength;
            ClipMix mix = ClipMix.Of(motion, Values);
            for (int i = 0; i < mix.Count; i++)
            {
                mix[i].Clip.AddTo(sum, sampled, track.Phase, mix[i].Weight * weight);
            }

            cover += weight;
            aim += track.State.Aims ? weight : 0;
        }

        if (cover > 0)
        {
            foreach (int bone in sampled)
            {
                // Tracks of weight 0.5 and 0.25 leave positions scaled by 0.75, so the total is
                // divided out here and then used as the layer's cover.
                sum[bone] = new BonePose(sum[bone].Position / cover, Quaternion.Normalize(sum[bone].Rotation));
            }

            Cover(layer, sum, MathF.Min(cover, 1), spread);
        }

        return aim;
    }

    private void Cover(AnimationLayer layer, Span<BonePose> over, float cover, float spread)
    {
        int top = layer.Bones[0];
        Quaternion direction = layer.KeepsDirection ? DirectionOf(top, over) : default;
        // Walks the layer's bones in step with the loop, so they must be in ascending order.
        int next = 0;
        for (int bone = 0; bone < pose.Length; bone++)
        {
            bool inLayer = next < layer.Bones.Length && layer.Bones[next] == bone;
            next += inLayer ? 1 : 0;
            if (bone == top && layer.KeepsDirection)
            {
                // Ancestors have lower indices and are already blended, so undoing their new
                // direction keeps the top bone facing as the layer's own motion has it.
                over[top].Rotation = Quaternion.Conjugate(DirectionOf(Graph.Skeleton.ParentOf(top), pose)) * direction;
            }

            // With cover 0.5 and spread 0.4, bones outside the layer take 0.2.
            float share = inLayer ? cover : cover * spread;
            if (share >= 1)
            {
                pose[bone] = over[bone];
            }
            else if (share > 0)
            {
                pose[bone].Position = Vector3.Lerp(pose[bone].Position, over[bone].Position, share);
                pose[bone].Rotation = Quaternion.Lerp(pose[bone].Rotation, over[bone].Rotation, share);
            }
        }
    }

    private Quaternion DirectionOf(int bone, ReadOnlySpan<BonePose> local) =>
        bone == Skeleton.NoBone ? Quaternion.Identity : DirectionOf(Graph.Skeleton.ParentOf(bone), local) * local[bone].Rotation;

    private void ChainToModel(float aim)
    {
        ReadOnlySpan<int> bending = aim > 0 ? Graph.Aim?.Bones : null;
        Quaternion bend = bending.IsEmpty ? Quaternion.Identity : BendOfEachBone(Graph.Aim!, aim);
        for (int bone = 0; bone < pose.Length; bone++)
        {
            int parent = Graph.Skeleton.ParentOf(bone);
            if (parent != Skeleton.NoBone)
            {
                // Parents come first, so the parent's entry is already in model space.
                pose[bone].Position = pose[parent].Position + Vector3.Transform(pose[bone].Position, pose[parent].Rotation);
                pose[bone].Rotation = pose[parent].Rotation * pose[bone].Rotation;
            }

            if (!bending.IsEmpty && bone == bending[0])
            {
                // Multiplying on the left bends about the model's axes; the joint stays put and
                // its descendants inherit the turn.
                pose[bone].Rotation = bend * pose[bone].Rotation;
                bending = bending[1..];
            }
        }
    }

    private Quaternion BendOfEachBone(AimRule rule, float strength)
    {
        float pitch = float.DegreesToRadians(Math.Clamp(Values[rule.Pitch], -rule.MostPitch, rule.MostPitch));
        float yaw = float.DegreesToRadians(Math.Clamp(Values[rule.Yaw], -rule.MostYaw, rule.MostYaw));
        // Bends add up along a chain: for a yaw of 60 degrees at strength 0.5, three bones turn 10
        // each and the last ends at 30.
        return Quaternion.Slerp(
            Quaternion.Identity, Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0), strength / rule.Bones.Length);
    }
}
