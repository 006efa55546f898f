using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The walls of rooms outside the West. Each stands on the x axis, faces +z and is divided into bays.</summary>
internal static class RegionalWalls
{
    public static readonly Color[] Logs = [Color.Hex(0x9A7650), Color.Hex(0x8A6844), Color.Hex(0xA5825A), Color.Hex(0x8E7156)];

    public static readonly Color Paper = Color.Hex(0xEFE6D0);
    public static readonly Color Limewash = Color.Hex(0xE8E0CC);

    public static readonly Color[] Felts = [Color.Hex(0xDCCFB0), Color.Hex(0xD2C39F), Color.Hex(0xE2D6BA)];

    /// <summary>The red of a steppe tent's lattice and poles.</summary>
    public static readonly Color LatticeRed = Color.Hex(0xA4482C);

    private const float LogCourse = 0.3f;
    private const float LogRadius = 0.17f;

    /// <summary>The glazed tiles of a southern dado.</summary>
    public static readonly Color[] Glazes = [Color.Hex(0x2F6F8A), Color.Hex(0x3E8C7E), Color.Hex(0xE4DCC4), Color.Hex(0x285A86)];

    private static readonly Color[] Carpets =
        [Color.Hex(0x8E2E26), Color.Hex(0x6E2A3A), Color.Hex(0x2E4A6E), Color.Hex(0x9A5A22)];

    private static int Bays(float length) => (int)MathF.Round(length / WallFaces.Bay);

    /// <summary>Round logs laid in courses, the crack between each two caulked with moss.</summary>
    public static void Logged(MeshBuilder b, float length, float height)
    {
        var end = length / 2;
        b.Paint(Color.Hex(0x5E5436)).Block(new(0, 0, -0.2f), new(length, height, 0.2f));
        for (var y = LogRadius * 0.9f; y < height; y += LogCourse)
        {
            // Two logs to a course, butted where they meet, so the courses do not look drawn with a ruler.
            var joint = b.Between(-0.3f, 0.3f) * end;
            foreach (var (from, to) in ((float, float)[])[(-end, joint), (joint, end)])
            {
                var log = Logs[b.Random.Next(Logs.Length)].Shaded(b.Between(0.82f, 1.02f));
                b.Paint(log).Rod(new(from, y, -0.06f), new(to, y, -0.06f), LogRadius, LogRadius * b.Between(0.9f, 1), sides: 6);
            }
        }
    }

    /// <summary>A small window in a carved and painted surround, set into logs.</summary>
    public static void CarvedWindow(MeshBuilder b)
    {
        var paint = Color.Hex(0x4F7F86);
        b.Paint(DarkOak).Box(new(0, -0.58f, 0.1f), new(1.1f, 0.09f, 0.2f)).Box(new(0, 0.56f, 0.1f), new(1, 0.09f, 0.14f));
        b.Along(new(-0.44f, 0, 0.1f), new(0.44f, 0, 0.1f), 3, (bar, _) => bar.Box(default, new(0.06f, 1.1f, 0.1f)));
        b.Paint(paint).Mirror(side => side.Box(new(0.62f, 0, 0.14f), new(0.2f, 1.35f, 0.06f)))
            .Box(new(0, -0.75f, 0.14f), new(1.5f, 0.18f, 0.08f))
            .At(new(0, 0.68f, 0.14f), pediment => pediment.Extrude([new(-0.78f, 0), new(0.78f, 0), new(0, 0.42f)], 0.07f));
        b.Paint(Color.Hex(0x9E4530)).Box(new(0, 0.78f, 0.19f), new(0.3f, 0.12f, 0.04f));
    }

