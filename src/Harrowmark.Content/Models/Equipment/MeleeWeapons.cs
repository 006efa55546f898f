/*
 * Builds hand weapons from a table of measurements and recipes. Draw turns a family's length and
 * butt into the heights of the two ends, with the hand at the origin, and gives them to a new
 * Smith together with the look. The family's Forge recipe then chains the Smith's calls to add
 * blade, shaft and head, and weapons that state a Head get grade fittings from Mounting
 * afterwards. The table's entries are shared between draws, so what belongs to one weapon lives in
 * its Smith and its look.
 */
namespace Harrowmark.Content;

/// <summary>A family of weapons for close combat.</summary>
/// <param name="Length">Its usual length overall, in metres.</param>
/// <param name="Butt">Metres of it that lie behind the hand.</param>
/// <param name="Head">For an axe or a mace, how far below its tip the head ends; its fittings show its grade.</param>
internal sealed record MeleeWeapons(float Length, float Butt, Action<Smith, Look> Forge, float? Head = null)
{
    /// <summary>
    /// Keyed by kind and family together, as in "axe/ono", unlike the helmets and shields. Head
    /// shapes are placed down from the tip, so they travel with it when a look changes the length.
    /// Where a shaft stops short for a blade, the blade is made longer than the gap so that the two
    /// overlap: the yari's shaft ends 0.3 below the tip and its blade is 0.32 long. A smaller blade
    /// length would leave a hole. Axes and maces all state a Head; the great weapons do not, even
    /// those on a shaft, so Mounting is not run for them.
    /// </summary>
    public static IReadOnlyDictionary<string, MeleeWeapons> Families { get; } = new Dictionary<string, MeleeWeapons>
    {
        ["sword/knife"] = new(0.42f, 0.06f, (s, look) => s.Blade(0.036f, 0.024f).Hilt(0.07f, 0.016f, Fabric.Wood)),
        ["sword/seax"] = new(0.62f, 0.07f, (s, look) => s.Blade(0.044f, 0.046f, 0.012f).Hilt(0.05f, 0.016f, Fabric.Wood)),
        ["sword/viking"] = new(0.92f, 0.075f, (s, look) => s.Blade(0.062f, 0.048f).Hilt(0.11f, 0.032f)),
        ["sword/arming"] = new(0.98f, 0.08f, (s, look) => s.Blade(0.058f, 0.03f).Hilt(0.21f)),
        ["sword/falchion"] = new(0.88f, 0.08f, (s, look) => s.Blade(0.042f, 0.092f, 0.03f).Hilt(0.17f)),
        ["sword/sabre"] = new(0.96f, 0.075f, (s, look) => s.Blade(0.038f, 0.034f, 0.09f).Hilt(0.13f, 0.018f)),
        ["sword/scimitar"] = new(0.94f, 0.075f, (s, look) => s.Blade(0.036f, 0.056f, 0.16f).Hilt(0.15f, 0.02f)),
        ["sword/talwar"] = new(0.94f, 0.07f, (s, look) => s.Blade(0.044f, 0.038f, 0.12f).Hilt(0.11f, 0.034f, look.Fittings)),
        ["sword/dao"] = new(0.92f, 0.1f, (s, look) => s.Blade(0.04f, 0.07f, 0.05f).Hilt(0, 0.028f, look.Cloth)),
        ["sword/jian"] = new(0.98f, 0.1f, (s, look) => s.Blade(0.038f, 0.03f).Hilt(0.085f, 0.022f, look.Cloth)),
        ["sword/katana"] =
            new(1.02f, 0.19f, (s, look) => s.Blade(0.035f, 0.03f, 0.06f).Hilt(0, 0.014f, look.Cloth.As(Weave.Scale))),
        ["axe/hatchet"] = new(0.6f, 0.1f, (s, look) =>
            s.Haft(Fabric.Wood).Bit(new(-0.03f, -0.07f), new(-0.03f, -0.015f), new(0.125f, 0.005f), new(0.125f, -0.105f)),
            Head: 0.11f),
        ["axe/bearded"] = new(0.78f, 0.11f, (s, look) => s.Haft(Fabric.Wood).Bit(
            new(-0.03f, -0.065f), new(-0.03f, -0.012f), new(0.05f, -0.02f), new(0.15f, 0.012f), new(0.168f, -0.06f),
            new(0.152f, -0.15f), new(0.115f, -0.215f), new(0.078f, -0.205f), new(0.062f, -0.125f), new(0.042f, -0.072f)),
            Head: 0.2f),
        ["axe/ono"] = new(0.76f, 0.11f, (s, look) => s.Haft(Fabric.Wood.Shaded(1.25f)).Bit(
            new(-0.03f, -0.062f), new(-0.03f, -0.018f), new(0.09f, -0.024f), new(0.158f, 0.004f), new(0.165f, -0.172f),
            new(0.09f, -0.104f), new(0, -0.066f)), Head: 0.17f),
        ["axe/kulhari"] = new(0.62f, 0.1f, (s, look) => s.Haft(look.Fittings, radius: 0.013f).Bit(
            new(-0.02f, -0.058f), new(-0.02f, -0.016f), new(0.06f, -0.012f), new(0.128f, 0.028f), new(0.15f, -0.05f),
            new(0.122f, -0.122f), new(0.052f, -0.058f)).Bit(new(-0.02f, -0.022f), new(-0.075f, -0.03f), new(-0.075f, -0.05f),
            new(-0.02f, -0.054f)), Head: 0.13f),
        ["axe/saddle"] = new(0.7f, 0.1f, (s, look) => s.Haft(look.Fittings, radius: 0.012f).Bit(
            new(0, -0.022f), new(0.085f, 0.016f), new(0.128f, -0.04f), new(0.088f, -0.132f), new(0, -0.078f))
            .Bit(new(0, -0.035f), new(-0.115f, -0.05f), new(0, -0.065f)), Head: 0.14f),
        ["axe/broad"] = new(0.66f, 0.1f, (s, look) => s.Haft(Fabric.DarkWood).Bit(
            new(-0.03f, -0.085f), new(-0.03f, -0.008f), new(0.06f, -0.004f), new(0.155f, 0), new(0.162f, -0.152f),
            new(0.06f, -0.104f)), Head: 0.16f),
        ["axe/masakari"] = new(0.86f, 0.12f, (s, look) => s.Haft(Fabric.Lacquer, radius: 0.015f).Bit(
            new(-0.03f, -0.08f), new(-0.03f, -0.012f), new(0.05f, -0.02f), new(0.19f, 0.045f), new(0.215f, -0.1f),
            new(0.19f, -0.245f), new(0.05f, -0.125f)), Head: 0.25f),
        ["axe/battle"] = new(0.82f, 0.11f, (s, look) => s.Haft(Fabric.DarkWood).Ferrule(look.Fittings, 0.09f, 0.1f).Bit(
            new(-0.12f, -0.06f), new(0.03f, -0.025f), new(0.15f, 0.04f), new(0.18f, -0.06f), new(0.15f, -0.17f),
            new(0.03f, -0.09f)), Head: 0.19f),
        ["axe/crescent"] = new(0.82f, 0.11f, (s, look) => s.Haft(look.Fittings, radius: 0.014f).Bit(
            new(-0.05f, -0.08f), new(0.07f, -0.05f), new(0.07f, 0.06f), new(0.15f, 0), new(0.175f, -0.08f), new(0.15f, -0.16f),
            new(0.07f, -0.22f), new(0.07f, -0.11f)), Head: 0.23f),
        ["mace/club"] =
            new(0.72f, 0.09f, (s, look) => s.Haft(Fabric.Wood, 0.04f, 0.016f, 0.044f).Ball(Fabric.Wood, 0.047f), Head: 0.14f),
        ["mace/knobbed"] =
            new(0.7f, 0.09f, (s, look) => s.Haft(Fabric.Wood, 0.03f).Ball(look.Steel, 0.05f).Spikes(6, 0.05f, 0.062f),
                Head: 0.1f),
        ["mace/flanged"] = new(0.72f, 0.09f, (s, look) => s.Haft(look.Fittings, radius: 0.014f).Flanges(), Head: 0.16f),
        ["mace/spiked"] =
            new(0.8f, 0.1f, (s, look) => s.Haft(Fabric.DarkWood, 0.03f).Ball(Fabric.Iron, 0.055f).Spikes(8, 0.055f, 0.11f),
                Head: 0.11f),
        ["mace/hammer"] = new(0.74f, 0.1f, (s, look) => s.Haft(Fabric.DarkWood).Block(look.Steel, new(0.045f, 0.05f, 0.1f), 0.03f)
            .Bit(new(-0.15f, -0.06f), new(-0.02f, 0), new(-0.02f, -0.05f)).Ferrule(look.Fittings, 0.05f, 0.16f, 0.02f),
            Head: 0.21f),
        ["spear/pitchfork"] = new(1.9f, 0.6f, (s, look) => s.Haft(Fabric.Wood, 0.32f).Tines()),
        ["spear/spear"] = new(2.3f, 0.8f, (s, look) => Spear(s, look)),
        ["spear/winged"] =
            new(2.35f, 0.8f, (s, look) => Spear(s, look).Bit(new(-0.08f, -0.31f), new(0.08f, -0.31f), new(0, -0.37f))),
        ["spear/tasselled"] =
            new(2.4f, 0.8f, (s, look) => Spear(s, look).Ferrule(look.Cloth.As(Weave.Fur), 0.3f, 0.15f, 0.06f, 0.02f)),
        ["spear/yari"] = new(2.6f, 0.85f, (s, look) => s.Haft(Fabric.Lacquer, 0.3f).Blade(0.034f, 0.028f, length: 0.32f)
            .Ferrule(look.Cloth, 0.32f, 0.2f, 0.021f)),
        ["spear/lance"] = new(3.1f, 0.75f, (s, look) => s.Haft(look.Grade > 2 ? look.Cloth : Fabric.Wood, 0.18f, 0.026f, 0.014f)
            .Blade(0.05f, 0.016f, length: 0.2f).Pennon(0.34f).Vamplate()),
        ["banner/pole"] = new(Banners.PoleLength, Banners.PoleButt, (s, look) =>
            s.Haft(Fabric.DarkWood, 0.15f).Blade(0.06f, 0.016f, length: 0.18f)
            .Ferrule(look.Fittings, 0.17f, 0.05f, 0.034f)),
        ["great/sword"] = new(1.42f, 0.25f, (s, look) => s.Blade(0.062f, 0.036f).Hilt(0.32f, 0.03f)),
        ["great/nodachi"] =
            new(1.55f, 0.33f, (s, look) => s.Blade(0.04f, 0.034f, 0.1f).Hilt(0, 0.015f, look.Cloth.As(Weave.Scale))),
        ["great/axe"] = new(1.45f, 0.35f, (s, look) => s.Haft(Fabric.Wood, radius: 0.019f).Bit(
            new(-0.035f, -0.09f), new(-0.035f, -0.02f), new(0.08f, -0.015f), new(0.22f, 0.07f), new(0.24f, -0.06f),
            new(0.19f, -0.2f), new(0.08f, -0.1f))),
        ["great/bardiche"] = new(1.75f, 0.5f, (s, look) => s.Haft(Fabric.Wood, 0.2f, 0.019f).Bit(
            new(-0.03f, -0.3f), new(-0.03f, -0.22f), new(0.05f, -0.2f), new(0.03f, 0), new(0.14f, -0.15f), new(0.17f, -0.35f),
            new(0.11f, -0.54f), new(0.02f, -0.6f), new(0.06f, -0.33f))),
        ["great/halberd"] =
            new(2.05f, 0.6f, (s, look) => s.Haft(Fabric.DarkWood, 0.28f, 0.019f).Blade(0.04f, 0.016f, length: 0.3f).Bit(
            new(-0.15f, -0.4f), new(-0.02f, -0.31f), new(0.17f, -0.24f), new(0.14f, -0.48f), new(-0.02f, -0.42f))),
        ["great/glaive"] = new(2f, 0.6f, (s, look) => s.Haft(Fabric.DarkWood, 0.5f, 0.019f).Blade(0.06f, 0.095f, 0.05f, 0.52f)
            .Ferrule(look.Fittings, 0.5f, 0.1f)),
        ["great/naginata"] = new(2.05f, 0.6f, (s, look) =>
            s.Haft(Fabric.Lacquer, 0.5f, 0.018f).Blade(0.036f, 0.052f, 0.09f, 0.52f).Ferrule(look.Cloth, 0.52f, 0.18f)),
        ["great/maul"] = new(1.25f, 0.32f, (s, look) =>
            s.Haft(Fabric.Wood, radius: 0.02f).Block(look.Grade > 2 ? look.Steel : Fabric.DarkWood, new(0.12f, 0.12f, 0.25f))),
        ["great/staff"] = new(1.8f, 0.55f, (s, look) => s.Haft(Fabric.Wood, radius: 0.02f).Ferrule(Fabric.Iron, 0, 0.09f)),
    };

