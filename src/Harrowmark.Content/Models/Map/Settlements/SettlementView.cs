namespace Harrowmark.Content;

/// <summary>
/// Draws a settlement under the colour of whoever holds it now, flying his arms, and from far off only a seal of that
/// colour.
/// </summary>
public sealed class SettlementView(SettlementSite site, Func<Color> ownersColor, Func<Picture> ownersArms) : View
{
    private const float SealSize = 0.85f;

    /// <summary>
    /// How much faster than the square root of the distance a seal grows, so that far off it stays a patch of colour.
    /// </summary>
    private const float SealGrowth = 0.65f;

    private static readonly Material Buildings = Material.Plain with { Sway = 0.35f, SwaySpeed = 4 };
    private static readonly Material Seals = Material.Plain with { Unlit = true };

    private readonly Mesh model = SettlementModels.Of(site.Kind, site.Style);
    private readonly Mesh cloth = SettlementModels.ClothOf(site.Kind);

    public SettlementSite Site => site;

    /// <summary>
    /// A clan's colour is pale enough to write in. Laid on twice, it is deep enough for roofs and seals, and reads as
    /// that clan's against the land and the sea at every distance.
    /// </summary>
    public static Color Shade(Color clanColor) => clanColor * clanColor;

    /// <summary>What a settlement's flag is drawn with: its owner's arms on swaying cloth.</summary>
    public static Material FlagOf(Picture arms) => FlagCloth.Of(FlagCloth.Inset(arms));

    protected override (Vector3 Center, float Radius) LocalSphere => (model.Bounds.Center, model.Radius);

    public override void AddTo(DrawList list, float distance)
    {
        Color color = ownersColor();
        if (distance < PatchView.ChartDistance)
        {
            list.Add(model, Buildings, Transform.Matrix, distance, dyes: Dyes.Of(Shade(color)));
            if (cloth.TriangleCount > 0)
            {
                list.Add(cloth, FlagOf(ownersArms()), Transform.Matrix, distance);
            }
        }
        else if (site.Kind != SettlementKind.Lair)
        {
            float size = site.Traits.Radius * SealSize * MathF.Pow(distance / PatchView.ChartDistance, SealGrowth);
            Matrix4x4 place = Matrix4x4.CreateScale(size) * Transform.Matrix;
            list.Add(SettlementModels.Seal, Seals, place, distance, dyes: Dyes.Of(Shade(color)));
        }
    }
}