    /// <summary>Posts between paper screens on a boarded wainscot, under a head rail and a band of white plaster.</summary>
    public static Action<MeshBuilder, float, float> Screened(Color post) => (b, length, height) =>
    {
        const float Wainscot = 0.65f;
        const float Head = 2.5f;
        var bays = Bays(length);
        var (width, end) = (length / bays, length / 2);
        b.Paint(Limewash.Shaded(0.96f)).Block(new(0, Head, -0.1f), new(length, height - Head, 0.2f));
        b.Paint(DarkOak.Shaded(0.9f)).Block(new(0, 0, -0.1f), new(length, Wainscot, 0.2f));
        for (var bay = 0; bay < bays; bay++)
        {
            var middle = (bay + 0.5f) * width - end;
            b.Paint(Paper.Shaded(b.Between(0.95f, 1.02f)))
                .Block(new(middle, Wainscot, -0.06f), new(width, Head - Wainscot, 0.1f));
            ScreenLattice(b, new(middle, Wainscot, 0), width - 0.24f, Head - Wainscot, post.Shaded(0.8f));
        }

        b.Paint(post).Along(new(-end, 0, 0), new(end, 0, 0), bays + 1, (pillar, _) =>
            pillar.Block(default, new(0.26f, height, 0.28f)));
        b.Box(new(0, Head + 0.1f, 0.02f), new(length, 0.22f, 0.2f)).Box(new(0, height - 0.12f, 0.02f), new(length, 0.26f, 0.24f));
        b.Box(new(0, Wainscot, 0.02f), new(length, 0.08f, 0.14f)).Box(new(0, 0.06f, 0.02f), new(length, 0.14f, 0.2f));
    };

    /// <summary>The slats over a paper screen, standing on its foot.</summary>
    private static void ScreenLattice(MeshBuilder b, Vector3 foot, float width, float height, Color slat)
    {
        const int Columns = 4;
        const int Rows = 6;
        b.Paint(slat);
        for (var column = 0; column <= Columns; column++)
        {
            var x = foot.X + ((column / (float)Columns) - 0.5f) * width;
            b.Box(new(x, foot.Y + (height / 2), 0), new(column % Columns == 0 ? 0.07f : 0.035f, height, 0.04f));
        }

        for (var row = 0; row <= Rows; row++)
        {
            b.Box(new(foot.X, foot.Y + (height * row / Rows), 0), new(width, row % Rows == 0 ? 0.07f : 0.035f, 0.04f));
        }
    }

    /// <summary>A lattice window of paper lit from outside.</summary>
    public static Action<MeshBuilder> LatticeWindow(Color post) => b =>
    {
        b.Paint(Paper).Glow(0.35f).Box(new(0, -0.45f, 0.04f), new(1.1f, 0.9f, 0.04f)).Glow(0);
        b.Paint(post).Box(new(0, -0.5f, 0.07f), new(1.3f, 0.1f, 0.1f)).Box(new(0, 0.45f, 0.07f), new(1.3f, 0.1f, 0.1f))
            .Mirror(side => side.Box(new(0.6f, 0, 0.07f), new(0.1f, 1, 0.1f)));
        b.Paint(post.Shaded(0.8f)).Along(new(-0.36f, -0.02f, 0.08f), new(0.36f, -0.02f, 0.08f), 4, (bar, _) =>
            bar.Box(default, new(0.03f, 0.9f, 0.03f)));
        b.Along(new(0, -0.32f, 0.08f), new(0, 0.28f, 0.08f), 3, (bar, _) => bar.Box(default, new(1.1f, 0.03f, 0.03f)));
    };

    /// <summary>Felt over a red lattice, bound by woven bands, as a tent's walls are.</summary>
    public static void Felted(MeshBuilder b, float length, float height)
    {
        const float Lattice = 1.9f;
        var (bays, end) = (Bays(length), length / 2);
        var width = length / bays;
        for (var bay = 0; bay < bays; bay++)
        {
            var felt = Felts[b.Random.Next(Felts.Length)].Shaded(b.Between(0.9f, 1.02f));
            b.Paint(felt).Block(new(((bay + 0.5f) * width) - end, 0, -0.12f), new(width + 0.02f, height, 0.2f));
        }

        // The lattice of the lower wall, in crossed laths.
        b.Paint(LatticeRed);
        const float Step = 0.5f;
        for (var x = -end; x < end - Step; x += Step)
        {
            b.Beam(new(x, 0.05f, 0), new(x + Lattice / 2, Lattice, 0), 0.04f, 0.03f);
            b.Beam(new(x + Lattice / 2, 0.05f, 0.02f), new(x, Lattice, 0.02f), 0.04f, 0.03f);
        }

        foreach (var (level, band) in ((float, float)[])[(Lattice, 0.22f), (height - 0.3f, 0.3f), (0.05f, 0.12f)])
        {
            b.Paint(Color.Hex(0x7E3424)).Box(new(0, level + (band / 2), 0.03f), new(length, band, 0.04f));
            b.Paint(Gilt.Shaded(0.8f)).Along(new(-end + 0.2f, level + (band / 2), 0.06f),
                new(end - 0.2f, level + (band / 2), 0.06f), (int)(length / 0.6f), (lozenge, _) =>
                    lozenge.Turn(0, 0, 45).Box(default, new(band * 0.45f, band * 0.45f, 0.02f)));
        }
    }

