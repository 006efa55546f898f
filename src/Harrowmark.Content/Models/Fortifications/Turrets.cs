using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>Towers that nobody climbs, each standing on the origin, and the flags that they fly.</summary>
internal static class Turrets
{
    private const int Sides = 8;

    /// <summary>A square tower is drawn a little within the eight-sided one whose colliders it keeps.</summary>
    private const float SquareShare = 0.9f;
    private const float BastionWidth = TowerModels.Width + 1.4f;

    extension(Works w)
    {
        /// <summary>
        /// A tower under the settlement's roof: eight-sided, or square or round where its stuff is built so. Its colliders are
        /// those of the eight-sided tower in every stuff, so that what stands about it stands alike everywhere.
        /// </summary>
        /// <param name="radius">To the middle of a side.</param>
        public Works Turret(float radius, float height)
        {
            const float corbelling = 0.25f;
            var sides = w.Kit.Walls.TurretSides;
            var drawn = sides == 4 ? radius * SquareShare : radius;
            var toSide = 2 * MathF.Tan(MathF.PI / sides);
            var toCorner = 1 / MathF.Cos(MathF.PI / sides);
            w.WallStuff.Cylinder(default, drawn * toCorner, height, sides);
            w.Stone.Paint(Face.Shaded(0.86f))
                .Cone(Vector3.Down * 0.5f, (drawn + 0.4f) * toCorner, 1.6f, sides, (drawn + 0.06f) * toCorner)
                .Cylinder(Vector3.Up * (height - 0.1f), (drawn + corbelling) * toCorner, 0.2f, sides);
            // A round tower shows a slit on every other side.
            var slitEvery = sides > Sides ? 2 : 1;
            for (var i = 0; i < sides; i++)
            {
                var (slit, hasSlit) = (Slit(i / slitEvery), i % slitEvery == 0);
                w.At(default, 360f * i / sides, side =>
                {
                    side.Facing(Vector3.Forward * -drawn, drawn * toSide, height)
                        .Crest(new(0, height, -drawn - corbelling), (drawn + corbelling) * toSide);
                    _ = hasSlit ? side.Slit(slit) : side;
                });
            }

            w.CrossLoopholes(sides, Slit);
            var colliderSide = 2 * MathF.Tan(MathF.PI / Sides);
            for (var pair = 0; pair < Sides / 2; pair++)
            {
                w.Add(Solid.Block(default, new(radius * colliderSide, height, 2 * radius), pair * 360f / Sides));
            }

            return w.At(Vector3.Up * height, top => top.RoundRoof(drawn));

            Vector3 Slit(int side) => new(0, height * (side % 2 == 0 ? 0.38f : 0.72f), -drawn);
        }

        /// <summary>A square tower that stands out from a wall at z = 0, with room on top for an armed storey.</summary>
        public Works Bastion(float x) => w.At(new Vector3(x, 0, (BastionWidth / -2) + 0.2f), tower =>
        {
            const float height = Ramparts.Height + 2.5f;
            if (w.Kit.Walls.TurretSides > Sides)
            {
                tower.RoundBastion(height).Mark(Station.ArmedTower, Vector3.Up * height, yaw: 180);
                return;
            }

            tower.SquareTower(new(BastionWidth, height, BastionWidth)).Mark(Station.ArmedTower, Vector3.Up * height, yaw: 180);
            var slit = new Vector3(0, height * 0.6f, BastionWidth / -2);
            for (var turn = 0; turn < 4; turn++)
            {
                tower.At(default, turn * 90f, side => side.Slit(slit));
            }

            tower.CrossLoopholes(4, _ => slit);
        });

        /// <summary>The great tower of a castle, as the region builds it, with the owner's flag.</summary>
        public Works Keep(float width, float height)
        {
            w.Kit.Keep(w, width, height);
            return w;
        }

        /// <summary>A great square tower with a turret at each corner and the owner's flag.</summary>
        public Works TurretedKeep(float width, float height)
        {
            var pointed = w.Kit.Walls.HasPointedArches;
            w.SquareTower(new(width, height, width)).Stone.Around(4, (side, _) =>
            {
                side.Paint(Dressed).Box(new(0, height * 0.42f, width / -2), new(width, 0.25f, 0.3f));
                side.Along(new(width * -0.2f, 0, width / -2), new(width * 0.2f, 0, width / -2), 3, (bay, _) => bay
                    .ArchedWindow(Vector3.Up * height * 0.75f, 1.1f, pointed)
                    .ArchedWindow(Vector3.Up * height * 0.5f, 0.8f, pointed));
            });
            w.Stone.ArchedWindow(new(0, 0, width / -2), 2.2f, pointed);
            w.OnBothSides((_, x) => w.OnBothSides((_, z) =>
                w.At(new Vector3(x, 0, z) * width / 2, corner => corner.Turret(radius: 2.1f, height + 3))));
            return w.At(Vector3.Up * height, top => top
                .SquareTower(new(width * 0.45f, 4, width * 0.45f))
                .At(Vector3.Up * 4, crown => crown.SquareRoof(width * 0.45f).Flag(default, pole: 13, length: 5)));
        }

