using static Harrowmark.Content.BusinessHall;
using static Harrowmark.Content.CastleLook;
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The fence, stall walls and feeding of a business's yard as each region makes them: split rails and stacked logs in the
/// land of logs, bamboo tied with cord in the East, a red willow lattice and a tether line on the steppe, and plastered mud
/// brick with a built manger in the lands of the sun. Rus beasts eat from a hollowed log under a hay loft, the Song's from a
/// trough of stone, and Japan's from tubs under straw hung on the wall. The West's sawn boards and slatted rack stay with
/// <see cref="YardModels"/>.
/// </summary>
internal static class RegionalYards
{
    private const float Back = (Length / 2) - 0.2f;

    /// <summary>The height of a Rus hay loft along the back wall, above the beasts' heads.</summary>
    private const float Loft = 2.7f;

    /// <summary>The height of a manger's rim on the back wall, over the beasts' rumps as the western rack is.</summary>
    private const float Manger = 1.05f;

    private static readonly Vector3 MangerHay = new(0.5f, 0.1f, 0.16f);

    /// <summary>Across the hall: at its sides and on the walls between stalls, clear of the beasts.</summary>
    private static readonly float[] LoftPosts = [-5.8f, -4, 0, 4, 5.8f];

    private static readonly Color Bamboo = Color.Hex(0xB4A464);
    private static readonly Color Cord = Color.Hex(0x2A2420);
    private static readonly Color Bark = Color.Hex(0x6A5642);
    private static readonly Color Peeled = Color.Hex(0x9C8466);
    private static readonly Color DarkBoard = Color.Hex(0x3E3026);
    private static readonly Color Felt = RegionalWalls.Felts[1];

    /// <summary>The plaster of a yard's mud brick, by manner: buff in the Levant, ochre in India.</summary>
    private static Color Plaster(Manner manner) => manner == Manner.India ? Color.Hex(0xC4956A) : Color.Hex(0xCDB48E);

    /// <summary>The fence across the hall at <paramref name="z"/>, where the yard begins.</summary>
    public static void Fence(MeshBuilder b, Manner manner, float z)
    {
        var (left, right) = (new Vector3(Width / -2, 0, z), new Vector3(Width / 2, 0, z));
        switch (manner)
        {
            case Manner.Rus:
                // Round posts with three peeled poles laid across, as a field is fenced.
                b.Paint(Bark).Along(left, right, 6, (post, _) => post.Cylinder(default, 0.1f, 1.25f, 7));
                b.Along(Vector3.Up * 0.35f, Vector3.Up * 1.1f, 3, (pole, _) => pole
                    .Paint(Peeled.Shaded(pole.Between(0.88f, 1.08f)))
                    .Rod(left + (Vector3.Forward * 0.12f), right + (Vector3.Forward * 0.12f), 0.065f, sides: 7));
                break;
            case Manner.Song or Manner.Japan:
                Bamboos(b, left, right, manner == Manner.Japan);
                break;
            case Manner.Steppe:
                Lattice(b, left, right, height: 1.05f);
                break;
            default:
                // A low wall of mud brick, plastered and rounded along its top.
                b.Paint(Plaster(manner)).Vary(0.04f).BevelledBox(new(0, 0.4f, z), new(Width, 0.8f, 0.32f), 0.08f)
                    .Paint(Plaster(manner).Shaded(1.08f)).Rod(left + (Vector3.Up * 0.8f), right + (Vector3.Up * 0.8f), 0.16f);
                break;
        }
    }

    /// <summary>The walls between the stalls along the back, <paramref name="height"/> high.</summary>
    public static void StallWalls(MeshBuilder b, Manner manner, float height, float stallWidth, int stalls)
    {
        var (first, last) = (new Vector3(stallWidth - (Width / 2), 0, 0), new Vector3((Width / 2) - stallWidth, 0, 0));
        b.Along(first, last, stalls - 1, (wall, _) => StallWall(wall, manner, height));
    }

