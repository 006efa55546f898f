/*
 * Shapes the ground of a wood and plants it, leaving a circle of the given radius free of growth
 * at the origin. The land asks the overrides for its level, bounds, wear and height, while a scene
 * calls Plant to add the growth, which reads the same Shape so that each plant stands on the
 * swelling ground.
 */
namespace Harrowmark.Content;

/// <summary>A thick wood on gently swelling ground, around a level clearing at the origin.</summary>
internal abstract class Wildwood(float clearing, float reach) : LandSite
{
    private const float Spacing = 6.5f;

    /// <summary>Trees go on this far beyond where the player can, so that he never sees the wood end.</summary>
    private const float Fringe = 35;

    /// <summary>
    /// Repeats weight the draw: oak and fir each come up twice as often as either birch.
    /// </summary>
    private static readonly Plant[] Canopy = [Trees.Oak, Trees.Oak, Trees.Fir, Trees.Fir, Trees.Birch, Trees.GoldenBirch];
    private static readonly Plant[] Floor = [Undergrowth.Bush, Undergrowth.Bush, Undergrowth.Bush, Undergrowth.Boulder];

    public override Vector2 Level => new(reach + Fringe);

    public override float Bounds => reach;

    public override float Trodden(Vector2 place) => Maths.SmoothStep(clearing * 0.7f, clearing * 0.2f, place.Length());

    /// <summary>
    /// The swell is nil up to 5 beyond the clearing and reaches its full 1.4 at 35 beyond it.
    /// </summary>
    public override float Shape(Vector2 place, float natural) => base.Shape(place, natural)
        + (Maths.SmoothStep(clearing + 5, clearing + 35, place.Length())
            * 1.4f * MathF.Sin(place.X / 14) * MathF.Cos(place.Y / 17));

    public void Plant()
    {
        // The fixed seed gives the same wood every time. Both sowings draw from it in turn, so one
        // more draw for the canopy would move the undergrowth too.
        var random = new Random(7);
        LandGrowth.Place(new Entity("Wood"), [.. Sow(random, Canopy, 0.8f, 1.1f, 1.7f), .. Sow(random, Floor, 0.4f, 0.4f, 1)]);
    }

    private IEnumerable<LandGrowth.Standing> Sow(Random random, Plant[] kinds, float density, float smallest, float largest)
    {
        var side = (int)(2 * Level.X / Spacing);
        for (var cell = 0; cell < side * side; cell++)
        {
            // A plant keeps to the first 0.7 of its cell, so neighbours in a row are at least 1.95
            // apart.
            var within = 0.7f * new Vector2(random.NextSingle(), random.NextSingle());
            var place = ((new Vector2(cell % side, cell / side) + within) * Spacing) - Level;
            if (place.Length() > clearing && random.NextSingle() < density)
            {
                // The foot is sunk by 0.15 so that no gap shows beneath it on a slope.
                var (foot, scale) = (place.AtHeight(Shape(place, 0) - 0.15f), float.Lerp(smallest, largest, random.NextSingle()));
                var tint = Color.White.Shaded(0.82f + (0.18f * random.NextSingle()));
                yield return new(kinds[random.Next(kinds.Length)], foot, random.Next(360), scale, tint);
            }
        }
    }
}