        /// <summary>
        /// A bastion rounded before and square behind, where it meets the wall at +z, on the colliders and camera stops of
        /// the square one.
        /// </summary>
        public Works RoundBastion(float height)
        {
            const int sides = 16;
            var radius = BastionWidth / 2;
            var toSide = 2 * MathF.Tan(MathF.PI / sides);
            var toCorner = 1 / MathF.Cos(MathF.PI / sides);
            var back = new Vector3(0, 0, radius / 2);
            w.WallStuff.Cylinder(default, radius * toCorner, height, sides);
            w.WallBlock(back, new(BastionWidth, height, radius)).Deck(Vector3.Up * height, radius * 1.4f, radius * 1.4f);
            w.Stone.Paint(Face.Shaded(0.86f))
                .Cone(Vector3.Down * 0.5f, (radius + 0.4f) * toCorner, 1.6f, sides, (radius + 0.06f) * toCorner)
                .Paint(Mortar).Disc(Vector3.Up * (height + 0.005f), radius, sides);
            for (var i = sides / 4; i <= sides * 3 / 4; i++)
            {
                var (facing, slit) = (i % 2 == 0, new Vector3(0, height * 0.6f, -radius));
                w.At(default, 180 + (360f * i / sides), side =>
                {
                    side.Facing(Vector3.Forward * -radius, radius * toSide, height)
                        .Crest(new(0, height, -radius - 0.1f), (radius + 0.1f) * toSide);
                    _ = facing ? side.Slit(slit) : side;
                });
            }

            w.Along(new(radius, 0), new(radius, radius), (flank, length) => flank.Crest(new(length / 2, height, -0.1f), length));
            w.Along(new(-radius, radius), new(-radius, 0), (flank, length) =>
                flank.Crest(new(length / 2, height, -0.1f), length));
            for (var turn = 0; turn < 4; turn++)
            {
                var foot = Quaternion.FromYaw(turn * 90f).Turn(new Vector3(0, height, -radius - 0.1f + (ParapetThickness / 2)));
                var stop = new Vector3(BastionWidth + 0.1f, ParapetHeight + MerlonHeight, ParapetThickness);
                w.AddCameraStop(Solid.Block(foot, stop, turn * 90f));
            }

            return w.Add(Solid.Block(default, new(BastionWidth, height, BastionWidth)));
        }

        public Works SquareTower(Vector3 size)
        {
            w.WallBlock(default, size).Deck(Vector3.Up * size.Y, size.X, size.Z).Stone.Paint(Face.Shaded(0.86f))
                .TaperedBox(Vector3.Down * 0.5f, size.Ground + new Vector2(0.8f), size.Ground + new Vector2(0.1f), 1.5f);
            for (var turn = 0; turn < 4; turn++)
            {
                var (depth, length) = turn % 2 == 0 ? (size.Z, size.X) : (size.X, size.Z);
                var yaw = turn * 90f;
                w.At(default, yaw, side => side.Crest(new(0, size.Y, (depth / -2) - 0.1f), length + 0.1f));
                var foot = Quaternion.FromYaw(yaw).Turn(new Vector3(0, size.Y, (depth / -2) - 0.1f + (ParapetThickness / 2)));
                w.AddCameraStop(Solid.Block(foot, new(length + 0.1f, ParapetHeight + MerlonHeight, ParapetThickness), yaw));
            }

            return w.Add(Solid.Block(default, size));
        }

        /// <summary>
        /// Crosses the loopholes of a tower's sides where its kit has them, and only under pointed roofs: the castles of the
        /// West. Domes, swept roofs and flat tops are of lands whose masons leave the slit plain.
        /// </summary>
        private void CrossLoopholes(int sides, Func<int, Vector3> slit)
        {
            for (var side = 0; side < sides && w.Kit.HasCrossedSlits; side++)
            {
                var middle = slit(side);
                w.At(default, 360f * side / sides, face => face.Trim(CastleLook.RoofShape.Pointed).LoopholeCross(middle));
            }
        }

        public Works Flag(Vector3 foot, float pole, float length)
        {
            const int folds = 6;
            var head = foot + (Vector3.Up * pole);
            w.Plain.Paint(GoodsColors.DarkOak).Rod(foot, head, 0.09f, 0.06f).Paint(GoodsColors.Gilt).Sphere(head, 0.17f, 6, 3);
            w.Cloth.Paint(Color.White).Vary(0).Grid(folds, 1, (fold, row) =>
            {
                var along = (float)fold / folds;
                var place = new Vector3(along, -0.05f - (row * 0.7f) - (along * along * 0.08f), 0.07f * MathF.Sin(fold * 1.4f));
                return new MeshCorner(head + (place * length)) { Uv = new(along, row), Sway = along };
            });
            return w;
        }

        /// <summary>A long banner that hangs from a rod and faces -z.</summary>
        public Works HangingBanner(Vector3 head, float width)
        {
            const int drops = 4;
            var reach = Vector3.Right * width * 0.6f;
            head.Z -= 0.3f;
            w.Plain.Paint(GoodsColors.DarkOak).Rod(head - reach, head + reach, 0.06f);
            w.Cloth.Paint(Color.White).Vary(0).Grid(2, drops, (column, drop) =>
            {
                var (across, down) = (column / 2f, (float)drop / drops);
                var point = drop == drops && column == 1 ? 0.3f : 0;
                return new MeshCorner(head + (new Vector3(across - 0.5f, (down * -1.7f) - point, 0) * width))
                {
                    Uv = new(across, down),
                    Sway = down * 0.3f,
                };
            });
            return w;
        }
    }
}
