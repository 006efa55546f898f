/*
 * Gives a token soldier his headgear and his skin colour by style. Draw expects the builder to
 * stand at the head already, and each style combines a few private shapes on that same builder, so
 * the paint and shine set last colour whatever is drawn next. Spire and Turban return the builder
 * so that more can be chained on, while the other shapes end a chain.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>The headgear of the token soldiers, drawn from the brow.</summary>
internal static class TokenHelmets
{
    public static Color SkinOf(TokenStyle style) => Color.Hex(style switch
    {
        TokenStyle.Levantine or TokenStyle.Byzantine => 0xC9976B,
        TokenStyle.Indian => 0x9C6A44,
        TokenStyle.Steppe or TokenStyle.Chinese or TokenStyle.Japanese => 0xDDB184,
        _ => 0xE3B294,
    });

    public static void Draw(MeshBuilder b, TokenStyle style)
    {
        // Steel is the starting coat, and the Western, Northern, Byzantine and Levantine helmets
        // rely on it for their first shape. The other styles paint over it before they draw.
        b.Shine(0.7f).Paint(Steel);
        switch (style)
        {
            case TokenStyle.Western:
                KettleHat(b);
                break;
            case TokenStyle.Northern:
                Spire(b, 0.36f).Box(new(0, -0.04f, 0.225f), new(0.05f, 0.18f, 0.03f));
                b.Shine(0).Paint(Color.Hex(0xB9772F)).Cone(new(0, -0.36f, 0.14f), 0.03f, 0.24f, 5, 0.14f);
                break;
            case TokenStyle.Byzantine:
                NeckGuard(Spire(b, 0.3f).Paint(Gilt), 0.27f);
                Plume(b, 0.28f);
                break;
            case TokenStyle.Levantine:
                // The turban's top is at 0.17 and the spire's at 0.52, so 0.35 of steel point
                // stands clear of the cloth.
                Turban(Spire(b, 0.52f).Shine(0).Paint(Ivory));
                break;
            case TokenStyle.Indian:
                Turban(b.Shine(0).Paint(DyeSlot.Secondary)).Sphere(new(0, 0.17f, 0), new Vector3(0.21f, 0.15f, 0.23f), 7, 3);
                b.Paint(Gilt).Cone(new(0, 0.12f, 0.23f), 0.05f, 0.3f, 4);
                break;
            case TokenStyle.Steppe:
                NeckGuard(Turban(b.Shine(0).Paint(Hide)), 0.28f);
                Spire(b.Paint(DyeSlot.Primary), 0.48f);
                break;
            case TokenStyle.Chinese:
                KettleHat(b.Shine(0.2f).Paint(Canvas));
                Plume(b, 0.22f);
                break;
            case TokenStyle.Japanese:
                NeckGuard(b.Paint(Soot.Shaded(1.4f)).Dome(default, new(0.235f, 0.24f, 0.235f), 7).Paint(DyeSlot.Primary), 0.42f);
                b.Paint(Gilt).Mirror(side => side.Beam(new(0.03f, 0.05f, 0.24f), new(0.2f, 0.46f, 0.28f), 0.025f, 0.08f));
                break;
            // Outlaw comes here, as would a style added without a case of its own.
            default:
                NeckGuard(Spire(b.Shine(0).Paint(DyeSlot.Secondary), 0.3f), 0.33f);
                break;
        }
    }

    private static void KettleHat(MeshBuilder b) =>
        b.Lathe([new(0, 0.02f), new(0.36f, 0), new(0.22f, 0.09f), new(0.15f, 0.22f), new(0, 0.26f)]);

    private static MeshBuilder Spire(MeshBuilder b, float height) =>
        b.Lathe([new(0.23f, 0), new(0.2f, 0.13f), new(0.07f, 0.25f), new(0, height)], 7);

    private static MeshBuilder Turban(MeshBuilder b) =>
        b.Lathe([new(0.2f, -0.01f), new(0.29f, 0.06f), new(0.27f, 0.14f), new(0.15f, 0.17f)]);

    /// <summary>
    /// The sweep from 60 to 300 degrees leaves a gap of 120. An open sheet can be seen from within,
    /// hence both sides, and the Part keeps that setting from later shapes.
    /// </summary>
    private static void NeckGuard(MeshBuilder b, float radius) =>
        b.Part(guard => guard.BothSides().Lathe([new(radius, -0.22f), new(0.23f, 0.02f)], 5, 60, 300));

    /// <summary>
    /// The centre lies 0.08 above the given height. For 0.28 the ball spans 0.24 to 0.48, so its
    /// foot is sunk into a spire 0.3 high.
    /// </summary>
    private static void Plume(MeshBuilder b, float height) =>
        b.Shine(0).Paint(Color.Hex(0xC42B26)).Sphere(new(0, height + 0.08f, -0.03f), new Vector3(0.09f, 0.12f, 0.12f), 5, 3);
}
