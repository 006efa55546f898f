/*
 * Maps the name of a costume to the chain of Tailor calls that dresses a body in it. Each chain
 * begins with the hose, covers trunk, arms and hips, and closes with the belt, after which tunic,
 * furs and gambeson hang a purse. Where two layers share a limb, the under one is put on first.
 * The Look supplies colours, metal, grade and richness, so one recipe serves many wearers, and the
 * small helpers at the end turn a Look into the armour fabrics that several calls of a recipe
 * share.
 */
using static Harrowmark.Content.Tailor;

namespace Harrowmark.Content;

/// <summary>
/// Clothes and body armour, each put on layer by layer. A costume is the whole body but for head, hands and feet.
/// </summary>
internal static class Costumes
{
    /// <summary>
    /// A fixed brown for the legs that takes nothing from the Look, so it stays the same whatever
    /// the wearer's colours. A change here shows in all the costumes that name it. Surcoat and
    /// plate arm the legs instead, wrap leaves them bare, and kaftan, mailcoat, kimono, domaru and
    /// oyoroi use a darkened edging. Dress and robe stop the wool at the knee, since their long
    /// skirts hide the rest.
    /// </summary>
    private static readonly Fabric Wool = Fabric.Cloth(Color.Hex(0x5a4c3e));

    /// <summary>
    /// Built once, but a recipe runs anew for each Tailor and Look it is given. Keys are
    /// case-sensitive, and writing a key twice would silently keep the later recipe. Bare numbers
    /// for sleeves and skirts are heights on the body, like Knee and Elbow, so a smaller one
    /// reaches lower. In mail, grade 3 starts the sleeve at 1 and grade 2 at 1.15, which leaves
    /// more of the arm uncovered. A skirt of armour over one of cloth often has the higher hem, as
    /// lamellar has with 0.7 over 0.5, so that the cloth shows beneath it.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Tailor, Look>> Families { get; } =
        new Dictionary<string, Action<Tailor, Look>>
        {
            ["shirt"] = (t, look) => t
                .Hose(Wool, 0.008f)
                .Sleeves(Fabric.Skin, to: Elbow, thickness: 0)
                .Trunk(Fabric.Linen)
                .Sleeves(Fabric.Linen, 1.1f, flare: 0.008f)
                .Skirt(Fabric.Linen, 0.8f)
                .Strip(Fabric.Skin.Shaded(0.85f), new(0, 1.535f), new(0, 1.44f), 0.06f, 0)
                .Belt(Fabric.Leather, 0.024f),
            ["dress"] = (t, look) => t
                .Hose(Wool, to: Knee)
                .Trunk(look.Cloth)
                .Sleeves(look.Cloth, flare: 0.012f)
                .Skirt(look.Cloth, 0.1f, look.Edging, 0.04f)
                .Collar(look.Edging)
                .Strip(look.Edging, new(0, 1.5f), new(0, Waist), 0.05f)
                .Belt(look.Edging, 0.025f),
            ["tunic"] = (t, look) => t
                .Hose(Wool)
                .Trunk(look.Cloth)
                .Sleeves(look.Cloth)
                .Skirt(look.Cloth, 0.64f, look.Edging)
                .Collar(look.Edging)
                .Strip(look.Edging, new(0, 1.51f), new(0, 1.36f))
                .Belt(Fabric.DarkLeather)
                .Purse(),
            ["robe"] = (t, look) => t
                .Hose(Wool, to: Knee)
                .Trunk(look.Cloth)
                .Sleeves(look.Cloth, flare: 0.035f)
                .Skirt(look.Cloth, 0.17f, look.Edging)
                .Mantle(look.IsRich ? Fabric.Fur.Shaded(1.4f) : look.Edging)
                .Belt(look.Edging, 0.03f, look.IsRich),
            ["apron"] = (t, look) => t
                .Hose(Wool)
                .Sleeves(Fabric.Skin, to: Elbow, thickness: 0)
                .Trunk(look.Cloth)
                .Sleeves(look.Cloth, 1.14f, flare: 0.008f)
                .Skirt(look.Cloth, Thigh)
                .Apron(look.Edging)
                .Belt(Fabric.Leather, 0.02f, buckled: false),
            ["furs"] = (t, look) => t
                .Hose(Wool, 0.012f)
                .Trunk(look.Cloth.As(Weave.Fur), 0.018f)
                .Sleeves(look.Cloth, thickness: 0.01f)
                .Skirt(look.Cloth.As(Weave.Fur), 0.6f, Fabric.Fur)
                .Mantle(Fabric.Fur)
                .Belt(Fabric.DarkLeather, 0.055f)
                .Purse(),
            ["leather"] = (t, look) => t
                .Hose(Wool)
                .Sleeves(look.Cloth)
                .Trunk(Fabric.Leather.Shaded(1.35f).As(Weave.Rivets), 0.014f)
                .Skirt(look.Cloth, 0.66f)
                .Skirt(Fabric.Leather, 0.8f, slit: 8)
                .Sleeves(Fabric.DarkLeather, to: 1.08f)
                .Pauldrons(Fabric.Leather, 1.4f)
                .Belt(Fabric.DarkLeather),
            ["gambeson"] = (t, look) => t
                .Hose(Wool)
                .Trunk(Quilted(look), 0.018f)
                .Sleeves(Quilted(look), thickness: 0.011f)
                .Skirt(Quilted(look), 0.62f, look.Edging)
                .Collar(look.Edging.As(Weave.Quilt), 0.012f)
                .Belt(Fabric.DarkLeather)
                .Purse(),
            ["mail"] = (t, look) => t
                .Hose(Wool)
                .Sleeves(look.Cloth, to: Elbow)
                .Trunk(look.Mail, 0.016f)
                .Sleeves(look.Mail, look.Grade > 2 ? 1f : 1.15f, thickness: 0.008f)
                .Skirt(look.Mail, 0.56f, look.Cloth)
                .Collar(look.Cloth)
                .Strip(Fabric.Leather, new(0.12f, 1.49f), new(-0.11f, Waist), 0.045f)
                .Belt(Fabric.Leather),
            ["surcoat"] = (t, look) => t
                .Hose(look.Mail)
                .Sleeves(look.Mail, thickness: 0.009f)
                .Trunk(look.Cloth, 0.018f)
                .Arms()
                .Skirt(look.Mail, 0.62f)
                .Skirt(look.Cloth, 0.42f, look.Edging, slit: 5)
                .Collar(look.Mail, 0.016f)
                .Belt(Fabric.DarkLeather),
            ["brigandine"] = (t, look) => t
                .Hose(Wool)
                .Sleeves(look.Mail, thickness: 0.008f)
                .Trunk(Riveted(look), 0.022f)
                .Skirt(look.Mail, 0.66f)
                .Skirt(Riveted(look), 0.8f)
                .Pauldrons(look.Steel)
                .Joints(look.Steel)
                .Collar(look.Mail, 0.014f)
                .Belt(Fabric.DarkLeather),
            ["plate"] = (t, look) => t
                .Hose(look.Steel, 0.006f)
                .Sleeves(look.Steel, thickness: 0.008f)
                .Trunk(look.Device == "plain" ? look.Steel : look.Cloth, 0.026f)
                .Arms()
                .Skirt(look.Mail, 0.72f)
                .Skirt(look.Cloth, 0.8f, look.Edging)
                .Pauldrons(look.Steel, 1.33f)
                .Joints(look.IsRich ? Fabric.Gold : look.Steel)
                .Collar(look.Steel, 0.016f)
                .Belt(look.Fittings, 0.035f),
            ["scale"] = (t, look) => t
                .Hose(Wool)
                .Sleeves(look.Cloth)
                .Trunk(look.Steel.As(Weave.Scale), 0.02f)
                .Skirt(look.Cloth, 0.56f, look.Edging)
                .Skirt(look.Steel.As(Weave.Scale), 0.74f)
                .Pauldrons(look.Steel.As(Weave.Scale), Biceps)
                .Collar(look.Edging)
                .Belt(Fabric.Leather),
            ["lamellar"] = (t, look) => t
                .Hose(Wool, 0.012f)
                .Sleeves(look.Cloth, thickness: 0.008f)
                .Trunk(Lames(look), 0.02f)
                .Skirt(look.Cloth, 0.5f, look.Edging)
                .Skirt(Lames(look), 0.7f, slit: 10)
                .Pauldrons(Lames(look), 1.33f)
                .Collar(look.Edging, 0.014f)
                .Belt(look.Edging, 0.05f, buckled: false),
            ["heavylamellar"] = (t, look) => t
                .Hose(Wool, 0.012f)
                .Sleeves(look.Cloth, thickness: 0.008f)
                .Trunk(Lames(look), 0.026f)
                .Skirt(look.Cloth, Knee)
                .Skirt(Lames(look), 0.38f, look.Edging, slit: 5)
                .Pauldrons(Lames(look), 1.2f)
                .Sleeves(look.Steel, to: 1.09f)
                .Mirror(look.Fittings)
                .Collar(look.Cloth, 0.02f)
                .Belt(look.Cloth, 0.07f),
            ["kaftan"] = (t, look) => t
                .Hose(look.Edging.Shaded(0.8f), 0.022f)
                .Trunk(look.Cloth, 0.01f)
                .Sleeves(look.Cloth, thickness: 0.008f)
                .Skirt(look.Cloth, 0.42f, look.Edging, 0.04f, slit: 3)
                .Sleeves(look.Edging, Biceps, 1.345f)
                .Strip(look.Edging, new(0, 1.52f), new(0, Waist), 0.045f)
                .Belt(look.Edging, 0.08f, buckled: false),
            ["mailcoat"] = (t, look) => t
                .Hose(look.Edging.Shaded(0.8f), 0.02f)
                .Sleeves(look.Mail, thickness: 0.008f)
                .Trunk(look.Mail, 0.016f)
                .Skirt(look.Cloth, 0.42f, look.Edging)
                .Skirt(look.Mail, 0.6f, slit: 7)
                .Sleeves(look.Steel, to: 1.12f)
                .Mirror(look.IsRich ? Fabric.Gold : look.Steel, 0.09f)
                .Collar(look.Cloth, 0.014f)
                .Belt(look.Cloth, 0.075f, buckled: false),
            ["deel"] = (t, look) => t
                .Hose(Wool, 0.014f)
                .Trunk(look.Cloth, 0.014f)
                .Sleeves(look.Cloth, thickness: 0.011f)
                .Sleeves(Fabric.Fur, to: 0.99f, thickness: 0.01f)
                .Skirt(look.Cloth, 0.42f, Fabric.Fur, 0.03f)
                .Strip(look.Edging, new(-0.04f, 1.51f), new(0.15f, 1.27f), 0.06f)
                .Collar(Fabric.Fur, 0.018f)
                .Belt(look.Edging, 0.085f, buckled: false),
            ["wrap"] = (t, look) => t
                .Hose(Fabric.Skin, to: Thigh)
                .Trunk(Fabric.Skin, 0)
                .Sleeves(Fabric.Skin, thickness: 0)
                .Skirt(look.Cloth, 0.46f, look.Edging)
                .Strip(look.Edging, new(-0.12f, 1.5f), new(0.09f, Waist), 0.11f)
                .Sleeves(Fabric.Gold, 1.31f, 1.335f)
                .Belt(look.Edging, 0.07f, buckled: false),
            ["kimono"] = (t, look) => t
                .Hose(look.Edging.Shaded(0.6f), 0.045f)
                .Trunk(look.Cloth, 0.01f)
                .Sleeves(Fabric.Skin, to: 1.06f, thickness: 0)
                .Sleeves(look.Cloth, 1.02f, flare: 0.05f)
                .Skirt(look.Cloth, 0.76f, flare: 0.1f)
                .Strip(Fabric.Linen, new(0.06f, 1.52f), new(-0.01f, 1.33f))
                .Strip(Fabric.Linen, new(-0.06f, 1.52f), new(0.07f, 1.14f))
                .Belt(look.Edging, 0.07f, buckled: false),
            ["domaru"] = (t, look) => t
                .Hose(look.Edging.Shaded(0.6f), 0.03f)
                .Sleeves(look.Edging.Shaded(0.7f), thickness: 0.009f)
                .Trunk(Laced(look), 0.022f)
                .Skirt(Laced(look), 0.7f, Fabric.Lacquer, 0.16f)
                .Sleeves(Fabric.Lacquer, to: 1.1f)
                .ShoulderBoards(Laced(look), 0.17f)
                .Collar(Fabric.Lacquer)
                .Belt(Fabric.Linen, 0.04f, buckled: false),
            ["oyoroi"] = (t, look) => t
                .Hose(look.Edging.Shaded(0.7f), 0.04f)
                .Sleeves(look.Edging, thickness: 0.012f)
                .Trunk(Laced(look), 0.032f)
                .Skirt(Laced(look), 0.6f, look.Edging, 0.22f)
                .Sleeves(Fabric.Lacquer, to: 1.1f)
                .ShoulderBoards(Laced(look), 0.29f)
                .Mirror(look.Fittings, 0.035f)
                .Collar(Fabric.Lacquer, 0.014f)
                .Belt(Fabric.Linen, 0.045f, buckled: false),
        };

