using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.RegionalFurniture;

namespace Harrowmark.Content;

/// <summary>
/// The furniture of the Levant and India: a counter built up in plaster and faced with tiles or carved stone, shelves of dark
/// wood under a crest of pointed arches, a studded chest on legs and a clay water jar on a stand.
/// </summary>
internal static class InlaidFurniture
{
    /// <param name="Wood">Frames and chests.</param>
    /// <param name="Inlay">The small bright pieces set in the wood.</param>
    /// <param name="Plaster">The body of the counter.</param>
    /// <param name="Facing">Its front: tiles, or carved sandstone.</param>
    /// <param name="Border">A second tile, or the paint of the chest's panels.</param>
    public sealed record Finish(Color Wood, Color Inlay, Color Plaster, Color Facing, Color Border);

    public static readonly Finish Levant = new(
        Color.Hex(0x4E3424), Color.Hex(0xE8E0D0), Color.Hex(0xE6DECB), Color.Hex(0x3E8C9E), Color.Hex(0x2E4A7A));

    public static readonly Finish India = new(
        Color.Hex(0x7A4A26), Color.Hex(0xD9A23A), Color.Hex(0xEAE3D3), Color.Hex(0xB8674C), Color.Hex(0x9E3424));

    private static readonly Color Brass = Color.Hex(0xC9A24A);

    public static Action<MeshBuilder> Counter(Finish f) => b =>
    {
        b.Paint(f.Plaster).Vary(0.02f).Block(default, new(1.66f, 0.84f, 0.64f))
            .Paint(f.Plaster.Shaded(0.85f)).Block(default, new(1.7f, 0.1f, 0.68f));
        b.Detail(tiles =>
        {
            for (var column = 0; column < 6; column++)
            {
                for (var row = 0; row < 3; row++)
                {
                    var tone = (column + row) % 2 == 0 ? f.Facing : f.Border;
                    tiles.Paint(tone.Shaded(tiles.Between(0.9f, 1.05f)))
                        .Box(new(-0.625f + (column * 0.25f), 0.3f + (row * 0.2f), 0.325f), new(0.23f, 0.18f, 0.02f));
                }
            }
        });
        b.Paint(f.Wood).BevelledBox(new(0, 0.89f, 0), new(1.74f, 0.08f, 0.72f), 0.015f)
            .Shine(0.6f).Paint(Brass).Cylinder(new(-0.4f, CounterTop, 0.05f), 0.16f, 0.015f, 12)
            .Paint(Brass.Shaded(0.8f)).Cylinder(new(-0.4f, CounterTop + 0.015f, 0.05f), 0.17f, 0.03f, 12, caps: false).Shine(0);
        Scales(b, new(0.4f, CounterTop, 0), Brass);
    };

    public static Action<MeshBuilder> Shelves(Finish f) => b =>
    {
        ShelfPosts(b.Paint(f.Wood), 0.08f);
        foreach (var board in ShelfBoards)
        {
            b.Paint(f.Wood.Shaded(b.Between(1.05f, 1.2f))).Box(new(0, board, 0), new(ShelfWidth, 0.05f, ShelfDepth))
                .Detail(inlay => inlay.Paint(f.Inlay).Along(new(-0.6f, board, 0.235f), new(0.6f, board, 0.235f), 7, (dot, _) =>
                    dot.Box(default, new(0.05f, 0.02f, 0.01f))));
        }

        // A crest of three pointed arches over the top board.
        b.Paint(f.Wood).At(new Vector3(0, ShelfBoards[^1] + 0.03f, -0.2f), crest => crest.Extrude(
            PointedArches.Arcade(ShelfWidth + 0.08f, ShelfHeight - ShelfBoards[^1] + 0.1f, 3, 0.08f, 0.05f), 0.04f));
    };

    /// <summary>A chest on turned legs, its front in two panels each under a pointed arch, studded with brass.</summary>
    public static Action<MeshBuilder> Chest(Finish f) => b =>
    {
        b.Paint(f.Wood).Vary(0.03f).Block(new(0, 0.2f, 0), new(1.08f, 1.36f, 0.52f))
            .BevelledBox(new(0, 1.61f, 0), new(1.18f, 0.08f, 0.6f), 0.02f)
            .Paint(f.Wood.Shaded(0.8f))
            .Mirror(side => side.Rod(new(0.48f, 0, 0.2f), new(0.48f, 0.22f, 0.2f), 0.05f, 0.035f)
                .Rod(new(0.48f, 0, -0.2f), new(0.48f, 0.22f, -0.2f), 0.05f, 0.035f));
        b.Mirror(door =>
        {
            door.Paint(f.Border).At(new Vector3(0.25f, 0.38f, 0.265f), panel =>
                panel.Extrude(PointedArches.Opening(0.4f, 0.85f - PointedArches.Rise(0.4f)), 0.02f));
            door.Detail(studs => studs.Paint(Brass).Along(new(0.06f, 0.35f, 0.275f), new(0.06f, 1.4f, 0.275f), 5, (stud, _) =>
                stud.Sphere(default, 0.025f, 5, 3)));
            door.Paint(f.Inlay).Box(new(0.25f, 1.42f, 0.27f), new(0.4f, 0.05f, 0.01f));
        });
        b.Shine(0.6f).Paint(Brass).Box(new(0, 0.9f, 0.28f), new(0.08f, 0.14f, 0.02f)).Shine(0);
    };

    /// <summary>A tall clay jar of water in a wooden stand, a brass cup hung at its neck.</summary>
    public static Action<MeshBuilder> Jar(Finish f) => b =>
    {
        Vector2[] profile =
            [new(0, 0.12f), new(0.12f, 0.12f), new(0.3f, 0.4f), new(0.33f, 0.6f), new(0.2f, 0.92f), new(0.12f, 1.02f),
                new(0.15f, 1.06f), new(0, 1.06f)];
        b.Paint(Clay).Vary(0.04f).Lathe(profile, 12)
            .Paint(f.Wood).Around(4, (leg, _) => leg.Block(new(0.22f, 0, 0.22f), new(0.05f, 0.5f, 0.05f)))
            .Around(4, (rail, _) => rail.Box(new(0, 0.45f, 0.22f), new(0.5f, 0.04f, 0.04f)))
            .Shine(0.6f).Paint(Brass).Cone(new(0.17f, 0.86f, 0), 0.05f, 0.09f, 8, 0.06f).Shine(0);
    };
}
