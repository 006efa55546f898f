/*
 * Builds deck fittings as chainable extensions of Slipway. A method draws into the shared
 * slip.Timber builder, adds whatever solids and fences men need to walk on or be held by, and
 * hands the slip back. CastleFront leans on Railing and Stair, and Stair on Railing and DrawCheek,
 * so a change to a rail or tread shows in all of these. Drawn shapes and solids are separate calls
 * fed from the same points, and must be moved together. Paint stays set on the builder between
 * calls, so a step that needs a colour sets it first.
 */
using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.HullForm;

namespace Harrowmark.Content;

/// <summary>What stands on decks and leads from one to another: stairs, planks, hatches and cargo.</summary>
internal static class DeckWorks
{
    /// <summary>
    /// Shared by Railing and Plank, so that wooden rails and rope rails stand equally high.
    /// </summary>
    private const float RailHeight = 0.95f;
    private const float CastleStairWidth = 2.4f;
    private const float CastleStairRun = 3.6f;

    extension(Slipway slip)
    {
        /// <summary>The wall with which a castle faces the waist, and the stair up to it.</summary>
        /// <param name="end">-1 for the stern's, 1 for the bow's.</param>
        public Slipway CastleFront(HullForm form, int end)
        {
            // The same line at which HullForm.IsCastle changes over. With a half length of 18 and
            // a sterncastle of 3, the stern's front stands at z = -15.
            var z = end * (form.HalfLength - (end < 0 ? form.Sterncastle : form.Forecastle));
            var (foot, breadth) = (new Vector3(0, form.Deck, z), form.Breadth(z));
            var top = foot + (Vector3.Up * CastleHeight);
            // DrawBulkhead faces -z, which already looks at the waist from the bow; the stern's
            // wall has to be turned half round.
            slip.Timber.At(foot, end < 0 ? 180 : 0, front => front.Mirror(half => DrawBulkhead(half, breadth)));
            foreach (var across in (Vector3[])[Vector3.Right, -Vector3.Right])
            {
                // Each rail runs from the stair's edge, 1.2 from the middle, to the ship's side,
                // leaving the head of the stair open.
                slip.Railing(top + (across * CastleStairWidth / 2), top + (across * breadth));
            }

            return slip.Stair(foot - (Vector3.Forward * end * CastleStairRun), top, CastleStairWidth);
        }

        // Needs a top that is higher than the foot and apart from it in plan: the height gives the
        // number of treads, and the plan gives the sideways direction.
        public Slipway Stair(Vector3 foot, Vector3 top, float width)
        {
            const float rise = 0.27f;
            // Rounding down makes the real rise 0.27 or a little more: a castle's 2.4 gives 8
            // steps of 0.3.
            var (steps, edge) = ((int)((top.Y - foot.Y) / rise), Across(foot, top) * width / 2);
            for (var step = 0; step < steps; step++)
            {
                // The half step centres each tread in its share of the slope, so none lies right
                // at the foot or the top.
                var tread = foot.BlendTo(top, (step + 0.5f) / steps);
                slip.Timber.Paint(Hulls.Decking.Shaded(slip.Timber.Between(0.85f, 1.05f)))
                    .Beam(tread - edge, tread + edge, 0.46f, 0.07f);
            }

            slip.Timber.Paint(DarkOak).Beam(foot + (Vector3.Down * 0.25f), top + (Vector3.Down * 0.25f), width, 0.08f);
            foreach (var side in (Vector3[])[edge, -edge])
            {
                DrawCheek(slip.Timber, foot + side, top + side);
                slip.Railing(foot + side, top + side);
            }

            // The slope alone would leave a hollow under its upper end.
            var under = foot.BlendTo(top, 0.75f) with { Y = foot.Y };
            // Half the height and half the run, centred at three quarters of the way, so the block
            // reaches from mid-slope to the upper end. For a castle stair it is 1.2 high and 1.8
            // long, and its top meets the slope just where it begins.
            var filling = new Vector3(width, (top.Y - foot.Y) / 2, (top - foot).Flat.Length() / 2);
            return slip.Floor(Solid.Slab(foot, top, width, filling.Y * 0.8f))
                .Floor(Solid.Block(under, filling, (top - foot).Yaw));
        }

