/*
 * Composes small scenes on a green mound, one for each entry of a table whose order must match
 * that of the business names. Four farms share one method and differ in walls, roof, beast and the
 * beast's scale, while the windmill and the sawmill have their own. Beasts and wares are fetched
 * by look from GoodsModels, which builds a mesh once and keeps it.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Each kind of business as a little yard, for its picture.</summary>
internal static class BusinessDioramas
{
    /// <summary>In the order of the business names.</summary>
    public static readonly Action<MeshBuilder>[] All =
    [
        b => Farm(b, Pine, Straw, "beast/chicken", 3.6f),
        b => Farm(b, Stone, Straw.Shaded(0.8f), "beast/pig", 1.7f),
        b => Farm(b, Canvas, Clay, "beast/mare", 1),
        Windmill,
        Sawmill,
        b => Farm(b, Color.Hex(0x9C3B2C), DarkOak, "beast/cow", 1.1f),
    ];

    /// <summary>
    /// The mound starts at -0.25 and is 0.25 high, so its top is at y = 0, where the buildings and
    /// goods stand.
    /// </summary>
    private static void Yard(MeshBuilder b) => b.Paint(Leaf).Cone(new(0, -0.25f, 0), 2.6f, 0.25f, 14, 2.5f);

    private static void Farm(MeshBuilder b, Color walls, Color roof, string beast, float beastScale)
    {
        Yard(b);
        b.At(new(0.3f, 0, -0.9f), shed =>
        {
            shed.Paint(walls).Block(default, new(2.4f, 1.6f, 2));
            shed.Paint(roof).GableRoof(new(0, 1.6f, 0), new(2.4f, 1.2f, 2), 0.25f, 0.15f, walls);
            shed.Paint(Soot).Block(new(0, 0, 1), new(0.9f, 1.25f, 0.06f));
            shed.Paint(DarkOak).Box(new(0, 1.55f, 1), new(2.5f, 0.16f, 0.12f));
            shed.Mirror(side => side.Block(new(1.17f, 0, 0.97f), new(0.16f, 1.6f, 0.16f)));
        });
        // The scale suits the picture, not life: the hen is enlarged 3.6 times while the mare
        // keeps her size.
        b.Append(GoodsModels.MeshOf(beast), new(-0.5f, 0, 1.3f), 80, beastScale);
    }

    private static void Windmill(MeshBuilder b)
    {
        Yard(b);
        b.Paint(Canvas).Cone(default, 1.2f, 2.9f, 8, 0.8f).Paint(Clay).Cone(new(0, 2.9f, 0), 1, 1, 8);
        b.Paint(Soot).Block(new(0, 0, 1.05f), new(0.55f, 0.95f, 0.25f));
        b.Append(GoodsModels.MeshOf("goods/flour"), new(-1.3f, 0, 1.3f), 0, 2.4f);
        // Comes last because it moves the builder's frame to the hub. The turn of 90 stands the
        // ring of sails upright, and the yaw then sets the cross askew. Sails of 2.1 from a hub at
        // 2.9 clear the ground by 0.8.
        b.Move(0, 2.9f, 1.1f).Turn(90, 0, 0).Yaw(35).Around(4, (sail, _) =>
            sail.Paint(DarkOak).Beam(default, new(0, 0, 2.1f), 0.1f)
                .Paint(Ivory).Box(new(0.3f, 0, 1.3f), new(0.55f, 0.04f, 1.55f)));
    }

    private static void Sawmill(MeshBuilder b)
    {
        Yard(b);
        b.At(new(0, 0, -0.7f), shed =>
        {
            shed.Paint(Oak).Around(4, (post, _) => post.Block(new(1.05f, 0, 1.05f), new(0.2f, 2, 0.2f)));
            shed.Paint(DarkOak).GableRoof(new(0, 2, 0), new(2.3f, 0.9f, 2.3f), 0.25f, 0.12f, Pine);
            GoodsParts.Log(shed, new(0.3f, 0.7f, -1), new(0.3f, 0.7f, 2.2f), 0.35f);
            // Shine is set after the trestle is drawn, so it affects the saw blade that follows
            // and not the wood.
            shed.Paint(Oak).Block(new(0.3f, 0, 1.5f), new(1, 0.45f, 0.25f)).Shine(0.7f);
            shed.Paint(Steel).Block(new(0.3f, 0.2f, 1.1f), new(0.04f, 1.8f, 0.45f));
        });
        b.Append(GoodsModels.MeshOf("goods/planks"), new(-1.2f, 0, 1.2f), 30, 3);
    }
}