    /// <summary>What the beasts eat from along the back wall.</summary>
    public static void Feeding(MeshBuilder b, Manner manner)
    {
        var (left, right) = (new Vector3(-5.7f, 0, Back), new Vector3(5.7f, 0, Back));
        switch (manner)
        {
            case Manner.Levant or Manner.India:
                // A manger built against the wall, hollowed and heaped with chopped straw.
                b.Paint(Plaster(manner).Shaded(0.94f)).Vary(0.05f)
                    .BevelledBox(new(0, 0.36f, Back - 0.4f), new(11.4f, 0.72f, 0.8f), 0.06f)
                    .Paint(Plaster(manner).Shaded(0.6f)).Floor(new(0, 0.73f, Back - 0.4f), 11, 0.5f)
                    .Paint(Straw.Shaded(0.9f)).Vary(0.08f).Along(left + new Vector3(0.5f, 0.72f, -0.4f),
                        right + new Vector3(-0.5f, 0.72f, -0.4f), 10, (hay, _) => hay.Lump(default, new(0.55f, 0.14f, 0.22f)));
                break;
            case Manner.Steppe:
                // A line along the back wall to tether the beasts to, and hay thrown down on the ground before them.
                b.Paint(DarkOak).Mirror(end => end.Cylinder(new(5.6f, 0, Back - 0.5f), 0.07f, 1.3f, 6))
                    .Paint(Rope).Rod(new(-5.6f, 1.15f, Back - 0.5f), new(5.6f, 1.15f, Back - 0.5f), 0.025f, sides: 4)
                    .Paint(Straw).Vary(0.1f).Along(left + new Vector3(0.4f, 0, -1), right + new Vector3(-0.4f, 0, -1), 6,
                        (hay, _) => hay.Lump(Vector3.Up * 0.1f, new(0.6f, 0.22f, 0.45f), fine: true));
                break;
            case Manner.Rus:
                // A trough hollowed from one great log, pegged to the wall, and above it a loft of boards heaped with hay.
                b.Paint(Bark).Rod(new(-5.7f, Manger, Back - 0.25f), new(5.7f, Manger, Back - 0.25f), 0.22f, sides: 8)
                    .Paint(Peeled.Shaded(0.7f)).Box(new(0, Manger + 0.2f, Back - 0.25f), new(11.2f, 0.04f, 0.26f))
                    .Paint(Straw.Shaded(0.85f)).Along(left + new Vector3(0.6f, Manger + 0.2f, -0.25f),
                        right + new Vector3(-0.6f, Manger + 0.2f, -0.25f), 8, (hay, _) => hay.Lump(default, MangerHay));
                foreach (var x in LoftPosts)
                {
                    b.Paint(Bark).Cylinder(new(x, 0, Back - 1.25f), 0.1f, Loft, 7);
                }

                b.Paint(Peeled.Shaded(0.8f)).Box(new(0, Loft, Back - 0.65f), new(11.6f, 0.12f, 1.3f))
                    .Paint(Straw).Vary(0.08f).Along(new(-5.2f, Loft + 0.1f, Back - 0.6f), new(5.2f, Loft + 0.1f, Back - 0.6f), 9,
                        (hay, _) => hay.Lump(default, new(0.75f, 0.5f, 0.6f), fine: true));
                break;
            case Manner.Song:
                // A trough of grey stone slabs along the wall on stone piers, with chopped straw in it.
                b.Paint(Color.Hex(0x8E8C84)).Vary(0.06f).Along(left + new Vector3(0.3f, 0, -0.25f),
                        right + new Vector3(-0.3f, 0, -0.25f), 7, (pier, _) => pier.Block(default, new(0.3f, Manger, 0.4f)))
                    .BevelledBox(new(0, Manger + 0.2f, Back - 0.25f), new(11.4f, 0.4f, 0.5f), 0.05f)
                    .Paint(Color.Hex(0x55534E)).Floor(new(0, Manger + 0.41f, Back - 0.25f), 11, 0.3f)
                    .Paint(Straw.Shaded(0.9f)).Vary(0.08f).Along(left + new Vector3(0.5f, Manger + 0.4f, -0.25f),
                        right + new Vector3(-0.5f, Manger + 0.4f, -0.25f), 10, (hay, _) => hay.Lump(default, MangerHay));
                break;
            default:
                // A boxed manger of dark boards on the wall, and bundled straw hung from a rail of pegs above it.
                b.Paint(DarkBoard).Vary(0.05f).Box(new(0, Manger + 0.2f, Back - 0.25f), new(11.4f, 0.45f, 0.45f))
                    .Paint(Straw.Shaded(0.9f)).Along(left + new Vector3(0.5f, Manger + 0.42f, -0.25f),
                        right + new Vector3(-0.5f, Manger + 0.42f, -0.25f), 10, (hay, _) => hay.Lump(default, MangerHay));
                b.Paint(DarkBoard).Box(new(0, 2.2f, Back - 0.02f), new(11.4f, 0.14f, 0.06f))
                    .Along(left + new Vector3(0.6f, 2.15f, -0.15f), right + new Vector3(-0.6f, 2.15f, -0.15f), 10, (hung, _) =>
                        Sheaf(hung.Turn(180, 0, 0), 0.9f));
                break;
        }
    }