        /// <summary>
        /// A bridge of planks with cleats. Its hand ropes go nearly to its foot, or paths would lead up its side, where the step
        /// is too high for a man.
        /// </summary>
        public Slipway Plank(Vector3 from, Vector3 to, float width)
        {
            const float board = 0.45f, cleatSpacing = 0.7f, unroped = 0.35f;
            var (b, edge, sunk) = (slip.Timber, Across(from, to) * width / 2, Vector3.Down * 0.04f);
            // The width is shared out among whole boards: 3 gives 7 boards of about 0.43. It must
            // be enough for at least one board, since both the inset and the board's width divide
            // by this count.
            var boards = (int)MathF.Round(width / board);
            // Centres of the outermost boards, half a board in from the edge. For a width of 3
            // that is 1.5 * 6/7, or about 1.29.
            var inset = edge * (1 - (1f / boards));
            b.Along(-inset, inset, boards, (plank, _) => plank.Paint(Pine.Shaded(plank.Between(0.8f, 1.02f)))
                .Beam(from + sunk, to + sunk, (width / boards) - 0.03f, 0.1f));
            // The extra one counts the cleat at the far end. A bridge 6.04 long gets 8 + 1 cleats,
            // spread over the middle nine tenths.
            b.Along(from.BlendTo(to, 0.05f), to.BlendTo(from, 0.05f), (int)(from.DistanceTo(to) / cleatSpacing) + 1, (cleat, _) =>
                cleat.Paint(Oak).Beam(-edge, edge, 0.09f, 0.07f));
            foreach (var side in (Vector3[])[edge, -edge])
            {
                // Only the end at "to" is shortened, so "to" must be the foot of the bridge; a
                // caller that swaps the ends leaves the opening at the top.
                Vector3 first = from + side, last = to.StepToward(from, unroped) + side, hand = Vector3.Up * RailHeight;
                b.Paint(DarkOak).Beam(first + sunk, to + side + sunk, 0.14f, 0.2f).Beam(first, first + hand, 0.1f)
                    .Beam(last, last + hand, 0.1f);
                // SlackRope leaves the builder painted as hemp, which is why the timber colour is
                // set anew for each side.
                b.SlackRope(first + hand, last + hand, sag: 0.15f);
                slip.Fence(first, last);
            }

            return slip.Floor(Solid.Slab(from, to, width, thickness: 0.15f));
        }

        // Draws posts and two bars and fences the same line. It works on a slope too, since the
        // posts stand upright while the bars follow the two ends.
        public Slipway Railing(Vector3 from, Vector3 to)
        {
            var hand = Vector3.Up * RailHeight;
            // Two more than the whole length keeps the gaps under 1 and gives even a very short
            // rail both end posts: 2.5 gets 4 posts, 0.83 apart.
            slip.Timber.Paint(DarkOak)
                .Along(from, to, (int)from.DistanceTo(to) + 2, (post, _) => post.Block(default, new(0.1f, RailHeight, 0.1f)))
                .Paint(Oak).Beam(from + hand, to + hand, 0.16f, 0.09f).Beam(from + (hand / 2), to + (hand / 2), 0.06f);
            return slip.Fence(from, to);
        }

        /// <summary>A grating that lies flush, so that men walk over it.</summary>
        public Slipway Hatch(Vector3 middle, float size)
        {
            var reach = Vector3.Right * size / 2;
            // Raised a little so that the dark ground does not coincide with the deck's planks.
            // Nothing here adds a solid, so men go on walking on the deck below.
            slip.Timber.Paint(Soot).Floor(middle + (Vector3.Up * 0.015f), size, size);
            // The four turns overlap at the corners and where bars cross. Each is made slightly
            // higher than the last, by 0.002 for the rim and 0.004 for the bars, so that no two
            // tops share a plane and flicker.
            slip.Timber.At(middle, hatch => hatch.Around(4, (side, turn) => side
                .Paint(DarkOak).Box(Vector3.Forward * size / 2, new(size + 0.18f, 0.13f + (turn * 0.002f), 0.18f))
                .Paint(Oak).Along(reach * 0.125f, reach * 0.875f, 4, (bar, _) =>
                    bar.Box(default, new(0.11f, 0.06f + (turn * 0.004f), size)))));
            return slip;
        }

