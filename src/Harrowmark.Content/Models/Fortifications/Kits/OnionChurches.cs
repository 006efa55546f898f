using static Harrowmark.Content.Cupolas;

namespace Harrowmark.Content;

/// <summary>A church of white stone under a green roof, with five onion domes and a tented bell tower before it.</summary>
internal static class OnionChurches
{
    private static readonly Color RoofGreen = Color.Hex(0x53705A);
    private static readonly Color TentPlanks = Color.Hex(0x6E6354);

    extension(Works w)
    {
        public Works OnionChurch(Vector2 plan, float height)
        {
            w.Stone.CoursedBlock(default, plan.AtHeight(height)).Mirror(side => side.Move(plan.X / 2, 0, 0).Yaw(-90)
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
            return w.At(Vector3.Forward * plan.Y / -2, front => front.BellTower(plan.X * 0.42f, height * 1.35f));
        }

        /// <summary>A square tower with open arches for the bells under a tent of planks.</summary>
        private Works BellTower(float width, float height)
        {
            var size = new Vector3(width, height, width);
            w.Stone.CoursedBlock(default, size).ArchedWindow(Vector3.Forward * size.Z / -2, width * 0.36f)
                .Around(4, (side, _) => side.ArchedWindow(new(0, height * 0.76f, size.Z / -2), width * 0.3f));
            TentedRoof(w.Plain, Vector3.Up * height, width, width * 2.1f, TentPlanks);
            return w.Add(Solid.Block(default, size));
        }
    }

    /// <summary>The great dome of a large church is gilt, of a small one blue.</summary>
    private static Color Gilded(float span) => span > 8 ? GoodsColors.Gilt : Azure;
}