    /// <summary>A carpet hung on a wall, in place of a window; its middle at the origin.</summary>
    public static void HungCarpet(MeshBuilder b)
    {
        var field = Carpets[b.Random.Next(Carpets.Length)];
        b.Move(0, 0, 0.1f);
        Carpet(b, field, new(1.5f, 2.1f));
    }

    /// <summary>An upright woven carpet with a border and a lozenge, its middle at the origin.</summary>
    public static void Carpet(MeshBuilder b, Color field, Vector2 size)
    {
        b.Push().Paint(field.Shaded(0.55f)).Box(default, new(size.X, size.Y, 0.02f));
        b.Paint(Straw.Shaded(0.85f)).Box(new(0, 0, 0.012f), new(size.X - 0.16f, size.Y - 0.16f, 0.01f));
        b.Paint(field).Box(new(0, 0, 0.02f), new(size.X - 0.3f, size.Y - 0.3f, 0.01f));
        b.Paint(Ivory.Shaded(0.85f)).Move(0, 0, 0.03f)
            .Extrude([new(0, size.Y * 0.3f), new(size.X * 0.28f, 0), new(0, size.Y * -0.3f), new(size.X * -0.28f, 0)], 0.01f)
            .Paint(field.Shaded(0.6f)).Move(0, 0, 0.01f)
            .Extrude([new(0, size.Y * 0.15f), new(size.X * 0.14f, 0), new(0, size.Y * -0.15f), new(size.X * -0.14f, 0)], 0.01f)
            .Pop();
    }

    /// <summary>Plaster over a dado of tiles or carved stone, cut into a blind arcade, under a painted frieze.</summary>
    public static Action<MeshBuilder, float, float> Arcaded(Color plaster, Color[] dado, Color frieze) => (b, length, height) =>
    {
        const float Dado = 0.9f;
        const float Pier = 0.55f;
        const float Spring = 1.35f;
        const float Tile = 0.3f;
        var (bays, end) = (Bays(length), length / 2);
        b.Paint(plaster.Shaded(0.8f)).Block(new(0, 0, -0.3f), new(length, height, 0.1f));
        b.Paint(plaster.Shaded(b.Between(0.95f, 1.02f))).Push().Move(0, Dado, -0.1f)
            .Extrude(PointedArches.Arcade(length, height - Dado, bays, Pier, Spring), 0.3f).Pop();
        for (var x = -end + (Tile / 2); x < end; x += Tile)
        {
            for (var row = 0; row < 3; row++)
            {
                var glaze = dado[(int)((x / Tile) + (row * 2) + 100) % dado.Length];
                b.Paint(glaze.Shaded(b.Between(0.9f, 1.05f))).Shine(0.4f)
                    .Box(new(x, 0.02f + (row * Tile) + (Tile / 2), 0.06f), new(Tile - 0.02f, Tile - 0.02f, 0.04f)).Shine(0);
            }
        }

        b.Paint(DarkOak.Shaded(1.2f)).Box(new(0, Dado + 0.04f, 0.07f), new(length, 0.08f, 0.1f));
        b.Paint(frieze).Box(new(0, height - 0.35f, 0.07f), new(length, 0.26f, 0.06f));
        b.Paint(Gilt.Shaded(0.85f)).Along(new(-end + 0.25f, height - 0.35f, 0.1f), new(end - 0.25f, height - 0.35f, 0.1f),
            (int)(length / 0.5f), (star, _) => star.Turn(0, 0, 45).Box(default, new(0.12f, 0.12f, 0.02f)));
        b.Paint(plaster.Shaded(0.9f)).Box(new(0, height - 0.08f, 0.05f), new(length, 0.16f, 0.3f));
    };

