/*
 * Builds headgear from a Look. Draw picks a recipe by the look's family, from OpenFaced when the
 * look asks for the open-faced part and the family has one, otherwise from Families, and runs it
 * on a new Hatter over the caller's sculpt. The Hatter is never handed the look, so whatever
 * depends on grade or colour has to be settled inside the recipe. ShowsHead and ShowsBeard answer
 * from two lists of names, which have to be kept in step with the tables by hand.
 */
using static Harrowmark.Content.Hatter;

namespace Harrowmark.Content;

/// <summary>Hats and helmets.</summary>
internal static class Helmets
{
    /// <summary>
    /// Must stay above HidingBeard: static initialisers run in textual order, and the spread there
    /// would throw on a null array. Both of these families also have an entry in OpenFaced.
    /// </summary>
    private static readonly string[] HidingHead = ["greathelm", "hounskull"];
    /// <summary>
    /// Takes in HidingHead, so ShowsBeard cannot be true where ShowsHead is false. The three names
    /// added here hide the beard alone.
    /// </summary>
    private static readonly string[] HidingBeard = [.. HidingHead, "coif", "bascinet", "masked"];

    /// <summary>
    /// Keyed by the part of the look's name after the slash, without the kind. The recipes run only
    /// when drawn, and each ends a chain whose result is dropped, since the work lands in the
    /// sculpt. Grade acts at two usual thresholds, above 2 and IsRich from 4. So a kettle hangs
    /// quilted linen at grade 2 and mail at grade 3, while a nasal helm at grade 3 meets the test
    /// for its mail curtain but not the one for its ribs.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Hatter, Look>> Families { get; } =
        new Dictionary<string, Action<Hatter, Look>>
        {
            ["hood"] = (h, look) => h.Bowl(look.Cloth, 0.02f, 0.004f, back: 0.09f).Curtain(look.Cloth, -0.025f, 0.012f, 50)
                .Gorget(look.Cloth, 0.005f),
            ["cap"] = (h, look) => h.Bowl(look.Cloth, 0.025f, -0.003f, back: -0.04f).Band(look.Edging, 0.028f).Locks(),
            ["strawhat"] = (h, look) =>
                h.Bowl(Fabric.Straw).Brim(Fabric.Straw, 0.1f, 0.03f).Band(look.Cloth, from: 0.17f).Locks(),
            ["furhat"] = (h, look) => h.Bowl(look.Cloth, 0.04f, back: 0.02f).Band(Fabric.Fur, 0.055f, 0.02f).Locks(),
            ["coif"] = (h, look) => h.Bowl(look.Mail).Wimple(look.Mail).Band(Fabric.Leather, 0.014f, from: 0.165f),
            ["skullcap"] = (h, look) =>
                h.Bowl(look.Steel).Band(look.Fittings).When(look.Grade > 2, x => x.Wimple(look.Mail)).Locks(),
            ["nasal"] = (h, look) => h.Bowl(look.Steel, 0.045f).Band(look.Fittings).Nasal(look.Fittings).Locks()
                .When(look.Grade > 2, x => x.Curtain(look.Mail, 0.01f, 0.02f)).When(look.IsRich, x =>
                x.Ribs(look.Fittings, 0.045f)),
            ["spectacle"] = (h, look) => h.Bowl(look.Steel, 0.01f).Band(look.Fittings).Ribs(look.Fittings, 0.01f).Spectacles(
                look.Fittings).Spike(look.Fittings, 0.27f, 0.035f).Curtain(
                    look.Grade > 2 ? look.Mail : Fabric.Leather, 0.01f, 0.02f),
            ["kettle"] = (h, look) => h.Bowl(look.Steel, 0.015f).Brim(look.Steel, 0.066f, 0.024f).Ribs(look.Fittings, 0.015f)
                .Curtain(look.Grade > 2 ? look.Mail : Fabric.Linen.As(Weave.Quilt), 0, 0.002f)
                .When(look.Grade > 2, x => x.Gorget(look.Mail, 0.01f)),
            ["bascinet"] = (h, look) => Bascinet(h, look),
            ["hounskull"] = (h, look) => Bascinet(h, look)
                .Spun(look.Steel, new(0.09f, 0.02f), new(0.102f, 0.07f), new(0.102f, 0.17f)).Snout(look.Steel).Sights(0.105f)
                .When(look.Grade == 5, x => x.Plume(look.Cloth, 0.32f, 1.3f)),
            ["greathelm"] = (h, look) =>
                h.Spun(look.Steel, new(0.106f, -0.005f), new(0.11f, 0.1f), new(0.11f, 0.17f), new(0.088f, 0.265f), new(0, 0.275f))
                .Gorget(look.Mail, 0).Sights(0.113f).Cross(look.Fittings)
                .When(look.IsRich, x => x.Band(look.Cloth, 0.025f, 0.003f, 0.235f).Plume(look.Edging, 0.27f, 1.5f)),
            ["crown"] = (h, look) => h.Bowl(look.Steel).Band(Fabric.Gold, 0.034f, 0.006f).Points(Fabric.Gold, 0.185f)
                .Curtain(look.Mail, 0.01f, 0.02f),
            ["spired"] = (h, look) => Spired(h, look).Nasal(look.Fittings).Curtain(look.Mail, 0, 0.028f),
            ["masked"] = (h, look) => Spired(h, look).Spectacles(look.Fittings).Curtain(look.Mail, 0.04f, 0.002f)
                .Gorget(look.Mail, 0.098f),
            ["turban"] = (h, look) => h.Bowl(look.Edging, 0.01f).Turban(look.Cloth, 0.016f).Locks()
                .When(look.IsRich, x => x.Plume(look.Edging, 0.27f)),
            ["turbanhelm"] = (h, look) => h.Bowl(look.Steel, 0.085f).Turban(look.Cloth, 0.008f).Spike(look.Fittings, 0.33f, 0.07f)
                .Nasal(look.Fittings).Curtain(look.Grade > 2 ? look.Mail : look.Cloth, 0, 0.025f),
            ["headcloth"] = (h, look) => h.Bowl(look.Cloth, swell: -0.003f).Curtain(look.Cloth, -0.04f, 0.04f)
                .Band(look.Edging, 0.016f, from: 0.172f),
            ["steppecap"] = (h, look) => h.Bowl(look.Cloth, 0.085f).Band(Fabric.Fur, 0.045f, 0.024f)
                .Curtain(Fabric.Fur, 0.05f, 0.022f, 72).Spike(look.Edging, 0.335f, 0.04f),
            ["steppehelm"] = (h, look) => h.Bowl(look.Steel, 0.05f).Band(look.Fittings, 0.03f).Ribs(look.Fittings, 0.05f)
                .Spike(look.Fittings, 0.3f, 0.06f).Plume(look.Cloth, 0.35f)
                .Curtain((look.Grade > 2 ? look.Steel : Fabric.Leather).As(Weave.Lamellar), -0.01f, 0.04f),
            ["jingasa"] = (h, look) => h.Spun(look.Grade > 1 ? Fabric.Lacquer.Shaded(1.3f) : Fabric.Straw, new(0.08f, 0.175f),
                new(0.2f, 0.165f), new(0, 0.285f)).Curtain(look.Cloth, 0.04f, 0.015f, 85),
            ["headband"] = (h, look) => h.Bowl(Fabric.Hair, -0.008f, -0.006f).Band(look.Cloth, 0.028f, -0.002f, 0.16f).Locks()
                .Plume(Fabric.Hair, 0.25f, 0.6f).Knot(look.Cloth, 0.174f, 125, 0.08f),
            ["rolledband"] = (h, look) => h.Bowl(Fabric.Hair, -0.008f, -0.006f).Roll(look.Cloth, 0.164f, 0.008f).Locks()
                .Plume(Fabric.Hair, 0.25f, 0.6f).Knot(look.Cloth, 0.172f, 100, 0.05f),
            ["barkband"] = (h, look) => h.Bowl(Fabric.Hair, -0.008f, -0.006f).Band(look.Cloth, 0.042f, 0.001f, 0.152f)
                .Band(look.Edging, 0.005f, 0.003f, 0.157f).Band(look.Edging, 0.005f, 0.003f, 0.185f).Locks()
                .Lozenge(look.Edging, 0.172f, 0.012f).Knot(look.Cloth, 0.172f, 140, 0.1f),
            ["kabuto"] = (h, look) => Kabuto(h, look),
            ["songhelm"] = (h, look) => h.Bowl(look.Steel, 0.02f).Brim(look.Grade > 2 ? look.Steel : Fabric.Linen, 0.075f, 0.012f)
                .Spike(look.Fittings, 0.28f, 0.05f)
                .Spun(look.Cloth.As(Weave.Fur), new(0.062f, 0.255f), new(0.035f, 0.295f), new(0, 0.305f))
                .Curtain(look.Cloth, 0.02f, 0.015f, 70),
            ["wingedhelm"] = (h, look) => h.Bowl(look.Steel, 0.03f).Band(Fabric.Gold, 0.03f).Spike(Fabric.Gold, 0.29f, 0.05f)
                .Plume(look.Cloth, 0.33f, 1.3f)
                .Pair(Fabric.Gold, new(0.1f, Rim, 0.03f), 62, new(0, -0.03f), new(0, 0.03f), new(0.11f, 0.11f), new(0.09f, 0.05f),
                    new(0.11f, 0.04f), new(0.06f, -0.02f)).Curtain(look.Steel.As(Weave.Lamellar), 0, 0.04f),
        };

