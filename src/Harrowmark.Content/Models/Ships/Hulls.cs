/*
 * Turns a HullForm into a drawn ship's body and the solids that men stand on and are held in by.
 * Hull draws the right half inside a Mirror, which also gives the left, then the stern and stem,
 * which cross the middle, and last the solids for both sides. Drawing and solids walk the same
 * bays and ask the form the same questions at the middle of each bay, so what is seen and what can
 * be walked on agree; a change to one needs the same change to the other.
 */
using static Harrowmark.Content.GoodsColors;
using static Harrowmark.Content.HullForm;

namespace Harrowmark.Content;

/// <summary>Planks a <see cref="HullForm"/>: clinker sides, decks, bulwarks and castles.</summary>
internal static class Hulls
{
    /// <summary>
    /// Also the colour of stair treads and of the siege tower's floor, so that they match the deck.
    /// </summary>
    public static readonly Color Decking = Color.Hex(0xBC9864);

    private const float StrakeWidth = 0.42f;
    private const float PlankWidth = 0.38f;
    private const float BulwarkThickness = 0.22f;

    private static readonly Color Tar = Color.Hex(0x33281F);
    private static readonly Color Foam = Color.Hex(0xD5E4E2);

    public static Slipway Hull(this Slipway slip, HullForm form)
    {
        slip.Timber.Mirror((half, mirrored) =>
        {
            DrawStrakes(half, form);
            foreach (var (aft, fore) in form.Bays)
            {
                DrawDeck(half, form, aft, fore);
                DrawFoam(half, form, aft, fore);
                // The flag tells which side is being drawn, since a gangway opens only one. With a
                // width of two bays, a gangway centred on a seam opens both bays beside it: z = -3
                // opens -4.5 to -1.5. Centred on a bay it would open that bay alone.
                if (!form.IsOpen(mirrored ? -1 : 1, aft + (Bay / 2)))
                {
                    DrawBulwark(half, form, aft, fore);
                }
            }
        });
        DrawEnds(slip.Timber, form);
        AddSolids(slip, form);
        return slip;
    }

    private static void DrawStrakes(MeshBuilder b, HullForm form)
    {
        // The count comes from the height amidships, 3.0 / 0.42 or 7 strakes for a deck at 2.3.
        // Each takes an equal share of the side, so strakes widen toward the ends as the sheer
        // rises.
        var strakes = (int)((form.Deck + Draught) / StrakeWidth);
        // Pushes the lower edge of each strake out over the upper edge of the one below, which
        // makes the clinker steps.
        var lap = Vector3.Right * 0.07f;
        for (var strake = 0; strake < strakes; strake++)
        {
            var (low, high) = ((float)strake / strakes, (strake + 1f) / strakes);
            // Judged amidships, so a strake keeps one tone from end to end even where the sheer
            // lifts it. With 7 strakes the lower edges start at -0.7, -0.27 and 0.16, so three are
            // tarred.
            var tone = (form.Skin(0, low).Y < 0.2f ? Tar : strake % 3 == 1 ? DarkOak : Oak).Shaded(b.Between(0.9f, 1.08f));
            foreach (var (aft, fore) in form.Bays)
            {
                b.Paint(tone).Vary(0.06f)
                    .Quad(form.Skin(aft, low) + lap, form.Skin(aft, high), form.Skin(fore, high), form.Skin(fore, low) + lap);
            }

            // Closes the stern strake by strake, from the middle out to the side's last corner,
            // lap included.
            Vector3 under = form.Skin(-form.HalfLength, low), over = form.Skin(-form.HalfLength, high);
            b.Quad(under with { X = 0 }, over with { X = 0 }, over, under + lap);
        }
    }

    private static void DrawFoam(MeshBuilder b, HullForm form, float aft, float fore)
    {
        // Solves Skin for height 0: amidships 0.7 / (0.7 + 2.3), or 0.23 of the way up. It is then
        // lifted just clear of the water.
        Vector3 Waterline(float z) => form.Skin(z, Draught / (Draught + form.Skin(z, 1).Y)) with { Y = 0.03f };
        // The width swings between 0.17 and 0.43 and depends on z alone, so neighbouring bays meet
        // without a step.
        Vector3 Wash(float z) => Waterline(z) + (Vector3.Right * (0.3f + (0.13f * MathF.Sin(z * 2.3f))));
        b.Paint(Foam).Quad(Waterline(aft), Waterline(fore), Wash(fore), Wash(aft));
    }

