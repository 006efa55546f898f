/*
 * Raises masts, sails and flags on a Slipway. Wood and rope go into slip.Timber, while sails and
 * streamers go into slip.Cloth, whose corners carry a sway that is zero where the cloth is held.
 * Mast and Ensign both end in Streamer, Sail and FurledSail both hang from Yard, and SlackRope
 * serves these as well as the hand ropes of a plank. Sails are placed by their own head point and
 * not tied to a mast, so the caller has to give both the same z.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Masts with their ropes, sails and flags. Sails are set high, clear of the fighting and of the camera.</summary>
internal static class Rigging
{
    private const float RopeRadius = 0.035f;
    /// <summary>
    /// On each side of the ship, as DrawShrouds is mirrored.
    /// </summary>
    private const int Shrouds = 4;

    private static readonly Color Hemp = Rope.Shaded(0.62f);

    extension(Slipway slip)
    {
        /// <summary>A mast with a fighting top, stays to both ends, and shrouds that come down a little abaft of it.</summary>
        public Slipway Mast(HullForm form, float z, float height)
        {
            var foot = new Vector3(0, form.Deck, z);
            // Stays, shrouds and the fighting top all start from this point: 18.06 above the deck
            // on a mast of 21.
            var hounds = foot + (Vector3.Up * height * 0.86f);
            var b = slip.Timber;
            b.Paint(Oak).Rod(foot, foot + (Vector3.Up * height), 0.34f, 0.14f, sides: 8)
                .Paint(DarkOak).Cone(foot, 0.5f, 0.3f, 8, 0.4f)
                .Paint(Rope)
                .Along(foot + Vector3.Up, foot + (Vector3.Up * 5), 4, (band, _) => band.Cylinder(default, 0.355f, 0.16f));
            // The lower cone widens from 0.25 to 0.9 over its height of 0.5 and so ends just where
            // the upper one begins; change their sizes together.
            b.Paint(DarkOak).Cone(hounds + (Vector3.Down * 0.5f), 0.25f, 0.5f, 8, 0.9f)
                .Paint(DyeSlot.Primary, 0.85f).Cone(hounds, 0.9f, 0.85f, 8, 1.05f)
                .Paint(Ivory).Cylinder(hounds + (Vector3.Up * 0.8f), 1.1f, 0.12f);
            b.Mirror(side => DrawShrouds(side, form, hounds));
            foreach (var end in (float[])[-form.HalfLength, form.HalfLength])
            {
                // Made fast at the height of the bulwark's top at that end, which is higher over a
                // castle.
                b.SlackRope(hounds, new(0, form.FloorAt(end) + HullForm.BulwarkHeight, end), sag: 0.3f);
            }

            // Only the mast itself becomes a solid; ropes and the top are merely drawn.
            return slip.Fitting(Solid.Block(foot, new(0.55f, height, 0.55f), yaw: 45))
                .Streamer(foot + (Vector3.Up * height), length: 3);
        }

        /// <summary>A square sail that shows the owner's arms, braced round by some degrees.</summary>
        public Slipway Sail(Vector3 head, Vector2 size, float brace)
        {
            const int cloths = 10, rows = 8;
            slip.Yard(head, size.X, brace);
            slip.Cloth.At(head, brace, sail => sail.Smooth().Vary(0).Grid(cloths, rows, (cloth, row) =>
            {
                var (across, down) = ((float)cloth / cloths, (float)row / rows);
                // The first is 0 at both sides and 1 in the middle. The second is 0 at the yard,
                // greatest about two thirds down, and 0.75 at the foot, so the sail fills and then
                // curves back.
                var (round, full) = (MathF.Sin(across * MathF.PI), MathF.Sin(down * 2.3f));
                // The foot is cut in an arch, 0.9 higher in the middle than at the corners. The
                // belly stands up to 2.7 ahead of the mast, while the corners of the foot come to
                // about 1.02.
                var place = new Vector3((across - 0.5f) * size.X, down * ((round * 0.9f) - size.Y),
                    0.5f + (full * (0.7f + (1.5f * round))));
                var seam = Color.White.Shaded(cloth % 2 == 0 ? 1 : 0.9f);
                // The sway follows the fullness, so the head stays fast to its yard.
                return new MeshCorner(place) { Uv = new(across, down), Sway = full * 0.5f, Color = seam };
            }));
            // The ropes start at the lower corners of the sail as shaped above, hence the 1 in z;
            // a change to the belly moves the corners off them.
            slip.Timber.At(head, brace, rig => rig.Mirror(side =>
                side.SlackRope(new(size.X / 2, -size.Y, 1), new(0.3f, -size.Y - 2.5f, 0), sag: 0.3f)));
            return slip;
        }

        /// <summary>A yard with its sail brailed up.</summary>
        public Slipway FurledSail(Vector3 head, float width, float brace)
        {
            const int bunts = 7;
            var reach = Vector3.Right * width * 0.42f;
            // The bunts divide the width among them, so another count alters their size and
            // spacing together and keeps the row even.
            slip.Timber.At(head + (Vector3.Down * 0.4f), brace, sail => sail.Paint(Canvas).Vary(0.06f)
                .Along(-reach, reach, bunts, (bunt, _) =>
                    bunt.Sphere(Vector3.Forward * 0.45f, new Vector3(width * 0.6f / bunts, 0.45f, 0.3f), 6, 4)));
            return slip.Yard(head, width, brace);
        }

        // The pole gets no solid, so it does not stand in the way of men on a castle or tower.
        public Slipway Ensign(Vector3 foot, float pole)
        {
            slip.Timber.Paint(DarkOak).Rod(foot, foot + (Vector3.Up * pole), 0.07f, 0.05f);
            return slip.Streamer(foot + (Vector3.Up * pole), length: 2);
        }

        private Slipway Yard(Vector3 head, float width, float brace)
        {
            // The yard hangs 0.45 ahead of the mast's middle and reaches a little past the sail:
            // for a width of 12 its arm ends at 6.48, the sail at 6.
            var (sling, arm) = (Vector3.Forward * 0.45f, new Vector3(width * 0.54f, 0, 0.45f));
            slip.Timber.At(head, brace, yard => yard.Mirror(half => half
                .Paint(DarkOak).Rod(sling, arm, 0.17f, 0.09f).SlackRope(arm, Vector3.Up * 1.2f, sag: 0.05f)));
            return slip;
        }

        // Everything scales with the length: a streamer of 3 is 1.86 deep. It flies toward the bow
        // from the head of its pole.
        private Slipway Streamer(Vector3 head, float length)
        {
            const int folds = 6;
            slip.Timber.Paint(Gilt).Sphere(head, 0.16f, 6, 3);
            slip.Cloth.Paint(Color.White).Vary(0).Grid(folds, 1, (fold, row) =>
            {
                var fly = (float)fold / folds;
                var place = new Vector3(0.07f * MathF.Sin(fold * 1.4f), -0.05f - (row * 0.62f) - (fly * fly * 0.08f), fly);
                // The sway grows from 0 at the pole to 1 at the free end, so the flag never tears
                // loose from its pole.
                return new MeshCorner(head + (place * length)) { Uv = new(fly, row), Sway = fly };
            });
            return slip;
        }
    }

    /// <summary>
    /// Leaves the builder painted as hemp, so a caller that goes on drawing must set its colour
    /// again.
    /// </summary>
    public static MeshBuilder SlackRope(this MeshBuilder b, Vector3 from, Vector3 to, float sag)
    {
        // The sag is a distance, not a share of the length: none at the ends, 0.71 of it at the
        // quarters and all of it in the middle.
        Vector3 At(float share) => from.BlendTo(to, share) + (Vector3.Down * sag * MathF.Sin(share * MathF.PI));
        return b.Paint(Hemp).Tube([from, At(0.25f), At(0.5f), At(0.75f), to], RopeRadius, sides: 4, caps: false);
    }

    private static void DrawShrouds(MeshBuilder b, HullForm form, Vector3 hounds)
    {
        const int ratlines = 22;
        // Feet stand on the waist's bulwark abaft the mast: for a mast at -6 they are at -7.9,
        // -8.6, -9.3 and -10. The height ignores castles, so all of them should fall within the
        // waist.
        Vector3 Foot(int shroud) => form.Edge(hounds.Z - 1.9f - (shroud * 0.7f), form.Deck + HullForm.BulwarkHeight);
        for (var shroud = 0; shroud < Shrouds; shroud++)
        {
            b.Paint(Hemp).Rod(Foot(shroud), hounds, RopeRadius, sides: 4, caps: false)
                .Paint(DarkOak).Sphere(Foot(shroud).BlendTo(hounds, 0.025f), 0.11f, 5, 3);
        }

        // Leaves out the rungs nearest the bulwark and the top, so 18 are drawn. Each joins the
        // outer two shrouds at the same share of their length and so grows shorter toward the
        // mast.
        for (var line = 2; line < ratlines - 2; line++)
        {
            var up = (float)line / ratlines;
            b.Paint(Hemp).Rod(Foot(0).BlendTo(hounds, up), Foot(Shrouds - 1).BlendTo(hounds, up), RopeRadius * 0.6f, sides: 3,
                caps: false);
        }
    }
}
