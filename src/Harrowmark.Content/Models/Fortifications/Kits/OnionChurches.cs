using static Harrowmark.Content.Cupolas;

namespace Harrowmark.Content;

/// <summary>A church of limewashed brick under a green roof, with five onion domes and a tented belfry before it.</summary>
internal static class OnionChurches
{
    private static readonly Color RoofGreen = Color.Hex(0x53705A);

    /// <summary>The limewashed brick of the church and its belfry.</summary>
    private static readonly Color Whitewash = Color.Hex(0xECE6D8);
    private static readonly Color Bronze = Color.Hex(0x9A7438);

    /// <summary>The round head of a gable in a row about a tent's foot, one wide.</summary>
    private static readonly Vector2[] Kokoshnik =
        [new(-0.5f, 0), new(-0.48f, 0.28f), new(-0.33f, 0.5f), new(0, 0.64f), new(0.33f, 0.5f), new(0.48f, 0.28f), new(0.5f, 0)];

    private const int BelfrySides = 8;

    extension(Works w)
    {
        public Works OnionChurch(Vector2 plan, float height)
        {
            w.Plain.Paint(Whitewash).Vary(0.03f).Block(default, plan.AtHeight(height))
                .Paint(Whitewash.Shaded(0.9f)).Block(Vector3.Up * (height - 0.5f), new(plan.X + 0.3f, 0.5f, plan.Y + 0.3f))
                .Mirror(side => side.Move(plan.X / 2, 0, 0).Yaw(-90)
                    .Along(Vector3.Right * plan.Y * -0.3f, Vector3.Right * plan.Y * 0.3f, 3, (bay, _) => bay
                        .ArchedWindow(Vector3.Up * height * 0.4f, height * 0.16f)));
            w.Add(Solid.Block(default, plan.AtHeight(height)));
            var (rise, span) = (plan.X * 0.22f, MathF.Min(plan.X, plan.Y));
            w.Plain.At(Vector3.Up * height, roof =>
            {
                roof.Paint(RoofGreen).HipRoof(default, new(plan.X + 0.6f, rise, plan.Y + 0.6f)).Vary(0.05f);
                OnDrum(roof, Vector3.Up * rise * 0.6f, span * 0.2f, span * 0.34f, Gilded(span));
                foreach (var (x, z) in ((float, float)[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
                {
                    OnDrum(roof, new(x * plan.X * 0.27f, rise * 0.3f, z * plan.Y * 0.27f), span * 0.1f, span * 0.2f, Copper);
                }
            });
            return w.At(Vector3.Forward * plan.Y / -2, front => front.Belfry(plan.X * 0.42f, height * 1.35f));
        }

        /// <summary>
        /// A square white foot with the church's door, an eight-sided storey open for its bells, a ring of round gables and a
        /// tall green tent with a gilt onion: the tented belfry of the northern towns, which no western tower resembles.
        /// </summary>
        private Works Belfry(float width, float height)
        {
            var (foot, bells, tent) = (height * 0.42f, height * 0.2f, width * 1.9f);
            var radius = width * 0.5f;
            w.Plain.Paint(Whitewash).Vary(0.03f).Block(default, new(width, foot, width))
                .Paint(Whitewash.Shaded(0.88f)).Block(Vector3.Up * (foot - 0.35f), new(width + 0.3f, 0.35f, width + 0.3f))
                .ArchedWindow(Vector3.Forward * width / -2, width * 0.36f);
            w.Plain.At(Vector3.Up * foot, storey =>
            {
                storey.Paint(Whitewash).Cylinder(default, radius, bells, BelfrySides)
                    .Paint(Whitewash.Shaded(0.86f)).Cylinder(Vector3.Up * (bells - 0.3f), radius * 1.08f, 0.3f, BelfrySides);
                storey.Yaw(180f / BelfrySides).Around(BelfrySides, (face, _) =>
                {
                    var apothem = radius * MathF.Cos(MathF.PI / BelfrySides);
                    face.Move(0, 0, -apothem).ArchedWindow(Vector3.Up * bells * 0.22f, width * 0.24f)
                        .Paint(Bronze).Shine(0.5f).Cone(new(0, bells * 0.38f, 0.25f), width * 0.09f, width * 0.16f, 6, 0.03f);
                });
                storey.Paint(Whitewash).Around(BelfrySides, (gable, _) => gable
                    .Move(0, bells, -radius * 0.93f).Scale(radius * 0.74f).Extrude(Kokoshnik, 0.12f));
                storey.Paint(RoofGreen).Vary(0.05f).Cone(Vector3.Up * (bells + 0.1f), radius * 0.98f, tent, BelfrySides)
                    .Paint(Whitewash).Cylinder(Vector3.Up * (bells + tent - 0.4f), width * 0.08f, 0.6f, BelfrySides);
                Cupola(storey, Vector3.Up * (bells + tent + 0.15f), width * 0.13f, GoodsColors.Gilt);
            });
            return w.Add(Solid.Block(default, new(width, height, width)));
        }
    }

    /// <summary>The great dome of a large church is gilt, of a small one blue.</summary>
    private static Color Gilded(float span) => span > 8 ? GoodsColors.Gilt : Azure;
}
