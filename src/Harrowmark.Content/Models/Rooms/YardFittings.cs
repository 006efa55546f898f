/*
 * Models outdoor pieces on ground at y = 0. Fence works on a SetPiece, because it adds collision
 * along with its rails; the others only draw, and become solid through the way they are added, as
 * by SetPiece.Put. Cottage takes its walls, door and windows from WallFaces, and shares Roof with
 * Woodshed and Gateway. Moves and turns made on the builder itself hold for what is drawn after
 * them, so the order of statements matters.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>What stands in yards and clearings. Each piece stands on the origin and faces +z.</summary>
internal static class YardFittings
{
    public const float TargetHeight = 1.4f;

    public static readonly Color Thatch = Color.Hex(0xB39550);

    /// <summary>A timber-framed house with its door in the middle of its front, which lies on the x axis.</summary>
    public static Action<MeshBuilder> Cottage(float width, Color roof) => b =>
    {
        const float Depth = 6;
        const float Height = 3.9f;
        // Door and windows go in before the move below, while z = 0 is still the front. The
        // shutters reach 3.87 from the middle, so the width must be about 7.8 or more.
        b.Part(WallFaces.Door).Mirror(side => side.Move((2 * WallFaces.Bay) - 1, 1.8f, 0)
            .Part(WallFaces.WindowFrame).Paint(Color.Hex(0x2E3A44)).Part(WallFaces.Pane));
        // Moves to the middle of the house, then turns about it. With a width of 8, even sides are
        // 8 long and stand 3 out, odd ones are 6 long and stand 4 out.
        b.Move(0, 0, -Depth / 2).Around(4, (wall, side) =>
            WallFaces.Timbered(wall.Move(0, 0, (side % 2 == 0 ? Depth : width) / 2), side % 2 == 0 ? width : Depth, Height));
        b.Paint(Stone).Block(new(width / 4, Height, -0.8f), new(0.8f, 3.6f, 0.8f));
        b.Move(0, Height, 0).Part(top => Roof(top, width, Depth, roof));
    };

    /// <summary>An open shed over stacked firewood.</summary>
    public static void Woodshed(MeshBuilder b)
    {
        b.Paint(DarkOak).Mirror(side => side
            .Block(new(2.4f, 0, 1.2f), new(0.2f, 2.5f, 0.2f)).Block(new(2.4f, 0, -1.2f), new(0.2f, 2.5f, 0.2f)));
        b.At(Vector3.Up * 2.5f, top => Roof(top, 5, 2.6f, Thatch));
        for (var course = 0; course < 5; course++)
        {
            // Each course has one log fewer and draws in by 0.16 at both ends, about half the
            // spacing of 0.33, so its logs lie in the hollows of the course below.
            var end = new Vector3(2 - (0.16f * course), 0.17f + (0.29f * course), 0);
            b.Along(end with { X = -end.X }, end, 13 - course, (log, _) =>
                GoodsParts.Log(log, new(0, 0, -0.8f), new(0, 0, log.Between(0.7f, 0.95f)), log.Between(0.14f, 0.17f)));
        }
    }

    public static void Timber(MeshBuilder b) => b.Scale(3.6f, 3.6f, 8).Append(GoodsModels.MeshOf("goods/wood"));

    public static void Sawhorse(MeshBuilder b)
    {
        b.Paint(Oak).Mirror(end => end
            .Beam(new(0.6f, 0, -0.45f), new(0.6f, 1.15f, 0.25f), 0.08f)
            .Beam(new(0.6f, 0, 0.45f), new(0.6f, 1.15f, -0.25f), 0.08f));
        GoodsParts.Log(b, new(-1.3f, 1.03f, 0), new(1.2f, 1.03f, 0), 0.17f);
    }

    public static void Stump(MeshBuilder b) => b
        .Paint(DarkOak).Lathe([new(0.48f, -0.1f), new(0.36f, 0.12f), new(0.32f, 0.4f)], 8)
        .Paint(Pine).Disc(Vector3.Up * 0.4f, 0.32f, 8);

    /// <summary>Two posts and a little roof over a shut gate.</summary>
    public static void Gateway(MeshBuilder b)
    {
        b.Paint(DarkOak).Mirror(post => post
            .Block(new(1.6f, 0, 0), new(0.28f, 3.1f, 0.28f)).Beam(new(1.6f, 2.3f, 0), new(0.8f, 3.1f, 0), 0.14f));
        b.Paint(Oak).Along(new(-1.3f, 0.1f, 0), new(1.3f, 0.1f, 0), 10, (pale, _) => pale.Block(default, new(0.2f, 1.5f, 0.05f)));
        b.Beam(new(-1.45f, 0.4f, 0.05f), new(1.45f, 1.3f, 0.05f), 0.06f, 0.14f);
        b.At(Vector3.Up * 3.1f, top => Roof(top, 3.6f, 0.9f, Thatch));
    }

    /// <summary>A butt of straw with painted rings, on an easel.</summary>
    public static void Target(MeshBuilder b)
    {
        b.Paint(Oak).Mirror(leg => leg.Beam(new(0.6f, 0, -0.1f), new(0.1f, 2.2f, -0.2f), 0.08f));
        // The easel is drawn first, in ground coordinates. The move and turn then make local up
        // point out of the butt's face, toward +z.
        b.Beam(new(0, 0, -1.1f), new(0, 2.1f, -0.22f), 0.08f).Move(0, TargetHeight, 0).Turn(90, 0, 0);
        b.Paint(Straw).Cylinder(Vector3.Down * 0.16f, 0.72f, 0.16f, 14).Vary(0);
        foreach (var (ring, color) in ((Color[])[Ivory, Color.Hex(0x2C54A0), Color.Hex(0xA5392E), Gilt]).Index())
        {
            // Radii run 0.6, 0.44, 0.28 and 0.12. Each disc lies 0.004 in front of the larger one
            // before it, or the two would share a plane and flicker.
            b.Paint(color).Disc(Vector3.Up * 0.004f * (ring + 1), 0.6f - (0.16f * ring), 14);
        }
    }

    /// <summary>A post dressed as a foe, for practising blows.</summary>
    public static void Pell(MeshBuilder b)
    {
        b.Paint(DarkOak).Cylinder(default, 0.07f, 1.6f, 6).Rod(new(-0.6f, 1.35f, 0), new(0.6f, 1.35f, 0), 0.04f);
        b.Paint(Rope).Lump(Vector3.Up * 1.15f, new(0.27f, 0.4f, 0.2f), 0.08f, fine: true);
        b.Paint(Straw).Sphere(Vector3.Up * 1.68f, 0.15f).Paint(Iron).Dome(Vector3.Up * 1.71f, new(0.18f, 0.18f, 0.18f));
    }

    /// <summary>Posts and two rails along some corners, which stop men but neither arrows nor the camera.</summary>
    public static SetPiece Fence(this SetPiece set, params Vector2[] corners)
    {
        // Pairs each corner with the next: three corners make two spans, and fewer than two make
        // none. A closed loop needs its first corner repeated at the end.
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var (middle, length) = (((from + to) / 2).AtHeight(0), Vector2.Distance(from, to));
            var yaw = (to - from).AtHeight(0).Yaw;
            // The box reaches 3 above the ground, well over the 1.2 of the posts, and runs 0.1
            // past each end so that neighbours overlap at corners. Its length lies along local z,
            // as in Rails.
            set.Solid(middle, new(0.3f, 6, length + 0.2f), LocalLayers.Bounds, yaw);
            set.Hang(b => Rails(b, length), middle, yaw);
        }

        return set;
    }

    private static void Rails(MeshBuilder b, float length)
    {
        // Rounding up keeps posts within 2.6 of each other: a length of 6 gives 3 spans of 2, with
        // 4 posts.
        var (end, spans) = (Vector3.Forward * length / 2, (int)MathF.Ceiling(length / 2.6f));
        b.Paint(DarkOak).Along(-end, end, spans + 1, (post, _) => post.Cone(Vector3.Down * 0.2f, 0.09f, 1.4f, 6, 0.075f));
        foreach (var height in (float[])[0.5f, 1])
        {
            b.Paint(Oak).Rod((Vector3.Up * height) - end, (Vector3.Up * height) + end, 0.045f, sides: 5);
        }
    }

    /// <summary>Overlapping courses up to a ridge along x, between boarded gables.</summary>
    private static void Roof(MeshBuilder b, float width, float depth, Color color)
    {
        const int Courses = 6;
        var (eave, rise) = ((depth / 2) + 0.5f, depth * 0.45f);
        b.Part(gables => gables.Yaw(90).Paint(Oak).Extrude([new(-depth / 2, 0), new(depth / 2, 0), new(0, rise - 0.1f)], width));
        b.Around(2, (slope, _) =>
        {
            for (var course = 0; course < Courses; course++)
            {
                // Each course runs a tenth of a step past the start of the next. Its lower edge is
                // lifted and its upper end dropped, so it laps over the course below.
                var low = Vector3.Lerp(new(0, -0.2f, eave), new(0, rise, 0), (float)course / Courses);
                var high = Vector3.Lerp(new(0, -0.3f, eave), new(0, rise - 0.04f, 0), (course + 1.1f) / Courses);
                slope.Paint(color.Shaded(slope.Between(0.85f, 1.05f)))
                    .Beam(low + (Vector3.Up * 0.08f), high, width + 0.8f, 0.16f);
            }
        });
        b.Paint(color.Shaded(0.7f))
            .Rod(new(-0.45f - (width / 2), rise + 0.05f, 0), new(0.45f + (width / 2), rise + 0.05f, 0), 0.16f);
    }
}