    /// <summary>
    /// The part shown in a portrait in place of a helmet that hides the face: the visor raised, or the great helm off
    /// over the mail coif beneath it. The face shows; the beard stays under the mail.
    /// </summary>
    public const int OpenFacedPart = 1;

    /// <summary>
    /// Holds only the families whose usual form covers the face; HasOpenFace reads its keys. The
    /// hounskull keeps the shared bascinet and its grade 5 plume but trades the closed visor and
    /// sights for a raised snout, so a change to that plume belongs in both tables. The greathelm
    /// shares nothing with its closed recipe.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Action<Hatter, Look>> OpenFaced =
        new Dictionary<string, Action<Hatter, Look>>
        {
            ["hounskull"] = (h, look) => Bascinet(h, look).RaisedSnout(look.Steel)
                .When(look.Grade == 5, x => x.Plume(look.Cloth, 0.32f, 1.3f)),
            ["greathelm"] = (h, look) => h.Bowl(look.Mail, swell: 0.004f).Wimple(look.Mail)
                .Band(Fabric.Leather, 0.014f, from: 0.165f).When(look.IsRich, x => x.Band(look.Cloth, 0.02f, 0.004f, 0.2f)),
        };

    /// <summary>Whether it is a band of cloth tied about the hair, and no more.</summary>
    public static bool IsBand(Look look) => look.Family is "headband" or "rolledband" or "barkband";

