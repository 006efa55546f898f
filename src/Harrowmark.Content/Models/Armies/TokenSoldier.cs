/*
 * Draws one figure from simple shapes: a soldier on foot or in the saddle, or a farmhand. OnFoot
 * and Riding pose the legs, then leave the rest to UpperBody, which adds trunk, helmet and shield
 * and lastly calls held with the builder at the right hand, so the caller chooses what he carries.
 * Trunk is shared with the farmhand and measures from the hips.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>
/// The man of an army's token: a stocky toy about 1.9 high, with a large head so that his helmet tells his land from afar.
/// His coat and shield take the owner's dyes.
/// </summary>
internal static class TokenSoldier
{
    /// <summary>
    /// The walking legs start at this height and the upper body is set on it. TokenParty adds it
    /// too when it places the banner of a party on foot.
    /// </summary>
    public const float HipHeight = 0.78f;

    /// <summary>Where his right hand holds a spear or the banner, from his hips.</summary>
    public static readonly Vector3 Grip = new(0.38f, 0.3f, 0.26f);

    /// <param name="stride">The angle, in radians, of his place in a step; none when he stands.</param>
    public static void OnFoot(MeshBuilder b, TokenStyle style, float? stride, Action<MeshBuilder> held)
    {
        // The body is highest, by 0.05, when the legs pass each other at 0 and pi, and lowest when
        // they are furthest apart.
        float bob = stride is { } now ? MathF.Abs(MathF.Cos(now)) * 0.05f : 0;
        // Half a turn sets the left leg against the right. Without a stride the sum stays null,
        // and both legs stand straight.
        b.Mirror((side, left) => WalkingLeg(side, stride + (left ? MathF.PI : 0)));
        b.At(new(0, HipHeight + bob, 0), body => UpperBody(body, style, held));
    }

    /// <summary>Drawn from the seat of the saddle.</summary>
    public static void Riding(MeshBuilder b, TokenStyle style, Action<MeshBuilder> held)
    {
        // The legs keep one pose; the rise and fall of a rider comes from TokenParty, which moves
        // the seat before it calls this.
        b.Mirror(side => Leg(side, new(0.16f, 0.05f, 0), new(0.38f, -0.2f, 0.26f), new(0.42f, -0.66f, 0.14f)));
        b.At(new(0, 0.14f, 0), body => UpperBody(body, style, held));
    }

    public static void Spear(MeshBuilder b)
    {
        // Drawn about the hand. The shaft runs to 1.05 and the head starts at 1, so they overlap
        // and no gap shows.
        b.Paint(Oak).Rod(new(0, -0.7f, 0), new(0, 1.05f, 0), 0.035f, sides: 4);
        b.Shine(0.8f).Paint(Steel).Lathe([new(0, 1), new(0.085f, 1.12f), new(0, 1.45f)], 4);
    }

    /// <summary>A farmhand with a fork, in undyed clothes.</summary>
    public static void Labourer(MeshBuilder b)
    {
        b.Mirror(side => WalkingLeg(side, null)).Move(0, HipHeight, 0);
        // Trunk is called directly rather than through UpperBody, so he gets neither dyes, helmet
        // nor shield.
        Trunk(b.Paint(Color.Hex(0x6F8148)), TokenHelmets.SkinOf(TokenStyle.Western), Canvas);
        b.Paint(Straw).Lathe([new(0, 0.98f), new(0.4f, 0.96f), new(0.2f, 1.05f), new(0.15f, 1.17f), new(0, 1.19f)]);
        // From the ground the shaft's foot is at 0.78 + 0.3 - 1.05 = 0.03, so the fork seems to
        // rest on the earth.
        b.Move(Grip).Paint(Oak).Rod(new(0, -1.05f, 0), new(0, 0.75f, 0), 0.03f).Box(new(0, 0.75f, 0), new(0.3f, 0.05f, 0.05f));
        b.Along(new(-0.13f, 0.75f, 0), new(0.13f, 0.75f, 0), 3, (tine, _) => tine.Cone(default, 0.025f, 0.35f, 4));
    }

    private static void WalkingLeg(MeshBuilder b, float? phase)
    {
        // The foot is lifted only while it travels forward. At phase 0 it passes under the hip at
        // 0.18, at a quarter turn it lands 0.36 ahead, and through the next half turn it slides
        // back along the ground.
        float swing = phase is { } now ? MathF.Sin(now) * 0.36f : 0;
        float lift = phase is { } then ? MathF.Max(0, MathF.Cos(then)) * 0.18f : 0;
        Leg(b, new(0.13f, HipHeight, 0), new(0.14f, 0.42f + (lift / 2), (swing / 2) + lift), new(0.14f, lift, swing));
    }

    private static void Leg(MeshBuilder b, Vector3 hip, Vector3 knee, Vector3 sole)
    {
        b.Paint(Color.Hex(0x5B5048));
        // The leg ends 0.1 above the sole, hidden in a boot 0.17 high, and narrows from 0.125 at
        // the hip to 0.08.
        b.Tube([hip, knee, sole + new Vector3(0, 0.1f, 0)], share => 0.125f - (share * 0.045f), 5, caps: false);
        b.Paint(DarkOak);
        b.TaperedBox(sole + new Vector3(0, 0, 0.05f), new(0.18f, 0.32f), new(0.17f, 0.18f), 0.17f, new(0, -0.05f));
    }

    private static void UpperBody(MeshBuilder b, TokenStyle style, Action<MeshBuilder> held)
    {
        var sleeves = style is TokenStyle.Western or TokenStyle.Northern or TokenStyle.Byzantine ? Steel.Shaded(0.8f) : Hide;
        Trunk(b.Paint(DyeSlot.Primary), TokenHelmets.SkinOf(style), sleeves);
        b.Paint(DyeSlot.Secondary).Cone(new(0, -0.24f, 0), 0.345f, 0.09f, 7, 0.32f, caps: false);
        b.At(new(0, 0.9f, 0), head => TokenHelmets.Draw(head, style));
        b.At(new(-0.42f, 0.25f, 0.24f), -38, arm => Shield(arm, style));
        b.At(Grip, held);
    }

    /// <summary>The coat is in the present colour.</summary>
    private static void Trunk(MeshBuilder b, Color skin, Color sleeves)
    {
        b.Loft(7, [new(-0.22f, 0.33f, 0.31f), new(0.12f, 0.23f, 0.19f), new(0.52f, 0.31f, 0.22f), new(0.68f, 0.14f, 0.12f)]);
        b.Paint(DarkOak).Loft(7, [new(0.08f, 0.255f, 0.215f), new(0.17f, 0.255f, 0.215f)], caps: false);
        b.Paint(sleeves);
        // The mirrored arm ends at x = -0.38, close to where UpperBody hangs the shield at -0.42.
        // A change to Grip therefore moves both hands but not the shield.
        b.Mirror(side => side.Tube([new(0.25f, 0.56f, 0), new(0.4f, 0.3f, -0.02f), Grip], share => 0.115f - (share * 0.04f), 5));
        b.Paint(skin).Sphere(new(0, 0.86f, 0.01f), 0.21f, 7, 4).Mirror(side => side.Box(Grip, new(0.14f)));
        b.Paint(Soot).Mirror(side => side.Box(new(0.075f, 0.86f, 0.185f), new(0.04f, 0.05f, 0.03f)));
    }

    private static void Shield(MeshBuilder b, TokenStyle style)
    {
        // The corners of each outline run clockwise, with x to the right and y up, as Oval's do. A
        // new outline should keep that order.
        Vector2[] outline = style switch
        {
            TokenStyle.Western => [new(-0.28f, 0.32f), new(0.28f, 0.32f), new(0.25f, -0.1f), new(0, -0.42f), new(-0.25f, -0.1f)],
            TokenStyle.Chinese => [new(-0.24f, 0.3f), new(0, 0.46f), new(0.24f, 0.3f), new(0.24f, -0.42f), new(-0.24f, -0.42f)],
            // A samurai has no shield, but a broad shoulder guard.
            TokenStyle.Japanese => [new(-0.17f, 0.42f), new(0.17f, 0.42f), new(0.2f, 0.02f), new(-0.2f, 0.02f)],
            TokenStyle.Byzantine => Oval(0.29f, 0.44f),
            TokenStyle.Northern => Oval(0.38f, 0.38f),
            _ => Oval(0.28f, 0.28f),
        };
        b.Move(0, 0, 0.08f).Paint(DyeSlot.Secondary).Extrude(outline, 0.05f);
        // The moves add up, so this face stands 0.02 in front of the first. It shrinks toward the
        // origin, not toward the outline's own middle: a round shield of 0.28 gets a face of about
        // 0.2 and a rim of 0.08.
        b.Move(0, 0, 0.02f).Paint(DyeSlot.Primary).Extrude(Array.ConvertAll(outline, corner => corner * 0.72f), 0.05f);
    }

    /// <summary>
    /// Eight corners, 45 degrees apart, starting at the top. Equal width and height make a round
    /// shield.
    /// </summary>
    private static Vector2[] Oval(float width, float height) =>
        [.. Enumerable.Range(0, 8)
            .Select(i => new Vector2(MathF.Sin(i * MathF.PI / 4) * width, MathF.Cos(i * MathF.PI / 4) * height))];
}