    /// <summary>
    /// Keeps the wearer's cloth and changes only its weave. The gambeson uses it for trunk, sleeves
    /// and skirt, so that the three match; its collar is quilted separately from the edging, and a
    /// change here would not reach it.
    /// </summary>
    private static Fabric Quilted(Look look) => look.Cloth.As(Weave.Quilt);

    /// <summary>
    /// The cloth is shaded by 1.35 before it takes the rivets, the same pair of steps that the
    /// leather costume applies to its own trunk. The brigandine wears it on the trunk and on the
    /// upper of its two skirts, over mail, so both pieces read as one garment in the wearer's
    /// colour.
    /// </summary>
    private static Fabric Riveted(Look look) => look.Cloth.Shaded(1.35f).As(Weave.Rivets);

    /// <summary>
    /// Grade picks what the plates are made of: 1 and 2 give leather, 3 and above the look's steel.
    /// The brackets matter, since the lamellar weave must go on whichever is chosen. The mail
    /// costume splits its sleeves at the same grade, so the two are best changed together. Lamellar
    /// and heavylamellar use this for trunk, outer skirt and pauldrons, but the steel on the heavy
    /// one's forearms does not depend on the grade.
    /// </summary>
    private static Fabric Lames(Look look) => (look.Grade <= 2 ? Fabric.Leather.Shaded(1.3f) : look.Steel).As(Weave.Lamellar);

    /// <summary>
    /// Takes the wearer's colour where Lames takes a material, so domaru and oyoroi look the same
    /// at each grade. It makes a new fabric instead of altering look.Cloth, and so sets its own
    /// weave and a shine of 0.25 whatever the cloth has. Trunk, skirt and shoulder boards of both
    /// costumes share it, and their black pieces come from Fabric.Lacquer instead.
    /// </summary>
    private static Fabric Laced(Look look) => new(look.Colour.Shaded(1.1f), Weave.Lamellar, 0.25f);
}