    /// <summary>Two leaves of lattice over paper between posts, under a lintel, facing +z.</summary>
    public static Action<MeshBuilder> LatticeDoor(Color post) => b =>
    {
        b.Paint(post).Mirror(jamb => jamb.Block(new(0.85f, 0, 0.1f), new(0.24f, 2.5f, 0.3f)))
            .Box(new(0, 2.55f, 0.1f), new(2.2f, 0.26f, 0.34f));
        b.Mirror(leaf => leaf.Push().Move(0.36f, 0, 0.12f)
            .Paint(DarkOak.Shaded(0.9f)).Block(default, new(0.72f, 0.6f, 0.06f))
            .Paint(Paper.Shaded(0.96f)).Block(Vector3.Up * 0.6f, new(0.68f, 1.8f, 0.04f))
            .Part(lattice => ScreenLattice(lattice, new(0, 0.6f, 0.03f), 0.66f, 1.8f, post.Shaded(0.8f)))
            .Pop());
    };

    /// <summary>A door of studded boards under a pointed arch in a pale surround, facing +z.</summary>
    public static Action<MeshBuilder> ArchedDoor(Color plaster, Color leaf) => b =>
    {
        b.At(new(0, 0, 0.08f), arch => arch
            .Paint(plaster.Shaded(1.05f)).Extrude(PointedArches.Opening(1.9f, 2.1f), 0.12f)
            .Paint(leaf).Move(0, 0, 0.05f).Extrude(PointedArches.Opening(1.4f, 1.95f), 0.06f));
        b.Paint(Iron).Along(new(-0.45f, 0.5f, 0.2f), new(0.45f, 0.5f, 0.2f), 4, (stud, _) =>
            stud.Along(Vector3.Zero, Vector3.Up * 1.4f, 4, (row, _) => row.Box(default, new(0.06f, 0.06f, 0.03f))));
    };

    /// <summary>A door painted with bands and lozenges, as a tent's is, under a felt flap rolled up, facing +z.</summary>
    public static void PaintedDoor(MeshBuilder b)
    {
        b.Paint(LatticeRed.Shaded(0.9f)).Mirror(jamb => jamb.Block(new(0.75f, 0, 0.1f), new(0.2f, 2.3f, 0.26f)))
            .Box(new(0, 2.35f, 0.1f), new(1.7f, 0.2f, 0.3f));
        b.Paint(Color.Hex(0xC98A2E)).Block(new(0, 0, 0.1f), new(1.3f, 2.25f, 0.08f));
        b.Paint(LatticeRed).Along(new(0, 0.45f, 0.15f), new(0, 1.85f, 0.15f), 3, (band, _) => band
            .Box(default, new(1.1f, 0.1f, 0.02f))
            .Turn(0, 0, 45).Box(Vector3.Up * 0.01f, new(0.2f, 0.2f, 0.03f)));
        b.Paint(Felts[1].Shaded(0.9f)).Rod(new(-0.8f, 2.55f, 0.2f), new(0.8f, 2.55f, 0.2f), 0.14f, sides: 6);
    }

    /// <summary>A pointed window screened by a pierced lattice, lit from outside.</summary>
    public static Action<MeshBuilder> ScreenedArch(Color plaster) => b =>
    {
        const float Span = 0.9f;
        b.Push().Move(0, -0.6f, 0.12f);
        b.Paint(Paper.Shaded(1.05f)).Glow(0.5f).Extrude(PointedArches.Opening(Span, 0.75f), 0.04f).Glow(0);
        b.Paint(plaster.Shaded(0.75f)).Move(0, 0, 0.03f);
        for (var x = -0.3f; x < 0.31f; x += 0.15f)
        {
            b.Box(new(x, 0.5f, 0), new(0.035f, 1, 0.03f));
        }

        for (var y = 0.1f; y < 1.05f; y += 0.15f)
        {
            b.Box(new(0, y, 0), new(Span - 0.08f, 0.035f, 0.03f));
        }

        b.Paint(plaster.Shaded(1.04f)).Move(0, 0, -0.02f).Box(new(0, -0.06f, 0), new(Span + 0.3f, 0.12f, 0.12f));
        b.Pop();
    };
}
