/*
 * Draws the animals, which GoodsModels lists under "beast/" and builds on demand. The four-footed
 * ones are Quadruped values that differ in colours and measures, and Quadruped.Draw does the
 * modelling; the hen is put together by hand from simple solids. Pack animals go through Laden,
 * which draws the beast and then its load in a frame moved to the beast's back. Paint and moves
 * stay in force on the builder, so the order of the drawing calls matters.
 */
using static Harrowmark.Content.GoodsColors;

namespace Harrowmark.Content;

/// <summary>Farm and pack animals, standing.</summary>
internal static class BeastModels
{
    private static readonly Color Pink = Color.Hex(0xE8A79B);

    /// <summary>
    /// Static fields are set in the order they are written, so Mare must stay above Foal, and
    /// Donkey above Mule, which copy them. Pink must likewise come before Cow and Pig.
    /// </summary>
    private static readonly Quadruped Mare = Quadruped.Horse with { Coat = Color.Hex(0xB06A35), Points = Color.Hex(0x5E351C) };

    private static readonly Quadruped Donkey =
        new(Color.Hex(0x8E8982), Color.Hex(0x46423F), new(0.27f, 0.3f, 0.58f), 0.76f, new(0, 0.48f, 0.78f), 0.48f)
        {
            Ears = 0.3f,
            Mane = true,
            Muzzle = Ivory,
        };

    /// <summary>
    /// These measures are taken before the 0.55 scale in the table below: a head of 0.44 comes out
    /// about 0.24 long.
    /// </summary>
    private static readonly Quadruped Foal = Mare with
    {
        Coat = Color.Hex(0xCFA068),
        Barrel = new(0.25f, 0.26f, 0.52f),
        Poll = new(0, 0.62f, 0.7f),
        HeadLength = 0.44f,
    };

    /// <summary>
    /// Ears, mane and muzzle carry over from the donkey, so a change there alters the mule as well.
    /// </summary>
    private static readonly Quadruped Mule = Donkey with
    {
        Coat = Color.Hex(0x5F4332),
        Points = Soot,
        Legs = 0.95f,
        Barrel = new(0.29f, 0.32f, 0.68f),
        Poll = new(0, 0.6f, 0.9f),
    };

    private static readonly Quadruped Camel =
        new(Color.Hex(0xC9A063), Color.Hex(0x8D6B3D), new(0.32f, 0.38f, 0.78f), 1.4f, new(0, 0.7f, 1.25f), 0.48f)
        {
            Ears = 0.04f,
            Droop = 6,
        };

    private static readonly Quadruped Cow =
        new(Color.Hex(0xEDE4D2), Color.Hex(0x4A3A30), new(0.39f, 0.42f, 0.84f), 0.9f, new(0, 0.32f, 1.02f), 0.46f)
        {
            Ears = 0.03f,
            Muzzle = Pink,
            OnHead = head => head.Paint(Pine).Mirror(side =>
                side.Tube([new(0.1f, 0.14f, 0), new(0.3f, 0.2f, 0), new(0.32f, 0.4f, -0.06f)],
                    share => 0.045f - (share * 0.04f))),
        };

    private static readonly Quadruped Pig =
        new(Pink, Color.Hex(0xB97A72), new(0.32f, 0.3f, 0.52f), 0.42f, new(0, 0.06f, 0.58f), 0.3f)
        {
            Ears = 0.08f,
            Droop = 14,
            Muzzle = Color.Hex(0xD6837D),
        };

    /// <summary>
    /// The keys become looks such as "beast/cow". BusinessDioramas asks for some of them by that
    /// text, so a renamed key must be changed there too or its lookup throws.
    /// </summary>
    public static readonly Dictionary<string, Action<MeshBuilder>> All = new()
    {
        ["chicken"] = Hen,
        ["pig"] = b => Pig.Draw(b),
        ["cow"] = DairyCow,
        ["mare"] = b => Mare.Draw(b),
        ["foal"] = b => Foal.Draw(b.Scale(0.55f)),
        ["donkey"] = b => Donkey.Draw(b),
        ["mule"] = b => Mule.Draw(b),
        ["pack_donkey"] = b => Laden(b, Donkey),
        ["pack_mule"] = b => Laden(b, Mule),
        ["pack_horse"] = b => Laden(b, Quadruped.Horse),
        ["pack_camel"] = LadenCamel,
    };

