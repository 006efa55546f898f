namespace Harrowmark.Content;

/// <summary>What the walled places have in common: the circuit, its posts, and the besiegers' lines.</summary>
internal static class SiegeLayout
{
    private const float LandingX = 16;
    private const float StairX = 8.5f;
    private const float Elbowroom = 1.5f;

    extension(Works w)
    {
        /// <summary>
        /// Walls with a turret at each corner: the gate and two landings in front, and a postern on each flank.
        /// </summary>
        public Works Circuit(SettlementGround site)
        {
            var (sides, half, gateway) = (site.Sides.ToList(), site.Circuit[1].X, Gates.MainSize.X / 2);
            w.Wall(-half, -gateway, -LandingX).Gatehouse().Wall(gateway, half, LandingX)
                .OnBothSides((_, side) => w.Stair(side * StairX, side));
            foreach (var side in sides.Skip(1))
            {
                var isFlank = side == sides[1] || side == sides[^1];
                w.Along(side.From, side.To, (wall, length) => _ = isFlank ? wall.WallWithPostern(length) : wall.Wall(0, length));
            }

            // Turrets stand a little out, so that the walk passes behind them.
            var middle = site.Circuit.Aggregate(Vector2.Add) / site.Circuit.Length;
            foreach (var corner in site.Circuit)
            {
                var place = corner + (Vector2.Normalize(corner - middle) * 1.6f);
                w.At(place.AtHeight(0), turret => turret.Turret(radius: 3.4f, height: 11));
            }

            return w;
        }

        /// <summary>
        /// Posts are taken in the order of their marks: archers spread along the front, and of the others every third goes to
        /// where the towers land and the rest into ranks behind the gate.
        /// </summary>
        public Works Garrison(float halfFront, params Vector3[] reserves)
        {
            const float walk = Ramparts.Height;
            var places = (int)(2 * (halfFront - 4) / Elbowroom);
            foreach (var z in (float[])[1.1f, 2.3f])
            {
                w.MarkAll(
                    Station.ArcherPost, w.Shuffled(Ranks(new(0, walk, z), places, rows: 1).Where(post => !IsAtLanding(post))));
            }

            var onWall = w.Shuffled(Ranks(new(0, walk, 3.9f), places, rows: 1).Where(post => MathF.Abs(post.X) is > 8 and < 26));
            var behindGate = Ranks(Vector3.Forward * 11, columns: 9, rows: 7)
                .Concat(reserves.SelectMany(front => Ranks(front, 12, 7)));
            w.Mark(Station.SwordPost, new Vector3(1.6f, walk, 3.6f));
            foreach (var (i, pair) in behindGate.Chunk(2).Index())
            {
                w.MarkAll(Station.SwordPost, [.. pair, .. onWall.Skip(i).Take(1)]);
            }

            return w;
        }

        /// <summary>The attackers wait in four blocks behind mantlets, with lanes between them for the engines.</summary>
        public Works SiegeLines(float distance)
        {
            const int rows = 12;
            float[] blocks = [-8, 8, -25, 25];
            Array.ForEach(blocks, x =>
                w.OnBothSides((_, side) => w.At(new Vector3(x + (side * 2.4f), 0, 2.5f - distance), screen => screen.Mantlet())));
            for (var row = 0; row < rows; row++)
            {
                w.MarkAll(Station.AttackPost,
                    blocks.SelectMany(x => Ranks(new(x, 0, -distance - (row * Elbowroom)), columns: 6, rows: 1)));
            }

            return w.OnBothSides((_, side) => w
                .At(new Vector3(side * 36, 0, -70), camp => camp.Tent(3.2f))
                .At(new Vector3(side * 44, 0, -62), camp => camp.Tent(2.6f))
                .At(new Vector3(side * 45, 0, -76), camp => camp.Tent(2.6f))
                .At(new Vector3(side * 37, 0, -62), camp => camp.Brazier())
                .At(new Vector3(side * 33, 0, -78), side * 30, camp => camp.Stores())
                .At(new Vector3(side * 38, 0, -54), side * 50, camp => camp.Cart()));
        }

        public Works MarkAll(Station kind, IEnumerable<Vector3> places) =>
            places.Aggregate(w, (works, place) => works.Mark(kind, place));

        public Vector3[] Shuffled(IEnumerable<Vector3> places) => [.. places.OrderBy(_ => w.Between(0, 1))];
    }

    /// <summary>Rows along x that follow each other toward +z, each filled from its middle outward.</summary>
    public static IEnumerable<Vector3> Ranks(Vector3 front, int columns, int rows) =>
        from row in Enumerable.Range(0, rows)
        from x in Enumerable.Range(0, columns).Select(column => column - ((columns - 1) / 2f)).OrderBy(MathF.Abs)
        select front + (new Vector3(x, 0, row) * Elbowroom);

    private static bool IsAtLanding(Vector3 post) => MathF.Abs(MathF.Abs(post.X) - LandingX) < Ramparts.LandingReach;
}