    private static void DrawDeck(MeshBuilder b, HullForm form, float aft, float fore)
    {
        const int baysToAPlank = 3;
        // Asked at the middle, because a bay's end may lie exactly on the edge of a castle, where
        // the answer belongs to the neighbour.
        var (floor, bay) = (form.FloorAt(aft + (Bay / 2)), (int)((aft + form.HalfLength) / Bay));
        // Holding x to the deck's edge trims the outer planks to the curve; a plank wholly outside
        // at one end runs to a point there.
        Vector3 Within(float x, float z, float sunk = 0) => new(MathF.Min(x, form.Breadth(z)), floor - sunk, z);

        // A dark ground just below the planks, seen through the seams and butts.
        b.Paint(DarkOak).Quad(Within(0, aft, 0.03f), Within(0, fore, 0.03f), form.Edge(fore, floor - 0.03f),
            form.Edge(aft, floor - 0.03f));
        for (var plank = 0; plank * PlankWidth < MathF.Max(form.Breadth(aft), form.Breadth(fore)); plank++)
        {
            var (left, right) = ((plank * PlankWidth) + 0.012f, ((plank + 1) * PlankWidth) - 0.012f);
            // Each plank runs over three bays, and its neighbour's butts are shifted by one: plank
            // 0 begins at bays 0, 3 and 6, plank 1 at bays 2, 5 and 8.
            var (length, part) = Math.DivRem(bay + plank, baysToAPlank);
            var butt = aft + (part == 0 ? 0.03f : 0);
            // The shade is worked out from the plank and its length, not drawn at random, since
            // the bays of one length are painted in separate calls and must match.
            b.Paint(Decking.Shaded(0.94f + (0.1f * MathF.Sin((plank * 12.9f) + (length * 78.2f))))).Vary(0.01f)
                .Quad(Within(left, butt), Within(left, fore), Within(right, fore), Within(right, butt));
        }
    }

    private static void DrawBulwark(MeshBuilder b, HullForm form, float aft, float fore)
    {
        var middle = aft + (Bay / 2);
        var (floor, isCastle) = (form.FloorAt(middle), form.IsCastle(middle));
        // A castle's bulwark stands on the edge of its raised deck, any other on top of the
        // planking.
        Vector3 Foot(float z) => isCastle ? form.Edge(z, floor) : form.Skin(z, 1);

        // Up to where the bulwark begins: the side of a castle, or the rise of the sheer.
        b.Part(wall => wall.BothSides().Paint(Oak.Shaded(0.8f)).Vary(0.08f).Quad(
            form.Skin(aft, 1) with { Y = isCastle ? form.Skin(aft, 1).Y : floor }, Foot(aft),
            Foot(fore), form.Skin(fore, 1) with { Y = isCastle ? form.Skin(fore, 1).Y : floor }));
        DrawPanel(b, Foot(aft), Foot(fore), isCastle);
        // One post at the after end of each bay is enough, as the next bay brings the other.
        b.Paint(DarkOak).Beam(form.Edge(aft, form.Deck) - (Vector3.Right * 0.1f),
            Foot(aft) + new Vector3(-0.1f, BulwarkHeight, 0), 0.26f, 0.16f);
        if (isCastle)
        {
            b.Beam(form.Skin(aft, 1), Foot(aft), 0.2f);
        }
    }