    /// <summary>A bundle of straw tied at its waist, standing on the origin, <paramref name="height"/> tall.</summary>
    private static void Sheaf(MeshBuilder b, float height) => b
        .Paint(Straw.Shaded(b.Between(0.85f, 1.05f))).Vary(0.08f)
        .Lathe([new(0.2f, 0), new(0.12f, height * 0.55f), new(0.22f, height), new(0, height + 0.05f)], 7)
        .Paint(Rope.Shaded(0.7f)).Cylinder(Vector3.Up * height * 0.5f, 0.13f, 0.06f, 7);

    /// <summary>What stands by the wall to carry milk and water: jars where clay is fired, buckets elsewhere.</summary>
    public static void Vessels(MeshBuilder b, Manner manner, Vector3 from, Vector3 to)
    {
        b.Along(from, to, 3, (vessel, _) =>
        {
            var height = vessel.Between(0.5f, 0.8f);
            if (manner is Manner.Levant or Manner.India)
            {
                vessel.Paint(Clay.Shaded(vessel.Between(0.85f, 1.1f)))
                    .Lathe([new(0.12f, 0), new(0.26f, height * 0.45f), new(0.2f, height * 0.85f), new(0.11f, height)], 9);
                return;
            }

            vessel.Paint((manner == Manner.Steppe ? Hide : Pine).Shaded(vessel.Between(0.85f, 1.05f)))
                .Lathe([new(0.2f, 0), new(0.24f, height * 0.6f), new(0.22f, height * 0.6f), new(0.22f, height)], 8)
                .Paint(Iron).Cylinder(Vector3.Up * height * 0.3f, 0.235f, 0.04f, 8);
        });
    }

