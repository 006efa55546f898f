namespace Harrowmark.Runtime;

/// <summary>Pulls a string taut through a row of doorways; where it bends are the corners of the path.</summary>
internal static class PathString
{
    public static void Pull(Vector3 from, List<Doorway> doorways, Vector3 to, List<Vector3> corners)
    {
        corners.Add(from);
        var (left, right) = (from, from);
        var (leftIndex, rightIndex) = (-1, -1);
        for (var i = 0; i <= doorways.Count; i++)
        {
            var apex = corners[^1];
            var (nextLeft, nextRight) = i < doorways.Count ? (doorways[i].Left, doorways[i].Right) : (to, to);
            var crossesLeft = Turn(apex, left, nextRight) < 0;
            if (crossesLeft || Turn(apex, right, nextLeft) > 0)
            {
                // One side has crossed the other, so the string bends round that other side's post.
                corners.Add(left = right = crossesLeft ? left : right);
                i = leftIndex = rightIndex = crossesLeft ? leftIndex : rightIndex;
                continue;
            }

            if (Turn(apex, right, nextRight) <= 0)
            {
                (right, rightIndex) = (nextRight, i);
            }

            if (Turn(apex, left, nextLeft) >= 0)
            {
                (left, leftIndex) = (nextLeft, i);
            }
        }

        corners.Add(to);
    }

    /// <summary>1 when, seen from the apex, the second point lies to the right of the first; -1 to the left; 0 in line.</summary>
    private static int Turn(Vector3 apex, Vector3 first, Vector3 second)
    {
        const float InLine = 1e-3f;
        var area = Vector3.Cross(first - apex, second - apex).Y;
        return MathF.Abs(area) < InLine ? 0 : MathF.Sign(area);
    }
}
