/*
 * Builds a village gateway in two layers that share one set of measures. Posts draws the uprights
 * and lintel of an opening, and GateHouse chooses by the kit's fence what rises over the main one,
 * handing on to a private method for each built style. Both work in a frame with its origin on the
 * ground in the middle of the opening, x across it and -z to the front. A main gate needs both
 * calls, since the gate houses rest on or continue what Posts draws. Most heights are sums from
 * opening.Y and LintelRise, while the log tower stands at fixed heights.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The gateways of a village's fence in the kit's <see cref="Fencing"/>: the posts or piers of every opening, and what stands
/// over the main one. They draw no colliders: those of <see cref="Stockades"/> serve all, and nothing here reaches into the
/// opening.
/// </summary>
internal static class Gateways
{
    /// <summary>The posts stand this far out from the opening's edge, as their colliders do.</summary>
    private const float PostOffset = 0.3f;
    /// <summary>
    /// Posts and the gate houses over it both add this to the opening's height, so they move
    /// together when it changes.
    /// </summary>
    private const float LintelRise = 0.25f;

    // The Rus gate tower: a log room on four tall posts, clear above the beam that may carry a cauldron, under a tent.
    private const float TowerFloor = 6.3f;
    private const float TowerRoom = 2.1f;
    private const float TowerDepth = 3.4f;
    private const float TentRise = 3.8f;

    // A Song gate house: brick over the opening, and a hall roof swept up at its corners.
    private const float BrickHead = 1.25f;

    /// <summary>The steppe's gate posts rise this far above the opening, with horse tails hung below their tops.</summary>
    private const float StandardRise = 4.2f;

    // A gate house of mud brick: a room over the opening between piers that stand a little higher.
    private const float RoomHeight = 1.5f;
    private const float RoomDepth = 1.7f;

    private static readonly Color Shingles = Color.Hex(0x6E5A44);
    private static readonly Color Boards = Color.Hex(0x3C342D);
    private static readonly Color Tiles = Color.Hex(0x585E62);
    private static readonly Color Felt = Color.Hex(0xD8CBB0);
    private static readonly Color Hair = Color.Hex(0x2E2620);
    private static readonly Color Lacquer = Color.Hex(0x7A2E24);

    extension(Works w)
    {
        /// <summary>The posts of an opening, with a lintel across them.</summary>
        public Works Posts(Vector2 opening)
        {
            // An offset rather than a place: for an opening 4 high it is 4.25 up, and the posts
            // end 0.6 higher, at 4.85.
            var head = (opening.Y + LintelRise) * Vector3.Up;
            var post = (opening.X / 2) + PostOffset;
            if (w.Kit.Fence is Fencing.Stakes or Fencing.LogStakes or Fencing.Wicker)
            {
                return w.OnBothSides((_, side) =>
                {
                    var foot = Vector3.Right * side * post;
                    GoodsParts.Log(w.Plain, foot, foot + head + (Vector3.Up * 0.6f), 0.36f);
                    // Each pass draws half the lintel, from the middle to 0.9 past its post, so
                    // the halves meet over the opening.
                    GoodsParts.Log(w.Plain, head, head + (Vector3.Right * side * (post + 0.9f)), 0.28f);
                });
            }

            w.OnBothSides((_, side) => w.GatePier(Vector3.Right * side * (post + 0.15f), head.Y + 0.6f));
            var lintel = new Vector3(opening.X + 1.6f, 0.4f, 0.6f);
            // The switch runs for its drawing and its value is dropped. Each lintel has its base
            // 0.05 above the opening and its top 0.45 above, the height on which FlatGateHouse
            // sets its room. The last arm takes any fencing not named, in the kit's daub and twice
            // as deep.
            _ = w.Kit.Fence switch
            {
                Fencing.Boards => w.Plain.Paint(Boards).Block(head - (Vector3.Up * 0.2f), lintel),
                Fencing.RammedEarth => w.Stone.BrickBlock(head - (Vector3.Up * 0.2f), lintel),
                _ => w.Plain.Paint(w.Kit.Daub.Shaded(0.95f)).Block(head - (Vector3.Up * 0.2f), lintel with { Z = 1.2f }),
            };
            return w;
        }

        /// <summary>What stands over the main gate, and the owner's flags on it.</summary>
        public Works GateHouse(Vector2 opening)
        {
            // The same sum as the post distance in Posts; if the two differ, the gate house no
            // longer lines up with its posts.
            var half = (opening.X / 2) + PostOffset;
            switch (w.Kit.Fence)
            {
                case Fencing.LogStakes:
                    return GateTower(w, half);
                case Fencing.Boards:
                    return RoofedGate(w, opening, half);
                case Fencing.RammedEarth:
                    return BrickGateHouse(w, opening, half);
                case Fencing.Wicker:
                    return Standards(w, opening, half);
                case Fencing.MudBrick:
                    return FlatGateHouse(w, opening, half);
                // Plain stakes, and any fencing without a case, get no building, just a flag over
                // each post from the height of the opening's top.
                default:
                    return w.OnBothSides((_, side) =>
                        w.Flag(new Vector3(side * half, opening.Y, 0), pole: 4, length: 2));
            }
        }
    }

    private static Works GateTower(Works w, float half)
    {
        // The room sits 0.85 behind the gate line, so it spans z -0.85 to 2.55 and overhangs the
        // posts by 0.8 at each side.
        var (middle, width) = (Vector3.Forward * TowerDepth / 4, (2 * half) + 1.6f);
        var top = TowerFloor + TowerRoom;
        w.OnBothSides((_, side) =>
        {
            // The rear posts stand at z 2.38, just inside the room's back edge.
            var back = new Vector3(side * (half + 0.5f), 0, TowerDepth * 0.7f);
            GoodsParts.Log(w.Plain, back, back with { Y = TowerFloor }, 0.3f);
            // These carry on the front posts of Posts, which end 0.85 above the opening. Starting
            // at 5, they meet them only if the opening is at least 4.15 high.
            GoodsParts.Log(w.Plain, Vector3.Right * side * half + (Vector3.Up * 5),
                Vector3.Right * side * half + (Vector3.Up * TowerFloor), 0.36f);
        });
        w.Plain.LogBlock(middle + (Vector3.Up * TowerFloor), new(width, TowerRoom, TowerDepth))
            .Paint(DarkOak).Block(middle + (Vector3.Up * (TowerFloor - 0.25f)), new(width + 0.6f, 0.25f, TowerDepth + 0.6f))
            .Paint(Timberwork.Core).Box(new(0, TowerFloor + 1.2f, middle.Z - (TowerDepth / 2) - 0.02f), new(1.6f, 0.7f, 0.1f));
        // The radius, 0.72 of the width, is a little over the 0.707 that reaches a square's
        // corner, so the tent covers a room no deeper than it is wide.
        w.Plain.Paint(Shingles).Vary(0.06f).Cone(middle + (Vector3.Up * top), width * 0.72f, TentRise, 8)
            .Paint(Shingles.Shaded(0.8f)).Cylinder(middle + (Vector3.Up * (top - 0.05f)), width * 0.72f, 0.12f, 8);
        // Sunk 0.2 below the tent's tip, so that no gap shows between them.
        Cupolas.Cupola(w.Plain, middle + (Vector3.Up * (top + TentRise - 0.2f)), 0.45f, Cupolas.Copper);
        // The poles stand under the platform's overhang, which reaches half + 1.1 with its
        // underside at 6.05; a pole of 5.6 stays below it.
        return w.OnBothSides((_, side) => w.Flag(new Vector3(side * (half + 0.9f), 0, -0.6f), pole: 5.6f, length: 2));
    }

    private static Works RoofedGate(Works w, Vector2 opening, float half)
    {
        var head = opening.Y + LintelRise + 0.4f;
        // The roof's length runs along its own z, so it is turned 90 degrees to lie across the
        // opening.
        w.Plain.Paint(Boards).Block(new(0, head, 0), new((2 * half) + 1.2f, 0.35f, 0.5f))
            .Paint(Tiles).At(new Vector3(0, head + 0.35f, 0), 90, roof => roof
                .GableRoof(default, new(3.2f, 1.3f, (2 * half) + 3.4f))
                .Paint(Tiles.Shaded(0.7f)).Box(Vector3.Up * 1.3f, new(0.22f, 0.22f, (2 * half) + 3.6f)));
        return w.OnBothSides((_, side) => w.Flag(new Vector3(side * (half + 1.4f), 0, -0.5f), pole: 6.5f, length: 2));
    }

    private static Works BrickGateHouse(Works w, Vector2 opening, float half)
    {
        // The parts stack from here: for an opening 3 high, brick from 3.25 to 4.5, a lacquered
        // band to 4.75, then the roof.
        var head = opening.Y + LintelRise;
        var width = (2 * half) + 1.8f;
        w.Stone.BrickBlock(new(0, head, 0.35f), new(width, BrickHead, 0.9f));
        w.Plain.Paint(Lacquer).Block(new(0, head + BrickHead, 0.35f), new(width - 0.6f, 0.25f, 0.7f));
        w.Plain.At(new Vector3(0, head + BrickHead + 0.25f, 0.35f), 90, roof => roof.SweptHip(
            new(new(3.4f, width + 1.6f), 1.5f, width * 0.45f, 0.45f), Tiles, Tiles.Shaded(0.7f)));
        return w.OnBothSides((_, side) => w.Flag(new Vector3(side * (half + 1.5f), 0, -0.6f), pole: 7, length: 2));
    }

    private static Works Standards(Works w, Vector2 opening, float half)
    {
        var top = opening.Y + StandardRise;
        // The bar is always 2 above the opening, whatever its height.
        var bar = top - 2.2f;
        w.OnBothSides((_, side) =>
        {
            var post = Vector3.Right * side * half;
            GoodsParts.Log(w.Plain, post, post with { Y = top }, 0.3f);
            w.Plain.Paint(Gilt).Cone(post with { Y = top }, 0.16f, 0.7f, 5)
                .Paint(Hair).Cone(post with { Y = top - 1.7f }, 0.55f, 1.6f, 7, topRadius: 0.18f);
        });
        GoodsParts.Log(w.Plain, new(-half - 0.6f, bar, 0), new(half + 0.6f, bar, 0), 0.22f);
        // The opening's height cancels out, so the hanging is 1.45 tall and ends 0.55 above the
        // opening, clear of the lintel.
        var felt = bar - opening.Y - LintelRise - 0.3f;
        // The band's back touches the felt's front at z -0.2, so it shows before the cloth instead
        // of sinking into it.
        w.Plain.Paint(Felt).Vary(0.05f).Block(new(0, bar - felt, -0.15f), new(2 * half, felt, 0.1f))
            .Paint(Lacquer).Block(new(0, bar - (felt * 0.62f), -0.22f), new(2 * half, felt * 0.22f, 0.04f));
        return w.Flag(new Vector3(0, bar, 0.2f), pole: 3, length: 2);
    }

    private static Works FlatGateHouse(Works w, Vector2 opening, float half)
    {
        // Equals the top of the lintel from Posts, so the room rests on it without a gap.
        var head = opening.Y + LintelRise + 0.2f;
        var width = (2 * half) + 2.4f;
        var daub = w.Kit.Daub;
        w.Plain.Paint(daub.Shaded(0.96f)).Block(new(0, head, 0.45f), new(width, RoomHeight, RoomDepth))
            .Paint(daub.Shaded(1.06f)).Block(new(0, head + RoomHeight, 0.45f), new(width + 0.12f, 0.12f, RoomDepth + 0.12f))
            .Paint(Stonework.Opening).Along(new(-1.2f, head + 0.75f, -0.42f), new(1.2f, head + 0.75f, -0.42f), 3, (window, _) =>
                window.Box(default, new(0.32f, 0.6f, 0.06f)));
        var crest = head + RoomHeight + 0.12f;
        for (var i = 0; i < 7; i++)
        {
            // Seven merlons from edge to edge; the 0.6 taken off is one merlon's width, which
            // keeps the end ones flush with the room. A width of 6 puts them from -2.7 to 2.7 in
            // steps of 0.9, with gaps of 0.3. The gaps close at a width of 4.2. Dividing by 6f
            // matters, as whole numbers would give 0 for all but the last.
            var x = ((i / 6f) - 0.5f) * (width - 0.6f);
            // One shade is drawn for each step, so a front merlon matches the one behind it.
            w.Plain.Paint(daub.Shaded(w.Between(0.9f, 1.02f)))
                .Block(new(x, crest, -0.2f), new(0.6f, 0.55f, 0.35f)).Block(new(x, crest, 1.1f), new(0.6f, 0.55f, 0.35f));
        }

        return w.Flag(new Vector3(0, crest, 0.45f), pole: 3, length: 2);
    }
}