    /// <summary>From the upright weapon to the hand, whose grip runs along +z with the knuckles toward -y.</summary>
    public static Matrix4x4 IntoHand { get; } = Matrix4x4.CreateRotationX(MathF.PI / 2);

    /// <summary>
    /// The sculpt receives the geometry and nothing is returned. The weapon is left upright, and
    /// IntoHand is the separate step that turns it to the grip. A length set in the look must be
    /// more than Butt plus whatever the recipe hangs below the tip, or the parts would run into the
    /// hand or past the butt.
    /// </summary>
    public void Draw(Sculpt sculpt, Look look)
    {
        // Both ends are measured from the hand, the lower one as a negative height. An arming
        // sword, 0.98 long with 0.08 behind the hand, runs from -0.08 to 0.90. A length given in
        // the look moves the tip only: a lance with length=2.5 still ends 0.75 behind the hand,
        // and its tip drops from 2.35 to 1.75.
        var smith = new Smith(sculpt, look, -Butt, (look.Length ?? Length) - Butt);
        // The recipe returns the Smith, but Forge is an Action, so that result is dropped. The
        // same Smith is used again below and keeps the same two ends.
        Forge(smith, look);
        // Null means that the weapon has no fittings of this sort, as with swords, whose Hilt
        // already shows the grade. A Head of 0 would still count as stated.
        if (Head is { } head)
        {
            // Adds nothing at grades 1 and 2. For a hatchet the tip is at 0.5 and the head ends
            // 0.11 below it, so from grade 4 the collar fills 0.34 to 0.39. A Head that is too
            // small would push the collar up into the blade.
            smith.Mounting(head);
        }
    }

    /// <summary>
    /// The base of the plain, winged and tasselled spears, returned so that the last two can add to
    /// it. The usual tip of the plain one is at 1.5: the shaft ends at 1.24 and the blade starts at
    /// 1.23, so they overlap by a centimetre. The ferrule covers the shaft from 1.15 to 1.24 and
    /// narrows towards the blade. Move these numbers together, and with them the wings and the
    /// tassel, which are placed from the same tip to sit around the ferrule.
    /// </summary>
    private static Smith Spear(Smith smith, Look look) =>
        smith.Haft(Fabric.Wood, 0.26f).Blade(0.07f, 0.02f, length: 0.27f).Ferrule(look.Fittings, 0.26f, 0.09f, 0.021f, 0.015f);
}