        /// <summary>Casks, a crate and a coil of rope.</summary>
        public Slipway Cargo(Vector3 foot, float yaw)
        {
            // The heap is drawn in its own frame and turned by the same yaw as the single block
            // that stands for it below; casks, crate and coil have no solids of their own.
            slip.Timber.At(foot, yaw, heap => heap
                .Along(new(-0.42f, 0, -0.35f), new(0.42f, 0, -0.35f), 2, (cask, _) => GoodsParts.Barrel(cask, 0.4f, 1))
                .Paint(Pine.Shaded(0.85f)).BevelledBox(new(-0.35f, 0.38f, 0.42f), new(0.76f), 0.04f)
                .At(new(0.45f, 0, 0.42f), coil => GoodsParts.Basket(coil, 0.38f, 0.3f)));
            return slip.Fitting(Solid.Block(foot, new(1.6f, 1, 1.5f), yaw));
        }
    }

    /// <summary>
    /// A level unit vector to the side, even for a sloping line; heading +z it is +x. The points
    /// must not lie straight above one another, or there is no direction to take.
    /// </summary>
    private static Vector3 Across(Vector3 from, Vector3 to) => Vector3.Cross(Vector3.Up, to - from).Direction;

    /// <summary>The side of a stair: boards under its string, on braced posts.</summary>
    private static void DrawCheek(MeshBuilder b, Vector3 foot, Vector3 top)
    {
        const int boardsToAPost = 5;
        // Measured in plan, not along the slope, because the boards stand upright: a run of 11.8
        // gives 26.
        var boards = (int)((top - foot).Flat.Length() / 0.45f);
        Vector3 Head(int board) => foot.BlendTo(top, (float)board / boards);
        Vector3 Sill(int board) => Head(board) with { Y = foot.Y };

        for (var i = 1; i <= boards; i++)
        {
            // At the foot, head and sill coincide, so the first board comes out as a triangle.
            b.Part(board =>
                board.BothSides().Paint(Oak.Shaded(b.Between(0.8f, 1.1f))).Quad(Sill(i), Head(i), Head(i - 1), Sill(i - 1)));
        }

        b.Paint(DarkOak).Beam(foot, top, 0.16f, 0.36f);
        // Counts down from the top, where the stair most needs holding up. With 26 boards the
        // posts stand at 26, 21, 16, 11 and 6, and the last brace still ends on the stair, at
        // board 1.
        for (var i = boards; i > boardsToAPost; i -= boardsToAPost)
        {
            b.Beam(Sill(i), Head(i), 0.22f).Beam(Sill(i), Head(i - boardsToAPost), 0.14f, 0.18f);
        }
    }

    /// <summary>The right half of a wall that faces -z, with a door and a lantern.</summary>
    private static void DrawBulkhead(MeshBuilder b, float breadth)
    {
        var boards = (int)(breadth / 0.4f);
        // Stretched to fill the wall exactly: a breadth of 3.25 gives 8 boards of about 0.406. The
        // first centre lies half a board out, so the two mirrored halves meet without a gap.
        var board = breadth / boards;
        b.Along(Vector3.Right * board / 2, Vector3.Right * (breadth - (board / 2)), boards, (plank, _) =>
            plank.Paint(Oak.Shaded(plank.Between(0.8f, 1.05f))).Block(default, new(board, CastleHeight - 0.04f, 0.1f)));
        b.Paint(DyeSlot.Primary, 0.85f).Box(new(breadth / 2, CastleHeight - 0.2f, -0.04f), new(breadth, 0.34f, 0.14f));
        // Door and lantern keep fixed places whatever the breadth. The door begins at about 1.58,
        // clear of the stair's 1.2, and the lantern ends near 3.1, so a narrower castle would
        // leave it hanging past the wall.
        b.Paint(DarkOak).Block(new(2.1f, 0, -0.04f), new(1.05f, 1.9f, 0.1f))
            .Paint(Iron).Box(new(2.1f, 0.45f, -0.08f), new(0.95f, 0.07f, 0.05f))
            .Box(new(2.1f, 1.45f, -0.08f), new(0.95f, 0.07f, 0.05f))
            .Cone(new(2.95f, 1.78f, -0.22f), 0.17f, 0.16f, 4);
        b.Part(lantern => lantern.Glow(1).Paint(Flame).Cylinder(new(2.95f, 1.5f, -0.22f), 0.12f, 0.28f, 4));
    }
}
