/*
 * Builds the map's settlement meshes and keeps each one for reuse. A request for a kind and a
 * style picks a plan method, which draws such parts as ground, walls, houses and a flag into one
 * MeshBuilder, while the Architect supplies what differs by region. The finished mesh is then
 * split by dye: triangles in the secondary slot become the flag's cloth, and the rest become the
 * model. A plan must therefore leave that slot to the flag, or pieces of its buildings would end
 * up in the cloth.
 */
using System.Collections.Concurrent;

namespace Harrowmark.Content;

/// <summary>The map's models of settlements: one plan for each kind, built by each region's architect.</summary>
public static class SettlementModels
{
    private static readonly Color Earth = Color.Hex(0xb8a37a);
    private static readonly Color Planks = Color.Hex(0x9c7748);
    private static readonly Color Hay = Color.Hex(0xd3b55e);
    private static readonly Color Canvas = Color.Hex(0xeee4cc);

    /// <summary>
    /// Threads that ask for a missing key at once may each run the plan, but one result is kept and
    /// returned to them all. That holds only while a plan depends on nothing but its kind and
    /// style.
    /// </summary>
    private static readonly ConcurrentDictionary<(SettlementKind, BuildingStyle), (Mesh Model, Mesh Cloth)> Built = new();

    /// <summary>What stands for a settlement when it is seen from far above: a seal in its owner's colour, of radius 1.</summary>
    public static Mesh Seal { get; } = new MeshBuilder().Vary(0)
        .Paint(Color.Hex(0x2e2218)).Disc(new(0, 0.5f, 0), 1).Paint(DyeSlot.Primary, 1).Disc(new(0, 0.6f, 0), 0.82f).Build();

    /// <summary>A settlement of one kind in one region's manner, with its flagpole but not the flag's cloth.</summary>
    public static Mesh Of(SettlementKind kind, BuildingStyle style) => Models(kind, style).Model;

    /// <summary>
    /// The cloth of the flag that flies above a settlement of one kind, in the model's own space, to be drawn with
    /// <see cref="FlagCloth.Inset"/> of its owner's arms. It stands in the same place in every region.
    /// </summary>
    public static Mesh ClothOf(SettlementKind kind) => Models(kind, BuildingStyle.Western).Cloth;

    /// <summary>
    /// Model and cloth come from one build, so asking for either fills the cache with both. ClothOf
    /// thus builds the Western model of a kind even if no such settlement is shown.
    /// </summary>
    private static (Mesh Model, Mesh Cloth) Models(SettlementKind kind, BuildingStyle style) => Built.GetOrAdd((kind, style), _ =>
    {
        var mesh = new MeshBuilder((int)style + 1);
        // A kind without a plan of its own is drawn as a lair.
        Action<MeshBuilder, Architect> plan = kind switch
        {
            SettlementKind.City => City,
            SettlementKind.Port => Port,
            SettlementKind.Town => Town,
            SettlementKind.Castle => Castle,
            SettlementKind.Village => Village,
            _ => Lair,
        };
        plan(mesh, Architect.Of(style));
        return Split(mesh.DarkenTowardGround(1, 0.2f).Build());
    });

    /// <summary>Takes out the triangles that <see cref="Architect.Flag"/> marked as cloth.</summary>
    private static (Mesh Model, Mesh Cloth) Split(Mesh whole)
    {
        var (model, cloth) = (new Part(), new Part());
        var vertices = whole.Vertices;
        var corners = whole.Indices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            // The first corner's dye decides for the whole triangle, which relies on all three
            // corners being painted alike.
            var part = vertices[corners[i]].Dye == DyeSlot.Secondary ? cloth : model;
            for (int corner = i; corner < i + 3; corner++)
            {
                part.Add(corners[corner], vertices[corners[corner]]);
            }
        }

