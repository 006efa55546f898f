using static Harrowmark.Content.Stonework;

namespace Harrowmark.Content;

/// <summary>Curtain walls that can be walked, with their stairs and gateways. Each piece has its outer face at z = 0.</summary>
internal static class Ramparts
{
    public const float Height = 6;
    public const float Thickness = 5;

    /// <summary>Half the stretch that is kept free of merlons and men for a siege tower's platform.</summary>
    public const float LandingReach = 2.4f;

    private const float StairWidth = 3.6f;
    private const float StairRun = 9.5f;
    private const float StairHead = 4;
    private const float RailHeight = 0.9f;
    private const float StepRise = 0.25f;

    /// <summary>How far inside a gateway its leaves hang.</summary>
    private const float GateRecess = 1;

    extension(Works w)
    {
        /// <summary>A stretch of wall from one x to another.</summary>
        /// <param name="landings">The x of each place where a siege tower arrives.</param>
        public Works Wall(float from, float to, params float[] landings)
        {
            var (middle, length) = ((from + to) / 2, to - from);
            var (foot, size) = (new Vector3(middle, 0, Thickness / 2), new Vector3(length, Height, Thickness));
            w.WallBlock(foot, size);
            w.Stone.Paint(Face.Shaded(0.86f)).TaperedBox(new(middle, -0.5f, 0), new(length, 0.7f), new(length, 0.12f), 1.4f);
            Array.ForEach(landings, x => w.Mark(Station.Landing, Vector3.Right * x));
            return w.Add(Solid.Block(foot, size))
                .Walk(middle, length, x => Array.Exists(landings, landing => MathF.Abs(x - landing) < LandingReach));
        }

        /// <summary>A stretch from x = 0 with a small hinged gate in its middle.</summary>
        public Works WallWithPostern(float length) => w
            .Wall(0, (length - Gates.HingedSize.X) / 2)
            .Wall((length + Gates.HingedSize.X) / 2, length)
            .At(Vector3.Right * length / 2, postern => postern.Gateway(Gates.HingedSize, Station.Postern));

        /// <summary>The main gateway about x = 0, between two turrets. It fills a gap as wide as the gate.</summary>
        public Works Gatehouse() => w
            .Gateway(Gates.MainSize, Station.Gate)
            .Mark(Station.Cauldron, new Vector3(0, Height + ParapetHeight, -0.6f))
            .OnBothSides((_, side) => w.At(new Vector3(side * 6.2f, 0, -1.7f), turret => turret
                .Turret(radius: 3.1f, height: 12)
                .HangingBanner(new Vector3(0, 10.2f, -3.05f), width: 1.9f)));

        /// <summary>A stair against the inner face that starts at an x and climbs toward one side, -1 or 1.</summary>
        public Works Stair(float x, int toward) => w.At(new Vector3(x, 0, Thickness + (StairWidth / 2)), 90 * toward, stair =>
        {
            Vector3 top = new(0, Height, StairRun), edge = Vector3.Right * -toward * (StairWidth - 0.3f) / 2;
            Vector3 headFoot = new(0, 0, StairRun + (StairHead / 2)), headSize = new(StairWidth, Height, StairHead);
            var end = top + (Vector3.Forward * (StairHead - 0.15f));
            DrawSteps(stair.Stone);
            stair.WallBlock(headFoot, headSize).Deck(headFoot with { Y = Height }, StairWidth, StairHead);
            stair.Add(Solid.Ramp(default, top, StairWidth)).Add(Solid.Block(headFoot, headSize))
                .Balustrade(edge, edge + top)
                .Balustrade(edge + top, edge + end)
                .Balustrade(edge + end, end - edge);
        });

        private Works Balustrade(Vector3 from, Vector3 to)
        {
            var lift = Vector3.Up * RailHeight;
            Vector3[] Section(Vector3 foot)
            {
                var across = Vector3.Cross(Vector3.Up, to - from).Direction * 0.2f;
                return [foot - across - (lift / 2), foot - across + lift, foot + across + lift, foot + across - (lift / 2)];
            }

            w.Stone.Paint(Face.Shaded(0.9f)).Loft([Section(from), Section(to)])
                .Paint(Dressed).Beam(from + lift, to + lift, 0.5f, 0.14f);
            return w.Add(Solid.Rail(from, to, RailHeight));
        }

        private Works Gateway(Vector2 opening, Station gate)
        {
            Vector3 foot = new(0, opening.Y, Thickness / 2), size = new(opening.X, Height - opening.Y, Thickness);
            w.WallBlock(foot, size).Stone.Paving(foot with { Y = 0.02f }, opening.X, Thickness, scale: 1);
            if (w.Kit.Walls.IsArched)
            {
                w.Stone.Arch(opening, Thickness, w.Kit.Walls.HasPointedArches);
            }

            return w.Add(Solid.Block(foot, size)).Walk(0, opening.X).Mark(gate, Vector3.Forward * GateRecess);
        }

        private Works Walk(float middle, float length, Predicate<float>? isBare = null)
        {
            // Walks overlap at the corners, and must not lie in one plane there.
            w.Deck(new(middle, Height + w.Between(0, 0.02f), Thickness / 2), length, Thickness)
                .Crest(new(middle, Height, 0), length, isBare);
            var parapet = new Vector3(length, ParapetHeight, ParapetThickness);
            return w.Add(Solid.Block(new(middle, Height, ParapetThickness / 2), parapet)).AddCameraStop(Solid.Block(
                new(middle, Height + ParapetHeight, ParapetThickness / 2), parapet with { Y = MerlonHeight }));
        }
    }

    private static void DrawSteps(MeshBuilder b)
    {
        const int steps = (int)(Height / StepRise);
        const float tread = StairRun / steps;
        for (var step = 0; step < steps; step++)
        {
            var (z, height) = ((step + 0.5f) * tread, (step + 0.5f) * StepRise);
            b.Paint(Face.Shaded(b.Between(0.9f, 1.04f))).Block(new(0, height - StepRise, z), new(StairWidth, StepRise, tread));
            b.Paint(Mortar)
                .Block(new(0, height - StepRise - 0.03f, (z + StairRun) / 2), new(StairWidth - 0.06f, StepRise, StairRun - z));
            if (step % 2 == 1)
            {
                b.Mirror(side => side.Move((StairWidth / 2) - 0.03f, 0, (z + StairRun) / 2).Yaw(-90)
                    .Courses(Vector3.Up * (height - (2 * StepRise)), StairRun - z, 2 * StepRise));
            }
        }
    }
}
