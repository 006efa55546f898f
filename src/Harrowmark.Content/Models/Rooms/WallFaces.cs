/*
 * Draws walls, a door, windows and hangings into the caller's MeshBuilder, as geometry alone, with
 * nothing solid added. Room.AddWall takes Timbered or Masonry unless the room's finish brings its
 * own wall; Timbered in turn calls Masonry for its footing. Walls are drawn whole, with no
 * openings, so doors and windows are laid over their faces. WindowFrame and Pane are apart so that
 * a room can gather its panes in a separate mesh.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Walls and what is set in them, for rooms and for houses. Each stands on the x axis and faces +z.</summary>
internal static class WallFaces
{
    /// <summary>
    /// The width aimed at for a bay. Timbered and Room.AddWall both round length / Bay and divide
    /// the length by the result, which centres windows between posts, so the two must change
    /// together.
    /// </summary>
    public const float Bay = 2;

    public static readonly Color Plaster = Color.Hex(0xD9C8A2);

    private static readonly Color Mortar = Color.Hex(0x57524A);

    /// <summary>Plaster in a frame of oak, on a footing of stone.</summary>
    public static void Timbered(MeshBuilder b, float length, float height)
    {
        const float Footing = 0.7f;
        Masonry(b, length, Footing);
        // The length must exceed 1, as half a bay rounds to none. A wall of 7 gives 3.5, rounded
        // to 4 bays of 1.75.
        var bays = (int)MathF.Round(length / Bay);
        var (width, end, rail) = (length / bays, length / 2, height - 1.1f);
        for (var bay = 0; bay < bays; bay++)
        {
            var left = (bay * width) - end;
            b.Paint(Plaster.Shaded(b.Between(0.92f, 1.04f)));
            b.Block(new(left + (width / 2), Footing, -0.1f), new(width, height - Footing, 0.2f));
            var (low, high) = bay % 2 == 0 ? (left, left + width) : (left + width, left);
            b.Paint(DarkOak).Beam(new(low, rail, 0), new(high, height, 0), 0.1f, 0.14f);
        }

        b.Paint(DarkOak).Along(new(-end, 0, 0), new(end, 0, 0), bays + 1, (post, _) =>
            post.Block(default, new(0.22f, height, 0.26f)));
        foreach (var level in (float[])[Footing + 0.07f, rail, height - 0.1f])
        {
            b.Box(new(0, level, 0), new(length, 0.18f, 0.18f));
        }
    }

    /// <summary>Courses of dressed stone.</summary>
    public static void Masonry(MeshBuilder b, float length, float height)
    {
        b.Paint(Mortar).Block(new(0, 0, -0.1f), new(length, height, 0.22f));
        // Rounding up keeps courses within 0.42 and fills the height exactly: a footing of 0.7
        // gives 1.67, so 2 courses of 0.35.
        var courses = (int)MathF.Ceiling(height / 0.42f);
        var (rise, end) = (height / courses, length / 2);
        for (var course = 0; course < courses; course++)
        {
            // The last stone is cut off at the wall's end. A remainder of 0.05 or less stays bare
            // mortar, because taking the 0.035 joint from it would leave a sliver or a negative
            // width.
            for (float left = -end, right; left < end - 0.05f; left = right)
            {
                right = MathF.Min(left + b.Between(0.55f, 1.1f), end);
                b.Paint(Stone.BlendTo(Rope, b.Between(0, 0.3f)).Shaded(b.Between(0.72f, 1)));
                // Centred on z = 0, a stone stands out 0.07 at most, which is how far Room.AddWall
                // brings windows forward on stone.
                var size = new Vector3(right - left - 0.035f, rise - 0.035f, b.Between(0.07f, 0.14f));
                b.Block(new((left + right) / 2, course * rise, 0), size);
            }
        }
    }

    /// <summary>A shut door of planks and iron.</summary>
    public static void Door(MeshBuilder b)
    {
        b.Along(new(-0.56f, 0, 0.1f), new(0.56f, 0, 0.1f), 5, (plank, _) =>
            plank.Paint(Oak.Shaded(plank.Between(0.8f, 1.05f))).Block(default, new(0.265f, 2.35f, 0.16f)));
        b.Paint(DarkOak).Mirror(jamb => jamb.Block(new(0.8f, 0, 0.1f), new(0.22f, 2.4f, 0.3f)));
        b.Box(new(0, 2.46f, 0.1f), new(2, 0.24f, 0.34f));
        b.Paint(Iron).Box(new(0, 0.55f, 0.19f), new(1.3f, 0.09f, 0.03f)).Box(new(0, 1.85f, 0.19f), new(1.3f, 0.09f, 0.03f));
        b.Sphere(new(0.45f, 1.15f, 0.22f), 0.06f, 6, 4);
    }

    /// <summary>The frame, bars and open shutters of a window whose middle is at the origin.</summary>
    public static void WindowFrame(MeshBuilder b)
    {
        b.Paint(DarkOak).Box(new(0, -0.58f, 0.08f), new(1.1f, 0.09f, 0.24f)).Box(new(0, 0.56f, 0.04f), new(1, 0.09f, 0.14f));
        b.Along(new(-0.44f, 0, 0.04f), new(0.44f, 0, 0.04f), 3, (bar, _) => bar.Box(default, new(0.06f, 1.1f, 0.1f)));
        b.Paint(Iron).Along(new(0, -0.27f, 0.04f), new(0, 0.27f, 0.04f), 3, (lead, _) =>
            lead.Box(default, new(0.88f, 0.018f, 0.04f)));
        b.Paint(Color.Hex(0x55704E)).Mirror(shutter => shutter.Box(new(0.68f, 0, 0.05f), new(0.38f, 1.08f, 0.05f)));
    }

    /// <summary>
    /// Sets no paint, so the caller must: white in a room, where SetPiece tints the panes with the
    /// sky, and a dark colour in YardFittings.Cottage.
    /// </summary>
    public static void Pane(MeshBuilder b) => b.Box(new(0, 0, 0.02f), new(0.88f, 1.1f, 0.03f));

    /// <summary>A woven hanging whose top is at the origin.</summary>
    public static void Hanging(MeshBuilder b, Color cloth)
    {
        b.Move(0, 0, 0.17f).Paint(DarkOak).Rod(new(-0.65f, 0, 0), new(0.65f, 0, 0), 0.03f);
        b.Paint(cloth).Extrude([new(-0.52f, 0), new(0.52f, 0), new(0.52f, -1.3f), new(0, -1.65f), new(-0.52f, -1.3f)], 0.02f);
        // Each layer is thicker than the last, 0.02, 0.035, then 0.05, so it shows in front. The
        // inner lozenge, in the cloth's colour, leaves the gilt as an outline.
        b.Paint(Gilt).Extrude([new(0, -0.35f), new(0.3f, -0.75f), new(0, -1.15f), new(-0.3f, -0.75f)], 0.035f);
        b.Paint(cloth).Extrude([new(0, -0.55f), new(0.15f, -0.75f), new(0, -0.95f), new(-0.15f, -0.75f)], 0.05f);
        b.Paint(Gilt).Box(new(0, -0.14f, 0), new(1.04f, 0.05f, 0.035f));
    }

    /// <summary>A bracket whose flame stands at the origin, 0.4 out from its wall.</summary>
    public static void Sconce(MeshBuilder b)
    {
        b.Paint(DarkOak).Rod(new(0, -0.6f, -0.25f), new(0, -0.05f, 0), 0.025f, 0.04f);
        b.Paint(Iron).Cone(new(0, -0.14f, 0), 0.04f, 0.14f, 6, 0.1f).Rod(new(0, -0.35f, -0.4f), new(0, -0.35f, -0.12f), 0.02f);
        GoodsParts.Flames(b, default, 0.26f);
    }
}
