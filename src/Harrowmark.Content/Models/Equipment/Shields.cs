/*
 * Builds shields from flat outlines in a unit square. Draw lays the face, the device and the
 * wooden back through Point, which scales, lowers and bends each outline point into metres. Close
 * up it adds a rim and bosses; further off the shield is flat and bare.
 */
namespace Harrowmark.Content;

/// <summary>A family of shields, built upright with its face toward +z and the forearm behind its middle.</summary>
/// <param name="Outline">Convex, within the square from (-1, -1) to (1, 1).</param>
/// <param name="Size">Half its width and height in metres.</param>
/// <param name="Curve">Metres that its sides bend back.</param>
internal sealed record Shields(Vector2[] Outline, Vector2 Size, float Curve)
{
    private static readonly Vector2[] Round = Devices.Circle(12);
    /// <summary>
    /// Right half only, from bottom to top; Symmetric adds the left.
    /// </summary>
    private static readonly Vector2[] Heater =
        Symmetric(new(0, -1), new(0.5f, -0.68f), new(0.86f, -0.16f), new(1, 0.45f), new(1, 1));
    private static readonly Vector2[] Kite =
        Symmetric(new(0, -1), new(0.62f, -0.3f), new(1, 0.45f), new(0.88f, 0.78f), new(0.42f, 1));
    private static readonly Vector2[] Pavise = Symmetric(new(0.9f, -1), new(1, -0.85f), new(0.94f, 0.82f), new(0.5f, 1));

    public static IReadOnlyDictionary<string, Shields> Families { get; } = new Dictionary<string, Shields>
    {
        ["buckler"] =
            new(Round, new(0.19f), 0) { Face = look => look.Grade > 1 ? look.Steel : Fabric.Wood, Bosses = [Vector2.Zero] },
        ["round"] = new(Round, new(0.38f), 0.02f) { Bosses = [Vector2.Zero] },
        ["kite"] = new(Kite, new(0.26f, 0.5f), 0.07f) { Drop = 0.14f, Bosses = [new(0, 0.24f)] },
        ["heater"] = new(Heater, new(0.26f, 0.34f), 0.06f) { Drop = 0.04f },
        ["pavise"] = new(Pavise, new(0.29f, 0.5f), 0.09f) { Drop = 0.1f },
        ["oval"] = new(Round, new(0.3f, 0.44f), 0.06f) { Drop = 0.04f, Bosses = [Vector2.Zero] },
        ["domed"] = new(Round, new(0.29f), 0.07f)
        {
            Face = look => look.Grade > 2 ? look.Steel : new Fabric(look.Colour, Shine: 0.3f),
            IsDomed = true,
            Bosses = [new(-0.26f, -0.26f), new(0.26f, -0.26f), new(-0.26f, 0.26f), new(0.26f, 0.26f)],
        },
        ["wicker"] = new(Round, new(0.32f), 0.08f) { Face = _ => Fabric.Straw, IsDomed = true, Bosses = [Vector2.Zero] },
        ["tate"] = new(Devices.Square, new(0.23f, 0.48f), 0.01f) { Drop = 0.1f },
    };

    /// <summary>
    /// From the upright shield to the left forearm, where a pitch of -45 degrees leaves it strapped a little aslant.
    /// </summary>
    public static Matrix4x4 OntoForearm { get; } =
        Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(0, -90, 202)) * Matrix4x4.CreateTranslation(-0.075f, -0.12f, -0.12f);

    /// <summary>
    /// What the front is made of, unless a family sets its own.
    /// </summary>
    private Func<Look, Fabric> Face { get; init; } = look =>
        new Fabric(look.Colour, look.Grade > 2 ? Weave.Cloth : Weave.Fur, 0.12f);

    /// <summary>Metres that its middle lies below the arm.</summary>
    private float Drop { get; init; }

    /// <summary>
    /// Bends the shield back by distance from its middle, not only towards its sides.
    /// </summary>
    private bool IsDomed { get; init; }

    /// <summary>
    /// In outline coordinates, so Point carries them along with the drop and the bend.
    /// </summary>
    private Vector2[] Bosses { get; init; } = [];

    public void Draw(Sculpt sculpt, Look look)
    {
        // Outlines of ten points or more become a coarser circle at a distance, so a new angular
        // shape must stay below ten. The heater has nine. The 0 is never used, as the near case
        // takes Outline.
        Vector2[] outline = sculpt.IsNear || Outline.Length < 10 ? Outline : Devices.Circle(sculpt.By(0, 8, 6));
        (int, int) cuts = !sculpt.IsNear ? (1, 1) : IsDomed ? (3, 3) : (4, 1);
        float bend = sculpt.IsNear ? Curve : 0;
        sculpt.Shapes.Vary(0);
        Devices.Fill(sculpt.In(Face(look)), outline, cuts, at => Point(at, bend, 0.012f));
        // Lies in front of the face's 0.012, so that the two do not share a surface.
        Devices.Lay(sculpt.Medium(Face(look) with { Color = look.Trim }), look.Device, outline, cuts, at =>
            Point(at, bend, IsDomed || !sculpt.IsNear ? 0.024f : 0.017f));
        // Mirroring X reverses the winding, which turns the back away from the face. The outlines
        // are symmetric, so the shape still matches.
        Devices.Fill(sculpt.In(Fabric.DarkWood), outline, cuts, at => Point(at with { X = -at.X }, bend, -0.006f));
        if (!sculpt.IsNear)
        {
            return;
        }

        Vector2[] edge = [.. outline.SelectMany((point, i) => Divided(point, outline[(i + 1) % outline.Length]))];
        // Three rings wrap the edge from before the face to behind the back; without caps the
        // middle stays open.
        sculpt.In(look.Grade > 2 ? look.Fittings : Fabric.Leather).Loft(
            [[.. edge.Select(at => Point(at * 0.93f, bend, 0.029f))], [.. edge.Select(at => Point(at * 1.01f, bend, 0.024f))],
                [.. edge.Select(at => Point(at, bend, -0.01f))]],
            caps: false);
        foreach (Vector2 boss in Bosses)
        {
            float size = Bosses.Length > 1 ? 0.03f : 0.075f;
            sculpt.In(look.IsRich ? Fabric.Gold : look.Steel).Push().Move(Point(boss, bend, 0.01f)).Turn(90, 0, 0);
            sculpt.Shapes.Dome(Vector3.Zero, new(size, size * 0.75f, size), Bosses.Length > 1 ? 5 : 8, 2).Pop();
        }
    }

    /// <summary>
    /// Points on the centre line are not mirrored, which would double them.
    /// </summary>
    private static Vector2[] Symmetric(params Vector2[] rightHalf) =>
        [.. rightHalf, .. rightHalf.Reverse().Where(point => point.X > 0).Select(point => point with { X = -point.X })];

    // A wide edge needs more points to follow the bend.
    private static IEnumerable<Vector2> Divided(Vector2 from, Vector2 to)
    {
        // The heater's top edge is 2 wide, giving 4 steps at 1, 0.5, 0 and -0.5. The end point is
        // left to the next edge.
        int steps = 1 + (int)(MathF.Abs(to.X - from.X) / 0.6f);
        return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, step / (float)steps));
    }

    /// <summary>
    /// The bend is nil half-way out: a kite's middle comes forward 0.0175 and its sides go back
    /// 0.0525, together its Curve of 0.07.
    /// </summary>
    private Vector3 Point(Vector2 at, float bend, float lift) =>
        new(at.X * Size.X, (at.Y * Size.Y) - Drop, lift + (bend * (0.25f - (IsDomed ? at.LengthSquared() : at.X * at.X))));
}