    private static void Laden(MeshBuilder b, Quadruped beast)
    {
        beast.Draw(b);
        // From here on heights are measured from the beast's back, and anything placed from the
        // ground must be drawn before this.
        b.Move(0, beast.Back, -0.05f);
        b.Paint(Color.Hex(0xA5392E)).TaperedBox(new(0, -0.4f, 0), new(0.72f, 0.7f), new(0.42f, 0.7f), 0.42f);
        b.Paint(Canvas).Rod(new(-0.36f, 0.13f, 0), new(0.36f, 0.13f, 0), 0.14f, sides: 7);
        // The panniers hang clear of the flanks by following the beast's half-width: 0.27 + 0.17 =
        // 0.44 for the donkey, 0.49 for the camel.
        b.Mirror(side => side.At(new(beast.Barrel.X + 0.17f, -0.52f, 0), pannier =>
        {
            GoodsParts.Basket(pannier.Scale(0.75f, 1, 1.1f), 0.25f, 0.42f);
            pannier.Paint(Canvas.Shaded(0.85f)).Lump(new(0, 0.42f, 0), new(0.22f, 0.14f, 0.22f));
        }));
    }

    private static void LadenCamel(MeshBuilder b)
    {
        // The humps come before Laden, which moves the frame. They stand at z = 0.4 and -0.48, so
        // the load at -0.05 falls between them.
        b.Paint(Camel.Coat.Shaded(0.85f)).Dome(new(0, Camel.Back - 0.15f, 0.4f), new(0.22f, 0.48f, 0.26f));
        b.Dome(new(0, Camel.Back - 0.15f, -0.48f), new(0.22f, 0.48f, 0.26f));
        Laden(b, Camel);
    }

    private static void DairyCow(MeshBuilder b)
    {
        Cow.Draw(b);
        b.Paint(Pink).Sphere(new(0, 0.5f, -0.3f), 0.16f, 7, 4);
        // The front patch reaches x = 0.2 + 0.2 = 0.4, just beyond the barrel's 0.39. A smaller or
        // more central one would vanish inside the body.
        b.Paint(Color.Hex(0x7A4526)).Mirror(side => side
            .Sphere(new(0.2f, 1.03f, 0.18f), new Vector3(0.2f, 0.25f, 0.27f), 7, 4)
            .Sphere(new(0.19f, 1.05f, -0.55f), new Vector3(0.2f, 0.25f, 0.24f), 7, 4));
    }

    private static void Hen(MeshBuilder b)
    {
        Color plumage = Color.Hex(0xB8672E), comb = Color.Hex(0xD22F26);
        b.Paint(plumage).Sphere(new(0, 0.22f, 0), new Vector3(0.11f, 0.115f, 0.15f));
        b.Paint(plumage.Shaded(1.2f)).Rod(new(0, 0.24f, 0.08f), new(0, 0.39f, 0.13f), 0.07f, 0.038f);
        b.Sphere(new(0, 0.4f, 0.135f), 0.045f);
        b.Paint(comb).Sphere(new(0, 0.45f, 0.135f), new Vector3(0.01f, 0.03f, 0.04f), 6, 3);
        // The wattle keeps the comb's paint, as the head above keeps the neck's and the toes below
        // the legs' gilt.
        b.Sphere(new(0, 0.36f, 0.175f), new Vector3(0.012f, 0.026f, 0.014f), 5, 3);
        b.Paint(Gilt).Rod(new(0, 0.4f, 0.17f), new(0, 0.39f, 0.22f), 0.016f, 0.002f, 4);
        // The three tail feathers fan out at -62, -40 and -18 degrees.
        b.Paint(DarkOak).Along(new(0, 0.24f, -0.1f), new(0, 0.27f, -0.08f), 3, (feather, i) =>
            feather.Turn(-62 + (i * 22), 0, 0).Sphere(new(0, 0.08f, 0), new Vector3(0.025f, 0.1f, 0.03f), 5, 4));
        b.Mirror(side =>
        {
            side.Paint(plumage.Shaded(0.75f)).Sphere(new(0.095f, 0.23f, -0.015f), new Vector3(0.03f, 0.065f, 0.105f), 6, 4);
            side.Paint(Soot).Box(new(0.038f, 0.41f, 0.15f), new(0.012f));
            side.Paint(Gilt).Rod(new(0.04f, 0.13f, 0), new(0.04f, 0, 0), 0.008f, sides: 4);
            side.Prism([new(0.04f, -0.01f), new(0.01f, 0.06f), new(0.07f, 0.06f)], 0, 0.008f);
        });
    }
}
