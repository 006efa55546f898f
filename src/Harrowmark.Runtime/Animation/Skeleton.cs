namespace Harrowmark.Runtime;

/// <summary>Where a bone stands relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation);

/// <summary>A tree of named bones, parents before children, none of them turned in the rest pose.</summary>
public sealed class Skeleton
{
    public const int NoBone = -1;

    private readonly string[] names;
    private readonly int[] parents;
    private readonly Vector3[] places;

    /// <summary>Each bone is given with the place of its joint in the model, in metres.</summary>
    public Skeleton(params (string Name, string? Parent, Vector3 Place)[] bones)
    {
        names = [.. bones.Select(bone => bone.Name)];
        places = [.. bones.Select(bone => bone.Place)];
        parents = [.. bones.Select(bone => bone.Parent is null ? NoBone : this[bone.Parent])];
        for (int bone = 0; bone < Count; bone++)
        {
            if (parents[bone] >= bone)
            {
                throw new ArgumentException($"Bone \"{names[bone]}\" is listed before its parent.", nameof(bones));
            }
        }
    }

    public int Count => names.Length;

    public int this[string name] =>
        Array.IndexOf(names, name) is var bone and >= 0 ? bone : throw new KeyNotFoundException($"No bone \"{name}\".");

    public string NameOf(int bone) => names[bone];

    public int ParentOf(int bone) => parents[bone];

    /// <summary>The joint's place in the model at rest.</summary>
    public Vector3 PlaceOf(int bone) => places[bone];

    public BonePose RestOf(int bone) =>
        new(parents[bone] == NoBone ? places[bone] : places[bone] - places[parents[bone]], Quaternion.Identity);

    /// <summary>A bone and everything that hangs from it.</summary>
    public int[] Branch(int top) => [.. Enumerable.Range(0, Count).Where(bone => HangsFrom(bone, top))];

    private bool HangsFrom(int bone, int top) => bone != NoBone && (bone == top || HangsFrom(parents[bone], top));
}
