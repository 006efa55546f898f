/*
 * Builds a temple hall that faces -z and a tiered tower at its front. TempleHall lays a terrace,
 * works in a frame lifted to the terrace floor for walls, posts, door and both roofs, then moves
 * to the plan's front edge and has Pagoda build there from ground level. Solid blocks are added
 * apart from the drawn shapes, so a change of size has to be made in both. Wall colour is the
 * first entry of the manner's Walls, which must therefore not be empty.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>A temple hall on a terrace under two eaves, with a moon door, and a pagoda of many eaves before it.</summary>
internal static class Pagodas
{
    private const float Terrace = 1.2f;
    private const int Tiers = 5;

    /// <summary>Each tier of a pagoda is this much narrower than the one beneath.</summary>
    private const float Taper = 0.86f;

    extension(Works w)
    {
        public Works TempleHall(Vector2 plan, float height, EasternManner manner)
        {
            var (wash, roof) = (manner.Walls[0], manner.TempleRoof);
            var walls = height * 0.6f;
            w.Stone.CoursedBlock(default, (plan + new Vector2(1.6f)).AtHeight(Terrace));
            w.Stone.Block(new(0, 0, (plan.Y / -2) - 1.4f), new(3, Terrace * 0.5f, 1.2f));
            w.At(Vector3.Up * Terrace, hall =>
            {
                hall.Plain.Paint(wash).Vary(0.03f).Block(default, plan.AtHeight(walls));
                var front = (plan.Y / -2) - 0.05f;
                var (porch, half) = (front - 0.5f, plan.X / 2);
                hall.Plain.Paint(manner.Columns).Along(new(-half, 0, porch), new(half, 0, porch), 6, (post, _) =>
                    post.Cylinder(default, 0.26f, walls, sides: 8));
                hall.Plain.Paint(manner.Posts).Box(new(0, walls - 0.2f, front - 0.3f), new(plan.X + 0.6f, 0.4f, 0.8f));
                // The radius grows with the walls up to 1.5, reached at walls of 5; walls of 3.6
                // give 1.08, which keeps the door under the beam.
                MoonDoor(hall, new(0, 0, front), MathF.Min(1.5f, walls * 0.3f), wash);
                hall.Plain.At(Vector3.Up * (walls - 0.9f), skirt => skirt.SweptHip(
                    new(plan + new Vector2(3.4f), 3, plan.Y - plan.X + 1, 0.4f), roof, roof.Shaded(0.7f)));
                hall.Plain.Paint(wash.Shaded(0.92f)).Block(Vector3.Up * walls, (plan * 0.8f).AtHeight(2.2f));
                hall.At(Vector3.Up * (walls + 2.2f), top => top.TiledRoof(plan * 0.8f, manner, roof, manner.Upturn * 1.8f));
            });
            // Measured from the ground, so the terrace is added: a height of 10 gives 1.2 + 6 =
            // 7.2. The block ends at the wall top, below the upper storey.
            w.Add(Solid.Block(default, (plan + new Vector2(1.6f)).AtHeight(Terrace + walls)));
            return w.At(Vector3.Forward * plan.Y / -2, front => front.Pagoda(plan.X * 0.42f, height * 1.6f, manner));
        }

        /// <summary>A square tower of tiers under swept eaves, narrowing as it rises, with a gilt spire.</summary>
        public Works Pagoda(float width, float height, EasternManner manner)
        {
            var (wash, roof) = (manner.Walls[0], manner.TempleRoof);
            w.Stone.CoursedBlock(default, new(width + 1, 0.8f, width + 1));
            // The base takes 0.8 and the rest is split into 5.6 parts, one for each tier and 0.6
            // left over: a height of 20 gives tiers of about 3.43. The spire can pass the given
            // height.
            var (tier, y, span) = ((height - 0.8f) / (Tiers + 0.6f), 0.8f, width);
            for (var level = 0; level < Tiers; level++)
            {
                // Copies for the lambda, which would otherwise capture the variables that the end
                // of the loop changes.
                var (floor, size) = (y, span);
                w.At(Vector3.Up * floor, storey =>
                {
                    storey.Plain.Paint(wash.Shaded(storey.Between(0.94f, 1))).Block(default, new(size, tier, size));
                    storey.Plain.Paint(manner.Posts).Around(4, (corner, _) => corner
                        .Block(new(size / 2, 0, size / 2), new(0.3f, tier, 0.3f), underside: false)
                        .Panel(new(0, tier * 0.55f, (size / -2) - 0.02f), size * 0.32f, tier * 0.42f));
                    // The overhang stays 1.2 on each side while the walls narrow, so the upper
                    // eaves look wider for their storey.
                    storey.Plain.At(Vector3.Up * (tier - 0.5f), eave => eave.SweptHip(
                        new(new(size + 2.4f), 2.2f, 0, manner.Upturn + 0.05f), roof, roof.Shaded(0.7f)));
                });
                (y, span) = (y + tier, span * Taper);
            }

            w.Plain.At(Vector3.Up * (y + 1.2f), spire => spire.Paint(Gilt).Vary(0.05f)
                .Rod(default, Vector3.Up * tier * 1.4f, 0.1f, sides: 6)
                .Along(Vector3.Up * 0.3f, Vector3.Up * tier * 0.9f, 5, (ring, i) =>
                    ring.Cylinder(default, 0.36f - (i * 0.05f), 0.12f, 8))
                .Sphere(Vector3.Up * tier * 1.05f, 0.22f));
            // One block as wide as the base up to the last tier's top; it doesn't follow the
            // taper, and leaves out the spire.
            return w.Add(Solid.Block(default, new(width + 1, y, width + 1)));
        }
    }

    /// <summary>A round doorway in a ring of dressed stone, with a threshold to step over.</summary>
    private static void MoonDoor(Works w, Vector3 foot, float radius, Color wash)
    {
        // Set 1.05 radii up, the opening's lowest point clears the floor by 0.05 radii, which
        // makes the threshold.
        var middle = foot + (Vector3.Up * radius * 1.05f);
        w.Plain.At(middle, door => door
            .Paint(wash.Shaded(0.72f)).Extrude(Circle(radius + 0.25f), 0.06f)
            .Move(0, 0, -0.04f).Paint(Stonework.Opening).Extrude(Circle(radius), 0.06f));
        w.Mark(Station.Window, middle);
    }

    /// <summary>
    /// The last point falls one step short of a full turn, so the first isn't repeated.
    /// </summary>
    private static Vector2[] Circle(float radius)
    {
        const int sides = 16;
        return [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(at => new Vector2(at.Cos, at.Sin) * radius)];
    }
}