    /// <summary>A stretch of bulwark whose outside is to the right of its line. A castle's is painted and has a merlon.</summary>
    private static void DrawPanel(MeshBuilder b, Vector3 from, Vector3 to, bool isCastle)
    {
        const int boards = 3;
        var board = Vector3.Up * BulwarkHeight / boards;
        // The order of the ends decides which side is painted: aft to fore gives +x, and from the
        // middle out to the right gives astern.
        var outward = Vector3.Cross(Vector3.Up, to - from).Direction;
        for (var i = 0; i < boards; i++)
        {
            var lift = board * (i + 0.5f);
            b.Paint(Oak.Shaded(b.Between(0.85f, 1.1f))).Beam(from + lift, to + lift, 0.1f, board.Y - 0.02f);
        }

        // Heights are in boards of 0.3. A castle's broad band is centred at 0.42, a plain one at
        // 0.6, and both stay below the cap at 0.9.
        var band = (outward * 0.05f) + (board * (isCastle ? 1.4f : 2));
        b.Paint(DyeSlot.Primary, 0.85f).Beam(from + band, to + band, 0.06f, isCastle ? 0.75f : 0.4f);
        b.Paint(DarkOak).Beam(from + (board * boards), to + (board * boards), BulwarkThickness + 0.06f, 0.1f)
            .Beam(from + (outward * 0.05f), to + (outward * 0.05f), 0.24f, 0.2f);
        if (isCastle)
        {
            var (boss, crest) = (((from + to) / 2) + band, board * (boards + 0.7f));
            b.Paint(Ivory).Rod(boss, boss + (outward * 0.07f), 0.28f, sides: 4);
            b.Paint(DyeSlot.Primary, 0.85f).Beam(from.BlendTo(to, 0.25f) + crest, from.BlendTo(to, 0.75f) + crest, 0.12f, 0.36f);
        }
    }

    private static void DrawEnds(MeshBuilder b, HullForm form)
    {
        var (stern, bow) = (-form.HalfLength, form.HalfLength);
        var transom = form.Skin(stern, 1);
        // Without a sterncastle the stern panel sits on the sheer, above the waist; the block
        // below fills whatever height lies between deck and panel.
        var rail = form.Sterncastle > 0 ? form.Edge(stern, form.FloorAt(stern)) : transom;
        b.Paint(Oak.Shaded(0.8f)).Block(new(0, form.Deck, stern + 0.05f), new(2 * rail.X, rail.Y - form.Deck, 0.1f));
        b.Mirror(half => DrawPanel(half, rail with { X = 0 }, rail, form.Sterncastle > 0));

        Vector3 Post(float z, float up) => form.Skin(z, up) with { X = 0 };
        // Rises above the higher of the bow's floor and its sheer. With no forecastle and a deck
        // at 2.3 that is 3.4 + 0.9 + 0.3 = 4.6.
        var head = Post(bow, 1) with { Y = MathF.Max(form.FloorAt(bow), Post(bow, 1).Y) + BulwarkHeight + 0.3f };
        b.Paint(DarkOak).Tube([Post(bow, 0), Post(bow, 0.35f), Post(bow, 0.7f), Post(bow, 1), head], 0.28f, sides: 4)
            .Beam(Post(stern, 0) - Vector3.Forward, Post(stern, 1) - (Vector3.Forward * 0.3f), 0.2f, 1.1f);
    }

    private static void AddSolids(Slipway slip, HullForm form)
    {
        foreach (var (aft, fore) in form.Bays)
        {
            var middle = aft + (Bay / 2);
            // Takes the wider end, so that the floor reaches under the whole tapering deck.
            var (floor, breadth) = (form.FloorAt(middle), MathF.Max(form.Breadth(aft), form.Breadth(fore)));
            // One box from the keel's depth up to the floor: 3.0 high in a waist at 2.3, and 5.4
            // under a castle.
            slip.Floor(Solid.Block(new(0, -Draught, middle), new(2 * breadth, floor + Draught, Bay)));
            // The solids are not mirrored with the timber, so both sides are made here, with the
            // test that left the bulwark undrawn.
            foreach (var side in ((int[])[-1, 1]).Where(side => !form.IsOpen(side, middle)))
            {
                var flip = new Vector3(side, 1, 1);
                Guard(slip, form.Edge(aft, floor) * flip, form.Edge(fore, floor) * flip);
            }
        }

        // Closes the stern from side to side. The bow gets no such rail, as its sides end only 8%
        // of the half beam apart.
        var quarter = form.Edge(-form.HalfLength, form.FloorAt(-form.HalfLength));
        Guard(slip, quarter, quarter with { X = -quarter.X });
    }

    private static void Guard(Slipway slip, Vector3 from, Vector3 to) =>
        slip.Fitting(Solid.Rail(from, to, BulwarkHeight)).Fence(from, to);
}
