/*
 * Builds three kinds of map mesh for a style: a party on foot, a party on horseback and a camp.
 * OnFoot and OnHorse place the escort first, then move the builder to the bearer's ground and draw
 * him inside a Part, so that the builder still stands at his feet when WithBanner adds the cloth
 * and returns the finished mesh. A null stride gives the standing pose, and a number of radians
 * gives one frame of a step; ArmyTokens asks for six of these, 60 degrees apart.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The meshes of an army on the map: a standard bearer and his escort, or their camp.</summary>
internal static class TokenParty
{
    private const float FootScale = 1.9f;
    private const float HorseScale = 1.4f;
    /// <summary>
    /// Pole and the places of both marching banners are reckoned from this, so the cloth stays near
    /// the pole's end when it changes.
    /// </summary>
    private const float PoleHeight = 2.1f;

    public static Mesh OnFoot(TokenStyle style, float? stride)
    {
        var b = new MeshBuilder().Scale(FootScale);
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            // Adding to a null stride leaves it null, so the escort stands when the bearer does.
            // Otherwise half a turn puts both men out of step with him.
            b.At(new(x, 0, -0.6f), man => TokenSoldier.OnFoot(man.Scale(0.85f), style, stride + MathF.PI, TokenSoldier.Spear));
        }

        b.Move(0, 0, 0.4f).Part(bearer => TokenSoldier.OnFoot(bearer, style, stride, Pole));
        // The pole ends 0.1 above this point when he stands. His bob lifts the pole by up to 0.05
        // more but does not move the cloth.
        return WithBanner(b, TokenSoldier.Grip + new Vector3(0, TokenSoldier.HipHeight + PoleHeight, 0), 0.95f, stride ?? 0);
    }

    public static Mesh OnHorse(TokenStyle style, float? stride)
    {
        var b = new MeshBuilder().Scale(HorseScale);
        b.At(new(-0.62f, 0, -0.75f), escort =>
            Rider(escort.Scale(0.85f), style, Quadruped.Horse, stride + 2, TokenSoldier.Spear));
        b.Move(0.35f, 0, 0.35f);
        // The copy changes only the horse's colours, so Quadruped.Horse.Back still gives the right
        // height for the banner below.
        b.Part(bearer => Rider(bearer, style, Quadruped.Horse with { Coat = Ivory, Points = Stone }, stride, Pole));
        return WithBanner(
            b, TokenSoldier.Grip + new Vector3(0, Quadruped.Horse.Back + PoleHeight + 0.1f, 0), 1.25f, stride ?? 0);
    }

    public static Mesh Camp(TokenStyle style)
    {
        var b = new MeshBuilder();
        b.At(new(-0.5f, 0, -0.8f), 20, tent => Tent(tent, style));
        b.At(new(1.7f, 0, -0.2f), -40, tent => RidgeTent(tent.Scale(0.62f)));
        b.At(new(-2, 0, 1), 65, tent => RidgeTent(tent.Scale(0.55f)));
        b.At(new(0.3f, 0, 1.6f), fire =>
        {
            fire.Paint(Stone).Around(6, (stone, _) => stone.Lump(new(0, 0.08f, 0.42f), new(0.17f)));
            GoodsParts.Flames(fire, default, 0.85f);
        });
        b.DarkenTowardGround(0.5f, 0.2f).Paint(Oak).Rod(new(1, 0, -1.6f), new(1, 4.3f, -1.6f), 0.07f, sides: 5);
        return WithBanner(b, new(1, 4.25f, -1.6f), 1.6f, 0);
    }

    private static void Rider(MeshBuilder b, TokenStyle style, Quadruped horse, float? stride, Action<MeshBuilder> held)
    {
        // The horse is drawn from the ground, so this must come before the builder is raised to
        // its back for the cloths and the rider.
        horse.Draw(b, stride);
        bool caparisoned = style is TokenStyle.Western or TokenStyle.Byzantine;
        // Measured down from the horse's back. With the trim's extra 0.1 the cloth ends 0.72 below
        // it on a caparisoned horse and 0.48 on the others.
        var (hem, length) = caparisoned ? (0.62f, 1.04f) : (0.38f, 0.5f);
        b.Move(0, horse.Back, -0.05f);
        b.Paint(DyeSlot.Primary);
        b.Loft(10, [new(-hem, 0.46f, length), new(-0.1f, 0.4f, length * 0.92f), new(0.06f, 0.2f, length * 0.7f)]);
        b.Paint(DyeSlot.Secondary).Loft(10, [new(-hem - 0.1f, 0.48f, length * 1.02f), new(-hem, 0.465f, length)], caps: false);
        TokenSoldier.Riding(b.Move(0, stride is { } now ? MathF.Abs(MathF.Cos(now)) * 0.06f : 0, 0), style, held);
    }

    private static void Pole(MeshBuilder b)
    {
        b.Paint(Oak).Rod(new(0, -0.6f, 0), new(0, PoleHeight + 0.1f, 0), 0.04f, sides: 4);
        b.Shine(0.7f).Paint(Gilt).Sphere(new(0, PoleHeight + 0.15f, 0), 0.08f, 5, 3);
    }

    /// <summary>Only the banner shows the material's picture; all else reads the white corner of it.</summary>
    private static Mesh WithBanner(MeshBuilder b, Vector3 top, float size, float phase)
    {
        const int Folds = 4;
        // Clears the coordinates of all that has been drawn so far. It must run before the grid is
        // added, or it would wipe the banner's own.
        b.Rework(vertex => vertex with { Uv = default });

        // It streams back and to the side, so that it is seldom seen edge on.
        b.Move(top).Yaw(-35).Paint(Color.White).Vary(0).BothSides().Grid(Folds, 1, (fold, row) =>
        {
            // Runs from 0 at the pole to 1 at the free end. At 0 both sideways terms vanish, so
            // that edge stays straight while the ripple grows outward. The phase is the stride, so
            // a full turn brings the cloth back to its first shape and the steps can loop.
            float fly = fold / (float)Folds;
            var point =
                size * new Vector3((MathF.Sin((fly * 5) - phase) * fly * 0.12f) + (row * fly * 0.25f), -row * 0.9f, -fly);
            return new MeshCorner(point) { Uv = FlagCloth.InsetUv(fly, row) };
        });
        return b.Build();
    }

    private static void Tent(MeshBuilder b, TokenStyle style)
    {
        switch (style)
        {
            case TokenStyle.Steppe:
                RoundTent(b, wall: 1.1f, peak: 1.9f, sides: 12, dyed: gore => gore % 3 == 0);
                break;
            case TokenStyle.Chinese or TokenStyle.Japanese:
                RoundTent(b, wall: 1.4f, peak: 2.5f, sides: 4, dyed: _ => true);
                break;
            case TokenStyle.Northern or TokenStyle.Outlaw:
                RidgeTent(b.Scale(1.15f));
                break;
            default:
                // An even number of gores lets dyed and plain alternate all the way round; with an
                // odd one, two dyed gores would meet.
                RoundTent(b, wall: 1.3f, peak: style == TokenStyle.Western ? 3 : 2.5f, sides: 10, dyed: gore => gore % 2 == 0);
                break;
        }
    }

    private static void RoundTent(MeshBuilder b, float wall, float peak, int sides, Func<int, bool> dyed)
    {
        const float Radius = 1.45f;
        // Half the angle of one gore in degrees: 18 for ten sides, 45 for four. A gore is a single
        // flat panel, swept this far to either side of its middle.
        float half = 180f / sides;
        Vector2 eaves = new(Radius * 1.04f, wall);
        b.Around(sides, (gore, i) =>
        {
            gore.BothSides().Paint(DyeSlot.Secondary).Lathe([eaves with { Y = wall - 0.22f }, eaves], 1, -half, half);
            gore.Paint(Canvas).Lathe([new(Radius, 0), new(Radius * 0.92f, wall)], 1, -half, half);
            gore.Paint(dyed(i) ? DyeSlot.Primary : DyeSlot.None, dyed(i) ? Ivory : Canvas);
            gore.Lathe([eaves, new(Radius * 0.42f, (wall + peak) / 2), new(0, peak)], 1, -half, half);
        });
        // The middle of a flat wall is nearer the centre than its corners. With ten sides it lies
        // at 1.45 * cos 18, about 1.38, and the door is centred 0.05 inside that, so its thickness
        // still brings the front out past the cloth.
        Vector3 door = new(0, 0, (Radius * MathF.Cos(float.DegreesToRadians(half))) - 0.05f);
        b.Paint(Soot).TaperedBox(door, new(0.7f, 0.16f), new(0.4f, 0.1f), wall * 0.75f);
        b.Paint(Gilt).Sphere(new(0, peak, 0), 0.14f, 5, 3);
    }

    private static void RidgeTent(MeshBuilder b)
    {
        b.Paint(Canvas).Extrude([new(-1.1f, 0), new(0, 1.6f), new(1.1f, 0)], 2.2f);
        b.Paint(DyeSlot.Primary).Extrude([new(-1.14f, 0), new(0, 1.66f), new(1.14f, 0)], 0.7f);
        // Being 0.04 deeper than the canvas, the dark wedge shows at both ends as an opening.
        b.Paint(Soot).Extrude([new(-0.4f, 0), new(0, 1.1f), new(0.4f, 0)], 2.24f);
        b.Paint(DarkOak).Rod(new(0, 1.66f, -1.3f), new(0, 1.66f, 1.3f), 0.06f, sides: 4);
    }
}
