/*
 * Models the furnishings of houses and shops by adding them to a MeshBuilder that the caller has
 * placed. Pieces with options return an action, and nothing is built until that action is given a
 * builder; the others take the builder directly. Tables, benches and trays stand on Trestle, and
 * what lies on tables, counters, shelves and trays is set out by Lay, which fetches goods by name
 * and fits their size. Armour and shields come through Gear instead. A move, turn or scale holds
 * for what is added after it, so the order of statements matters.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>What stands in houses and shops. Each piece stands on the origin and faces +z.</summary>
internal static class Furniture
{
    public const float TableHeight = 0.8f;
    /// <summary>
    /// Lies between the top of the mattress, 0.46 + 0.09 = 0.55, and that of the blanket, 0.57, so
    /// it must follow if either is moved.
    /// </summary>
    public const float BedHeight = 0.56f;

    /// <summary>One of the item table's models, by the name of its look.</summary>
    public static Action<MeshBuilder> Goods(string name, float scale = 1) =>
        b => b.Append(GoodsModels.MeshOf($"goods/{name}"), default, scale: scale);

    public static Action<MeshBuilder> Table(params string[] laid) => b =>
    {
        // Trestle puts its upper face at exactly the height it is given, so goods laid at
        // TableHeight rest on the board.
        Trestle(b, new(2.2f, TableHeight, 0.95f));
        Lay(b, TableHeight, 0.7f, laid);
    };

    public static void Bench(MeshBuilder b) => Trestle(b, new(2, 0.45f, 0.36f));

    public static Action<MeshBuilder> Counter(params string[] laid) => b =>
    {
        b.Append(GoodsModels.MeshOf("goods/counter"));
        // The row is shifted left and kept short, from -0.55 to -0.05, which leaves the right of
        // the counter free.
        b.At(new(-0.3f, 0, 0), left => Lay(left, 0.93f, 0.25f, laid));
    };

    /// <summary>Shelves with a row of one thing on each, from the bottom up.</summary>
    public static Action<MeshBuilder> Shelves(params string[] rows) => b =>
    {
        // The scale also holds for the goods below, so heights are in the shelving's own measure:
        // the second shelf, at 0.25 + 0.45 = 0.7, ends up at 0.875.
        b.Scale(1.25f).Append(GoodsModels.MeshOf("goods/shelving"));
        foreach (var (shelf, name) in rows.Index())
        {
            // Three of a kind stand 0.42 apart, so a largest side of 0.38 leaves a little room
            // between them.
            Lay(b, 0.25f + (0.45f * shelf), 0.42f, [name, name, name], largest: 0.38f);
        }
    };

    /// <summary>A tilted tray on legs, heaped with one thing.</summary>
    public static Action<MeshBuilder> Tray(string name) => b =>
    {
        // The legs come first because the move and tilt that follow apply to all that is added
        // later: board, rims and goods.
        Trestle(b, new(1.3f, 0.55f, 0.8f));
        b.Move(0, 0.66f, 0).Turn(16, 0, 0).Paint(Pine).Box(default, new(1.3f, 0.05f, 0.9f));
        b.Box(new(0, 0.07f, 0.44f), new(1.3f, 0.14f, 0.04f))
            .Mirror(rim => rim.Box(new(0.64f, 0.07f, 0), new(0.04f, 0.14f, 0.9f)));
        // At up to 0.42 the goods are slightly larger than the 0.4 between them, so that they
        // crowd together as a heap.
        b.Along(new(0, 0, -0.2f), new(0, 0, 0.2f), 2, (row, _) => Lay(row, 0.02f, 0.4f, [name, name, name], largest: 0.42f));
    };

    /// <summary>Its head is toward -z.</summary>
    public static Action<MeshBuilder> Bed(Color blanket) => b =>
    {
        b.Paint(Oak).Block(new(0, 0.2f, 0), new(1.2f, 0.2f, 2.2f)).Block(new(0, 0.4f, -1.08f), new(1.2f, 0.65f, 0.06f));
        b.Paint(DarkOak).Mirror(side => side
            .Block(new(0.6f, 0, -1.1f), new(0.11f, 1.2f, 0.11f)).Sphere(new(0.6f, 1.25f, -1.1f), 0.08f, 6, 4)
            .Block(new(0.6f, 0, 1.1f), new(0.11f, 0.68f, 0.11f)));
        b.Paint(Ivory).BevelledBox(new(0, 0.46f, 0), new(1.1f, 0.18f, 2.1f), 0.05f);
        // The pillow is centred at the height of the bed, so its lower half sinks into the
        // mattress.
        b.Sphere(new(0, BedHeight, -0.8f), new Vector3(0.4f, 0.07f, 0.22f));
        // Wider than the frame, 1.24 against 1.2, so that the blanket hangs over its sides.
        b.Paint(blanket).BevelledBox(new(0, 0.43f, 0.39f), new(1.24f, 0.28f, 1.48f), 0.04f);
        // The stripe is 0.01 wider and higher than the blanket; at the same size their faces would
        // coincide and flicker.
        b.Paint(Gilt).BevelledBox(new(0, 0.43f, 0.8f), new(1.25f, 0.29f, 0.1f), 0.04f);
    };

    public static void Chest(MeshBuilder b)
    {
        // The lid is a rod whose radius of 0.31 is half the depth of the box. Its axis lies just
        // under the top edge, so the upper half alone shows.
        b.Paint(Oak).Block(default, new(1.1f, 0.5f, 0.62f)).Rod(new(-0.55f, 0.47f, 0), new(0.55f, 0.47f, 0), 0.31f, sides: 10);
        // Bands repeat the shapes of box and lid about 0.015 larger, so that they stand out from
        // the wood.
        b.Paint(Iron).Mirror(band => band
            .Block(new(0.36f, 0, 0), new(0.08f, 0.5f, 0.65f)).Rod(new(0.32f, 0.47f, 0), new(0.4f, 0.47f, 0), 0.325f, sides: 10));
        b.Paint(Gilt).Shine(0.7f).Box(new(0, 0.42f, 0.32f), new(0.12f, 0.16f, 0.04f));
    }

    /// <summary>A fireplace whose hood reaches a ceiling.</summary>
    public static Action<MeshBuilder> Hearth(float ceiling) => b =>
    {
        b.Paint(Stone.Shaded(0.7f)).Block(default, new(2.4f, 0.12f, 1.2f));
        b.Paint(Soot).Block(new(0, 0, -0.35f), new(1.8f, 1.5f, 0.2f));
        // Four stones from 0.28 to 1.3 lie 0.34 apart, which is their own height, so they stack
        // without gaps from the slab to the beam.
        b.Mirror(cheek => cheek.Along(new(0.95f, 0.28f, -0.05f), new(0.95f, 1.3f, -0.05f), 4, (stone, _) => stone
            .Paint(Stone.Shaded(stone.Between(0.7f, 1))).BevelledBox(default, new(0.42f, 0.34f, 0.9f), 0.03f)));
        b.Paint(DarkOak).Block(new(0, 1.45f, 0), new(2.5f, 0.22f, 1.05f));
        // The hood starts on top of the beam, at 1.45 + 0.22 = 1.67, and fills what is left, so
        // the ceiling must be higher than that.
        b.Paint(Stone).TaperedBox(new(0, 1.67f, -0.1f), new(2.2f, 0.8f), new(1.2f, 0.6f), ceiling - 1.67f);
        b.Paint(Soot).Around(4, (log, _) => log.Yaw(30).Rod(new(0, 0.16f, 0.4f), new(0, 0.4f, 0), 0.06f));
        b.Paint(Flame).Glow(1).Dome(new(0, 0.12f, 0), new(0.45f, 0.12f, 0.3f), 8, 2);
    };

    /// <summary>
    /// Each layer lies 0.003 above the last and is smaller, so the lower ones show as borders and
    /// no two share a plane.
    /// </summary>
    public static Action<MeshBuilder> Rug(Color field) => b => b
        .Paint(field.Shaded(0.7f)).Floor(Vector3.Up * 0.006f, 2.6f, 3.8f)
        .Paint(Straw).Floor(Vector3.Up * 0.009f, 2.3f, 3.5f)
        .Paint(field).Floor(Vector3.Up * 0.012f, 2.14f, 3.34f)
        .Along(new(0, 0.015f, -1), new(0, 0.015f, 1), 3, (lozenge, _) => lozenge.Paint(Straw).Disc(default, 0.5f, 4, 0.3f));

    /// <summary>A ring of candles whose chain reaches 1 above it.</summary>
    public static void Chandelier(MeshBuilder b) => b
        .Paint(Soot).Rod(Vector3.Up * 0.6f, Vector3.Up, 0.015f, sides: 4)
        .Lathe([new(0.5f, 0), new(0.5f, 0.06f), new(0.44f, 0.06f), new(0.44f, 0), new(0.5f, 0)], 12)
        .Around(6, (arm, _) => arm.Paint(Soot).Rod(new(0, 0.03f, 0.47f), Vector3.Up * 0.6f, 0.008f, sides: 3)
            .Paint(Ivory).Cylinder(new(0, 0.06f, 0.47f), 0.025f, 0.14f, 5)
            .Glow(1).Paint(StreetProps.Candlelight).Cone(new(0, 0.2f, 0.47f), 0.03f, 0.1f, 5));

    /// <summary>A low table of two steps, for sacks and baskets.</summary>
    /// <summary>Two long stepped boards on legs, for goods laid out in a shop.</summary>
    public static MeshBuilder Staging(MeshBuilder b, Color boards, Color legs) => b.Paint(boards)
        .Box(new(0, 0.37f, 0.5f), new(4.2f, 0.06f, 0.55f)).Box(new(0, 0.87f, 0), new(4.2f, 0.06f, 0.55f))
        .Paint(legs).Along(Vector3.Right * -1.9f, Vector3.Right * 1.9f, 3, (leg, _) => leg
            .Block(default, new(0.1f, 0.84f, 0.45f)).Block(Vector3.Forward * 0.5f, new(0.1f, 0.34f, 0.45f)));

    public static void Barrels(MeshBuilder b) => b
        .At(new(-0.4f, 0, 0), barrel => Cask(barrel, 0.38f, 0.95f))
        .At(new(0.38f, 0, 0.12f), barrel => Cask(barrel, 0.33f, 0.8f));

    public static void Sacks(MeshBuilder b) => b.Along(new(-0.5f, 0, 0), new(0.5f, 0, 0.1f), 3, (sack, i) =>
        GoodsParts.Sack(sack.Scale(1.7f), Rope.Shaded(sack.Between(0.85f, 1.1f)), i == 1 ? Ivory : Straw));

    public static void Anvil(MeshBuilder b)
    {
        GoodsParts.Log(b, default, Vector3.Up * 0.55f, 0.34f);
        b.Shine(0.6f).Paint(Iron).TaperedBox(Vector3.Up * 0.56f, new(0.42f, 0.28f), new(0.2f, 0.12f), 0.16f);
        b.BevelledBox(Vector3.Up * 0.8f, new(0.56f, 0.17f, 0.22f), 0.02f)
            .Rod(new(0.26f, 0.81f, 0), new(0.58f, 0.86f, 0), 0.08f, 0.01f);
    }

    /// <summary>A pole to be hung from a ceiling, with bunches of something drying under it.</summary>
    public static Action<MeshBuilder> Drying(Color bunch) => b =>
    {
        // The origin is the pole, not the floor. The cords rise 1.3 above it, so it belongs that
        // far below the ceiling, and the longest bunches hang about 0.74 under it.
        b.Paint(Oak).Rod(new(-1.3f, 0, 0), new(1.3f, 0, 0), 0.03f);
        b.Paint(Rope).Mirror(cord => cord.Rod(new(1.15f, 0, 0), new(1.15f, 1.3f, 0), 0.012f, sides: 3));
        b.Along(new(-1, 0, 0), new(1, 0, 0), 7, (hung, _) => hung.Scale(hung.Between(0.8f, 1.2f))
            .Paint(Rope).Rod(default, Vector3.Down * 0.15f, 0.01f, sides: 3)
            .Paint(bunch.Shaded(hung.Between(0.75f, 1.2f)))
            .Lathe([new(0, -0.62f), new(0.1f, -0.52f), new(0.08f, -0.35f), new(0.02f, -0.12f)], 6));
    };

    /// <summary>A stand that wears a costume and a helmet, by their looks.</summary>
    public static Action<MeshBuilder> ArmourStand(string costume, string helmet) => b =>
    {
        b.Paint(DarkOak).Cone(default, 0.36f, 0.1f, 8, 0.3f).Cylinder(default, 0.045f, 1.6f, 6);
        b.Paint(Rope).Sphere(HumanRig.Skeleton.PlaceOf(HumanRig.Head) + (Vector3.Up * 0.1f), new Vector3(0.08f, 0.11f, 0.09f));
        // The costume is added at the origin, but the helmet has to be moved to the place of the
        // head on the skeleton.
        b.Append(Gear(costume)).Append(Gear(helmet), HumanRig.Skeleton.PlaceOf(HumanRig.Head));
    };

    /// <summary>A shield hung flat on a wall, by its look.</summary>
    public static Action<MeshBuilder> WallShield(string look) => b =>
    {
        var shield = Gear(look);
        // Taking away the centre of its bounds puts the shield's middle on the origin before it is
        // turned, so a shield modelled off centre still hangs in place.
        b.Move(0, 0, 0.2f).Yaw(90).Append(shield, -shield.Bounds.Center);
    };

    /// <summary>
    /// Takes the first level of the model. A look that loads as null, or as anything but a
    /// FigureModel, ends in an exception here.
    /// </summary>
    private static Mesh Gear(string look) => ((FigureModel)new EquipmentLooks().Load(look)!).Levels[0]!;

    private static void Cask(MeshBuilder b, float radius, float height)
    {
        GoodsParts.Barrel(b, radius, height);
        // The lid lies 0.02 below the top and is narrower than the barrel, so that a rim stands up
        // round it.
        b.Paint(DarkOak).Disc(Vector3.Up * (height - 0.02f), radius * 0.83f);
    }

    private static void Trestle(MeshBuilder b, Vector3 size)
    {
        b.Paint(Oak).BevelledBox(Vector3.Up * (size.Y - 0.04f), size with { Y = 0.08f }, 0.015f);
        // The legs are set in from the edges of the board, so a size must be more than 0.4 along x
        // and 0.12 along z. A table 2.2 by 0.95 gets legs at 0.9 and 0.415.
        var (x, z) = ((size.X / 2) - 0.2f, (size.Z / 2) - 0.06f);
        // The legs cross in pairs and end at the underside of the board, 0.08 below its top. The
        // rail at 0.45 of the height meets them about where they cross.
        b.Paint(DarkOak).Beam(new(-x, size.Y * 0.45f, 0), new(x, size.Y * 0.45f, 0), 0.07f).Mirror(end => end
            .Beam(new(x, 0, -z), new(x, size.Y - 0.08f, z), 0.08f).Beam(new(x, 0, z), new(x, size.Y - 0.08f, -z), 0.08f));
    }

    /// <summary>Sets goods in a row along x, shrinking those that would not fit.</summary>
    private static void Lay(MeshBuilder b, float height, float reach, string[] names, float largest = 0.5f)
    {
        foreach (var (i, name) in names.Index())
        {
            var mesh = GoodsModels.MeshOf($"goods/{name}");
            var size = mesh.Bounds.Size;
            // Three names with a reach of 0.7 land at -0.7, 0 and 0.7. A single one goes in the
            // middle, as the formula would divide by zero, and an empty list lays nothing.
            var x = names.Length == 1 ? 0 : reach * ((2f * i / (names.Length - 1)) - 1);
            // The longest side decides: goods 1 long are halved to fit 0.5, while small ones grow,
            // but by no more than 1.2.
            var scale = MathF.Min(1.2f, largest / MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
            b.Append(mesh, new(x, height, 0), b.Between(-30, 30), scale);
        }
    }
}
