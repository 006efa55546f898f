using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The wells of the East. In Song lands a square curb of stone slabs, and over it a windlass between four lacquered posts
/// under a small roof of tiles with its corners swept up; in Japan a square curb of boards held by corner posts, and a
/// frame of two posts and a beam from which a pulley hangs, with the bucket on its rope.
/// </summary>
internal static class EasternWells
{
    private const float CurbHeight = 0.8f;
    private const float CurbWidth = 1.9f;
    private const float Thickness = 0.28f;

    private const float PostHeight = 2.4f;
    private const float BeamHeight = 2.6f;

    extension(Works w)
    {
        /// <summary>Four slabs of stone about the water, each under a coping a little wider.</summary>
        public Works SquareStoneWellCurb()
        {
            var inner = (CurbWidth / 2) - (Thickness / 2);
            w.Stone.Paint(Stonework.Face).Vary(0.08f).Around(4, (slab, _) => slab
                .Block(new(0, 0, -inner), new(CurbWidth, CurbHeight, Thickness))
                .Paint(Stonework.Dressed).Block(new(0, CurbHeight, -inner), new(CurbWidth + 0.1f, 0.12f, Thickness + 0.1f)));
            var water = CurbWidth - (2 * Thickness);
            w.Plain.Paint(YardProps.WellWater).Floor(Vector3.Up * 0.45f, water, water);
            return w;
        }

        /// <summary>Boards between four corner posts about the water, the posts standing a little above them.</summary>
        public Works BoardedWellCurb(EasternManner manner)
        {
            var inner = (CurbWidth / 2) - 0.06f;
            w.Plain.Paint(Pine.Shaded(0.8f)).Vary(0.06f).Around(4, (side, _) => side
                .Along(new(0, 0.14f, -inner), new(0, CurbHeight - 0.14f, -inner), 3, (board, _) =>
                    board.Box(default, new(CurbWidth, 0.24f, 0.1f)))
                .Paint(manner.Posts).Block(new(inner, 0, -inner), new(0.18f, CurbHeight + 0.12f, 0.18f))
                .Paint(Pine.Shaded(0.7f)).Block(new(0, CurbHeight, -inner), new(CurbWidth + 0.1f, 0.08f, 0.2f)));
            w.Plain.Paint(YardProps.WellWater).Floor(Vector3.Up * 0.45f, CurbWidth - 0.2f, CurbWidth - 0.2f);
            return w;
        }

        /// <summary>A windlass between four lacquered posts, under a small roof of tiles swept up at its corners.</summary>
        public Works RoofedWindlass(EasternManner manner)
        {
            w.Windlass();
            var tiles = manner.Tiles[0];
            w.Plain.Paint(manner.Columns).Around(4, (corner, _) => corner
                    .Block(new(1.05f, 0, 1.05f), new(0.16f, PostHeight, 0.16f)))
                .Paint(manner.Posts).Mirror(side => side.Box(new(1.05f, PostHeight - 0.08f, 0), new(0.14f, 0.16f, 2.3f)))
                .At(Vector3.Up * PostHeight, roof => roof.SweptHip(new(new(3.1f), 0.8f, 0.9f, 0.3f), tiles, tiles.Shaded(0.7f)));
            return w;
        }

        /// <summary>Two posts and a beam over the curb, a pulley hanging from the beam, and the bucket on its rope.</summary>
        public Works PulleyWellFrame(EasternManner manner)
        {
            const float wheel = 0.22f;
            var hub = Vector3.Up * (BeamHeight - 0.45f);
            w.Plain.Paint(manner.Posts).Mirror(side => side.Block(new(1.05f, 0, 0), new(0.16f, BeamHeight, 0.16f)))
                .Box(Vector3.Up * BeamHeight, new(2.7f, 0.18f, 0.2f))
                .Box(Vector3.Up * (BeamHeight - 0.25f), new(2.3f, 0.1f, 0.14f))
                .Paint(Iron).Rod(Vector3.Up * (BeamHeight - 0.1f), hub, 0.025f, sides: 4)
                .Paint(Oak.Shaded(0.8f)).At(hub, pulley => pulley.Rod(
                    new(0, 0, -0.05f), new(0, 0, 0.05f), wheel, sides: 10))
                .Paint(Rope).Rod(hub + new Vector3(wheel, 0, 0), new(wheel, 0.9f, 0), 0.015f)
                .Rod(hub - new Vector3(wheel, 0, 0), new(-wheel, 1.4f, 0), 0.015f)
                .At(new Vector3(wheel, 0.6f, 0), bucket => GoodsParts.Barrel(bucket, 0.17f, 0.3f))
                .At(new Vector3(-0.75f, CurbHeight + 0.08f, -0.6f), spare => GoodsParts.Barrel(spare, 0.16f, 0.28f));
            return w;
        }
    }
}
