namespace Harrowmark.Content;

/// <summary>Level land that is trodden bare within a settlement's circuit and along the road to its gate.</summary>
public abstract class SettlementGround : WalledSite
{
    /// <summary>The corners of the outer face of the defences: the front from left to right, and so on round.</summary>
    public abstract Vector2[] Circuit { get; }

    public override Vector2 Level => new(85, 100);

    public override float Bounds => 130;

    /// <summary>Each side of the circuit, the front first.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Sides => Circuit.Zip([.. Circuit.Skip(1), Circuit[0]]);

    public override float Trodden(Vector2 place) => MathF.Max(Road(place), Within(place));

    protected virtual float Within(Vector2 place) => Maths.SmoothStep(-5, 2, Depth(place));

    /// <summary>How far inside the circuit a place lies.</summary>
    protected float Depth(Vector2 place)
    {
        var (corners, least) = (Circuit, float.MaxValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var (along, offset) = (Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]), place - corners[i]);
            least = MathF.Min(least, (along.X * offset.Y) - (along.Y * offset.X));
        }

        return least;
    }

    private static float Road(Vector2 place) => place.Y < 0 ? Maths.SmoothStep(6, 2, MathF.Abs(place.X)) : 0;
}