    private static void StallWall(MeshBuilder b, Manner manner, float height)
    {
        const float length = 2.8f;
        var front = Back - length;
        var middle = Vector3.Forward * (Back - (length / 2));
        switch (manner)
        {
            case Manner.Rus:
                // Logs laid one on another between two round posts.
                b.Paint(Bark).Cylinder(Vector3.Forward * front, 0.1f, height + 0.3f, 7)
                    .Cylinder(Vector3.Forward * Back, 0.1f, height + 0.3f, 7)
                    .Along(Vector3.Up * 0.12f, Vector3.Up * (height - 0.1f), (int)(height / 0.22f), (log, _) => log
                        .Paint(Peeled.Shaded(log.Between(0.82f, 1.05f)))
                        .Rod(new(0, 0, front), new(0, 0, Back), 0.1f, sides: 7));
                break;
            case Manner.Song or Manner.Japan:
                // A frame of bamboo, or of dark boards in Japan, filled with upright canes.
                var cane = manner == Manner.Japan ? DarkBoard : Bamboo;
                b.Paint(cane).Cylinder(Vector3.Forward * front, 0.07f, height + 0.25f, 6)
                    .Rod(new(0, height, front), new(0, height, Back), 0.05f).Rod(new(0, 0.3f, front), new(0, 0.3f, Back), 0.05f)
                    .Along(Vector3.Forward * (front + 0.2f), Vector3.Forward * (Back - 0.1f), 13, (upright, _) => upright
                        .Paint(cane.Shaded(upright.Between(0.85f, 1.1f)))
                        .Rod(Vector3.Up * 0.05f, Vector3.Up * height, 0.035f, sides: 5))
                    .Paint(Cord).Rod(new(0, height - 0.02f, front), new(0, height - 0.02f, Back), 0.056f, sides: 5);
                break;
            case Manner.Steppe:
                Lattice(b, Vector3.Forward * front, Vector3.Forward * Back, height);
                break;
            default:
                b.Paint(Plaster(manner)).Vary(0.05f)
                    .BevelledBox(middle + (Vector3.Up * height / 2), new(0.26f, height, length), 0.07f)
                    .Paint(Plaster(manner).Shaded(1.06f)).Rod(new(0, height, front), new(0, height, Back), 0.13f);
                break;
        }
    }

    /// <summary>Bamboo posts and rails tied with dark cord; Japan fills between them with a lattice of canes.</summary>
    private static void Bamboos(MeshBuilder b, Vector3 left, Vector3 right, bool isLattice)
    {
        b.Paint(Bamboo.Shaded(0.9f)).Along(left, right, 7, (post, _) => post.Cylinder(default, 0.07f, 1.2f, 6)
            .Paint(Bamboo.Shaded(0.7f)).Cylinder(Vector3.Up * 0.6f, 0.075f, 0.03f, 6));
        b.Along(Vector3.Up * 0.4f, Vector3.Up * 1.05f, isLattice ? 3 : 2, (rail, _) => rail.Paint(Bamboo)
            .Rod(left + (Vector3.Forward * 0.08f), right + (Vector3.Forward * 0.08f), 0.045f, sides: 5));
        if (isLattice)
        {
            b.Along(left + new Vector3(0.3f, 0, 0.14f), right + new Vector3(-0.3f, 0, 0.14f), 29, (cane, _) => cane
                .Paint(Bamboo.Shaded(cane.Between(0.82f, 1.05f))).Rod(Vector3.Up * 0.3f, Vector3.Up * 1.12f, 0.025f, sides: 4));
        }

        b.Paint(Cord).Along(left, right, 7, (knot, _) => knot.Cylinder(new(0, 1.02f, 0.02f), 0.085f, 0.05f, 6));
    }

    /// <summary>A red willow lattice like a tent's wall, from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private static void Lattice(MeshBuilder b, Vector3 from, Vector3 to, float height)
    {
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        var crossings = (int)(length / 0.35f);
        b.Paint(RegionalWalls.LatticeRed).Cylinder(from, 0.05f, height + 0.1f, 5).Cylinder(to, 0.05f, height + 0.1f, 5);
        for (var i = 0; i < crossings; i++)
        {
            var (foot, head) = (from + (along * (i * length / crossings)), from + (along * ((i + 1) * length / crossings)));
            b.Paint(RegionalWalls.LatticeRed.Shaded(b.Between(0.85f, 1.1f)))
                .Rod(foot + (Vector3.Up * 0.05f), head + (Vector3.Up * height), 0.02f, sides: 4)
                .Rod(head + (Vector3.Up * 0.05f), foot + (Vector3.Up * height), 0.02f, sides: 4);
        }

        b.Paint(Felt).Rod(from + (Vector3.Up * height), to + (Vector3.Up * height), 0.04f, sides: 5);
    }
}
