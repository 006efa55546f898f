namespace Harrowmark.Content;

/// <summary>Draws a settlement under the colour of whoever holds it now, and from far off only a seal of that colour.</summary>
public sealed class SettlementView(SettlementSite site, Func<Color> ownersColor) : View
{
    private const float SealSize = 0.85f;

    private static readonly Material Buildings = Material.Plain with { Sway = 0.35f, SwaySpeed = 4 };
    private static readonly Material Seals = Material.Plain with { Unlit = true };

    private readonly Mesh model = SettlementModels.Of(site.Kind, site.Style);

    public SettlementSite Site => site;

    protected override (Vector3 Center, float Radius) LocalSphere => (model.Bounds.Center, model.Radius);

    public override void AddTo(DrawList list, float distance)
    {
        Color color = ownersColor();
        if (distance < PatchView.ChartDistance)
        {
            // A clan's colour is pale enough to write in. Laid on twice, it is deep enough for roofs and flags.
            list.Add(model, Buildings, Transform.Matrix, distance, dyes: Dyes.Of(color * color));
        }
        else if (site.Kind != SettlementKind.Lair)
        {
            float size = site.Traits.Radius * SealSize * MathF.Sqrt(distance / PatchView.ChartDistance);
            Matrix4x4 place = Matrix4x4.CreateScale(size) * Transform.Matrix;
            list.Add(SettlementModels.Seal, Seals, place, distance, dyes: Dyes.Of(color));
        }
    }
}