    /// <summary>
    /// Goes by family alone and ignores Part, so a hounskull gives false even for a look that asks
    /// for the open-faced part. A family in no list gives true.
    /// </summary>
    public static bool ShowsHead(Look look) => !HidingHead.Contains(look.Family);

    /// <summary>Whether the helmet has a form that shows the face in a portrait.</summary>
    public static bool HasOpenFace(Look look) => OpenFaced.ContainsKey(look.Family);

    public static bool ShowsBeard(Look look) => !HidingBeard.Contains(look.Family);

    /// <summary>
    /// The family must be a key of Families, or the lookup throws KeyNotFoundException; Look.Parse
    /// does not check it. The kind is not looked at.
    /// </summary>
    public static void Draw(Sculpt sculpt, Look look)
    {
        // Both tests must pass for the open form. A hounskull with part=1 gets it, while a kettle
        // with part=1 has no entry in OpenFaced and falls back to its usual recipe.
        var draw = look.Part == OpenFacedPart && OpenFaced.TryGetValue(look.Family, out var open) ? open : Families[look.Family];
        draw(new Hatter(sculpt), look);
        // Comes after the recipe, when the whole helmet is in the sculpt, and serves both tables,
        // so no recipe has to call it.
        HeadShape.RestOnShoulders(sculpt);
    }

    /// <summary>
    /// Shared by the bascinet and by both forms of the hounskull, so a change here alters all
    /// three. It returns the Hatter so that the visor can be chained on.
    /// </summary>
    private static Hatter Bascinet(Hatter h, Look look) => h.Bowl(look.Steel, 0.06f, 0.002f, back: 0.035f)
        .Curtain(look.Steel, 0.06f, 0.006f, 52).Band(look.Fittings, 0.012f).Wimple(look.Mail);

    /// <summary>
    /// The common body of the spired and masked helms. Face guard and mail are left to the callers,
    /// which differ in just those.
    /// </summary>
    private static Hatter Spired(Hatter h, Look look) => h.Bowl(look.Steel, 0.075f).Spike(look.Fittings, 0.31f, 0.12f)
        .Band(look.Fittings, 0.03f).When(look.IsRich, x => x.Plume(look.Cloth, 0.41f, 0.6f));

    /// <summary>
    /// Uses neither the look's steel nor its fittings, so grade shows only in the second, gold pair
    /// from grade 4 and in the default colour, which turns from brown to crimson at grade 3. With a
    /// named colour, grades 1 to 3 look the same.
    /// </summary>
    private static Hatter Kabuto(Hatter h, Look look) => h.Bowl(Fabric.Lacquer.Shaded(1.5f).As(Weave.Quilt), swell: 0.004f)
        .Brim(Fabric.Lacquer, 0.028f, 0.014f).Curtain(new Fabric(look.Colour, Weave.Lamellar, 0.25f), 0.045f, 0.088f, 62)
        .Spike(Fabric.Gold, 0.26f, 0.02f)
        .Pair(look.Edging, new(0.092f, 0.11f, 0.062f), 12, new(0, 0), new(0, 0.06f), new(0.055f, 0.07f), new(0.068f, -0.005f))
        .When(look.IsRich, x => x.Pair(
            Fabric.Gold, new(0, 0.175f, 0.112f), 0, new(0, 0), new(0, 0.03f), new(0.045f, 0.08f), new(0.05f, 0.19f),
                new(0.092f, 0.17f), new(0.066f, 0.06f)));
}