        // The secondary dye was only a marker for the split. It is cleared here because the cloth
        // is drawn with the owner's arms and without dyes.
        return (model.Build(), cloth.Build(vertex => vertex with { Dye = DyeSlot.None }));
    }

    private static void City(MeshBuilder mesh, Architect architect)
    {
        Yard(mesh, 7.6f);
        Ring(mesh, architect, sides: 8, radius: 7.2f, height: 1.7f, towerRadius: 0.75f);
        mesh.At(new(0, 0, 1.4f), architect.Landmark);
        // Thirteen houses over 320 degrees stand about 26.7 apart and leave 40 degrees free in the
        // south, where the gate is. The arcs of the other plans leave a similar gap.
        Houses(mesh, architect, count: 13, radius: 5.1f, fromDegrees: -160, toDegrees: 160);
        // With a count of 2 only the ends of the arc are used, so this pair stands at 115 degrees
        // to either side and the next at 152.
        Houses(mesh, architect, count: 2, radius: 3.2f, fromDegrees: -115, toDegrees: 115);
        Houses(mesh, architect, count: 2, radius: 2.9f, fromDegrees: -152, toDegrees: 152);
        Architect.Flag(mesh, new(2.9f, 0, 3), pole: 8.2f, length: 3);
    }

    private static void Town(MeshBuilder mesh, Architect architect)
    {
        Yard(mesh, 5.5f);
        Ring(mesh, architect, sides: 6, radius: 5.3f, height: 1.15f, towerRadius: 0.55f);
        // The scale is set inside the callback, so it shrinks the landmark but not the houses and
        // flag that follow.
        mesh.At(new(0, 0, 0.5f), square => architect.Landmark(square.Scale(0.66f)));
        Houses(mesh, architect, count: 8, radius: 3.4f, fromDegrees: -152, toDegrees: 152);
        Architect.Flag(mesh, new(1.9f, 0, 1.6f), pole: 5.8f, length: 2.3f);
    }

    private static void Castle(MeshBuilder mesh, Architect architect)
    {
        const float Mound = 0.9f;

        // Kept low, or the keep would stand behind the castle's own label.
        mesh.Scale(0.95f, 0.78f, 0.95f);
        // The mound and the ramp are drawn from ground level. The move after them lifts the origin
        // to the mound's top, so the walls, keep and flag below give their heights from there.
        mesh.Paint(Color.Hex(0x9c9878)).Vary(0.1f).Lathe([new(5.6f, -0.5f), new(4.5f, Mound), new(0, Mound)], 11)
            .Roughen(0.15f).Vary(0.04f);
        mesh.Paint(Earth).TaperedBox(new(0, -0.2f, -4.2f), new(1.3f, 3.4f), new(1.1f, 1.2f), Mound + 0.25f, new(0, 1))
            .Move(0, Mound, 0);
        Ring(mesh, architect, sides: 4, radius: 3.8f, height: 2, towerRadius: 0.78f);
        mesh.At(new(0, 0, 0.5f), architect.Keep);
        Architect.Flag(mesh, new(0, 4.5f, 0.5f), pole: 4, length: 2.6f);
    }

    private static void Village(MeshBuilder mesh, Architect architect)
    {
        // The scale stays on the builder after the yard is drawn, so everything else in the
        // village is also enlarged by 1.15.
        Yard(mesh.Scale(1.15f), 2.3f);
        // Houses 0, 2 and 4, at -125, 0 and 125 degrees, get a further quarter turn, so neighbours
        // do not all face the middle alike.
        Houses(mesh, architect, count: 5, radius: 2.4f, fromDegrees: -125, toDegrees: 125, humble: true);
        // The water lies at 0.47, just above the stone's top at 0.45, or the stone would hide it.
        mesh.Paint(architect.Stone).Cylinder(default, 0.4f, 0.45f, 6).Paint(GroundPaint.River).Disc(new(0, 0.47f, 0), 0.27f, 6);
        foreach (Vector3 stack in new Vector3[] { new(-1, 0, -3.3f), new(3.4f, 0, 2.3f), new(-3.9f, 0, -0.4f) })
        {
            mesh.Paint(Hay).At(stack, hay => hay.Lathe([new(0.5f, -0.2f), new(0.48f, 0.5f), new(0, 1.05f)], 6));
        }

        mesh.Paint(Planks)
            .Along(new(0.6f, 0, -3.6f), new(3.2f, 0, -3), 4, (post, _) => post.Block(default, new(0.12f, 0.6f, 0.12f), false))
            .Beam(new(0.6f, 0.42f, -3.6f), new(3.2f, 0.42f, -3), 0.08f);
        Architect.Flag(mesh, new(0.9f, 0, 0.6f), pole: 3.9f, length: 1.7f);
    }

    /// <summary>The shore runs along z = -3, and the sea lies 0.9 below the origin.</summary>
    private static void Port(MeshBuilder mesh, Architect architect)
    {
        // This move also holds for all that follows: the town is centred on z = 1.2, and the later
        // move by -4.2 brings the origin to the shore at 1.2 - 4.2 = -3.
        Yard(mesh.Move(0, 0, 1.2f), 4.9f);
        Ring(mesh, architect, sides: 6, radius: 5.2f, height: 1.25f, towerRadius: 0.58f, openToSea: true);
        Houses(mesh, architect, count: 7, radius: 3.3f, fromDegrees: -118, toDegrees: 118);
        mesh.Part(square => architect.Landmark(square.Scale(0.55f)));
        Architect.Flag(mesh, new(1.5f, 0, 1.4f), pole: 5.8f, length: 2.3f);

        mesh.Move(0, 0, -4.2f).Paint(architect.Stone).Block(new(0, -1.3f, 0.2f), new(7, 1.45f, 1.5f), underside: false);
        // Each of the two mirrored piers stands on two pairs of piles, eight piles in all.
        mesh.Mirror(side => side.Paint(Planks).Block(new(2.2f, -0.15f, -2.6f), new(0.9f, 0.18f, 4))
            .Along(new(2.2f, -1, -1.8f), new(2.2f, -1, -4.4f), 2, (piles, _) => piles.Paint(Planks.Shaded(0.7f))
                .Mirror(pile => pile.Block(new(0.48f, 0, 0), new(0.18f, 1.4f, 0.18f), underside: false))));
        mesh.Paint(Planks.Shaded(1.2f)).Block(new(-0.9f, 0.15f, 0), new(0.55f)).Block(new(-0.2f, 0.15f, 0.3f), new(0.45f));
        // Both boats are set at -0.9, the level of the sea.
        mesh.At(new(0, -0.9f, -3.2f), 12, Boat).At(new(4.3f, -0.9f, -3), -25, moored => Boat(moored.Scale(0.65f)));
    }

    /// <summary>
    /// A lair has no flag, so its cloth comes out as an empty mesh, which SettlementView checks for
    /// before drawing.
    /// </summary>
    private static void Lair(MeshBuilder mesh, Architect architect)
    {
        Yard(mesh, 1.7f);
        mesh.Around(3, (side, _) => side
            .Paint(Color.Hex(0xa08c68)).GableRoof(new(0, 0, 1.5f), new(1.2f, 0.95f, 1.3f), gable: Color.Hex(0x40352a)));
        mesh.Paint(Color.Hex(0xf09030)).Glow(1).Cone(new(0, 0.1f, 0), 0.25f, 0.55f, 4);
    }

    /// <summary>
    /// The rim slopes from 0.06 down to 0.5 below the origin over the last 0.7 of the radius, so
    /// the yard's edge is buried in the ground.
    /// </summary>
    private static void Yard(MeshBuilder mesh, float radius) =>
        mesh.Paint(Earth).Lathe([new(radius + 0.7f, -0.5f), new(radius, 0.06f), new(0, 0.06f)], 12);

    /// <summary>A wall with a tower at every corner and a gate in its south side, or with no south side at all.</summary>
    private static void Ring(
        MeshBuilder mesh, Architect architect, int sides, float radius, float height, float towerRadius, bool openToSea = false)
    {
        // The radius reaches to the corners, and these give half a side's length and the distance
        // from the middle to a side. For six sides and a radius of 5.2 they are 2.6 and about 4.5.
        float halfSide = radius * MathF.Sin(MathF.PI / sides);
        float apothem = radius * MathF.Cos(MathF.PI / sides);
        mesh.Around(sides, (side, index) =>
        {
            side.Move(0, 0, -apothem);
            // Open to the sea with six sides, walls stand on sides 2, 3 and 4, and the test below
            // puts towers on sides 2 to 5, since a run of three walls has four ends.
            if (!openToSea || (index > 1 && index < sides - 1))
            {
                architect.Wall(side, 2 * halfSide, height);
            }

            if (index == 0 && !openToSea)
            {
                architect.Gate(side, height + 0.5f);
            }

            if (!openToSea || index > 1)
            {
                // One tower at one end of each side is enough, as neighbouring sides share a
                // corner. This comes last because the move shifts the side's origin away from its
                // middle, where the wall and gate are placed.
                architect.Tower(side.Move(halfSide, 0, 0), towerRadius, height * 1.65f);
            }
        });
    }

    /// <summary>Houses on an arc about the middle; 0 degrees is north.</summary>
    private static void Houses(
        MeshBuilder mesh, Architect architect, int count, float radius, float fromDegrees, float toDegrees, bool humble = false)
    {
        // The count must be at least 2: the first house falls on fromDegrees and the last on
        // toDegrees, and a single one would divide 0 by 0. Push and Pop keep one house's turn and
        // move from carrying over to the next.
        for (int i = 0; i < count; i++)
        {
            mesh.Push().Yaw(float.Lerp(fromDegrees, toDegrees, i / (count - 1f))).Move(0, 0, radius + mesh.Between(-0.25f, 0.2f));
            float height = humble ? 0.8f : mesh.Between(0.95f, 1.75f);
            var size = new Vector3(mesh.Between(1.1f, 1.35f), height, mesh.Between(1.4f, 1.8f));
            architect.House(mesh.Yaw(mesh.Between(-12, 12) + (humble && i % 2 == 0 ? 90 : 0)), size, humble);
            mesh.Pop();
        }
    }

    /// <summary>
    /// The move and the turn come after the hull and mast, so they swing the sail alone. The sail
    /// is a flat shape and needs both sides to be seen from either.
    /// </summary>
    private static void Boat(MeshBuilder mesh) => mesh
        .Paint(Planks).Prism([new(0, -2), new(-0.7f, -0.8f), new(-0.65f, 1.4f), new(0.65f, 1.4f), new(0.7f, -0.8f)], -0.1f, 0.55f)
        .Paint(Hay).Block(new(0, 0.55f, 1), new(1.2f, 0.35f, 0.7f)).Rod(default, new(0, 3.4f, 0), 0.07f, sides: 3)
        .Paint(Canvas).BothSides().Move(0, 0, -0.2f).Turn(8, 30, 0)
        .Shape([new(-1, 1.1f), new(-0.85f, 3.1f), new(0.85f, 3.1f), new(1, 1.1f)]);

    /// <summary>Some of a mesh's triangles, with only the vertices that they use.</summary>
    private sealed class Part
    {
        private readonly List<MeshVertex> vertices = [];
        private readonly List<int> indices = [];
        /// <summary>
        /// Maps a vertex's index in the whole mesh to its index in this part, so corners that
        /// shared a vertex still share it. A vertex used by both parts is copied into each.
        /// </summary>
        private readonly Dictionary<int, int> renumbered = [];

        public void Add(int corner, MeshVertex vertex)
        {
            if (!renumbered.TryGetValue(corner, out int kept))
            {
                (kept, renumbered[corner]) = (vertices.Count, vertices.Count);
                vertices.Add(vertex);
            }

            indices.Add(kept);
        }

        /// <summary>
        /// The change is applied to the vertices on their way out, and the stored list stays as it
        /// was.
        /// </summary>
        public Mesh Build(Func<MeshVertex, MeshVertex>? change = null) =>
            new([.. change is null ? vertices : vertices.Select(change)], [.. indices]);
    }
}
