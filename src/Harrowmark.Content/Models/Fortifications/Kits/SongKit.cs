using static Harrowmark.Content.CastleLook.RoofShape;

namespace Harrowmark.Content;

/// <summary>
/// The Song and Jin: whitewashed houses with dark posts under swept roofs of grey tiles, temples under green glaze with a
/// pagoda before them, and pavilion roofs on the towers.
/// </summary>
internal sealed class SongKit : BuildingKit
{
    public override void TownHouse(Works w, Vector2 plan, int storeys) => w.TiledTownHouse(plan, storeys);

    public override void Cottage(Works w, Vector2 plan, bool isThatched) => w.WhiteCottage(plan, isThatched);

    public override void Sanctuary(Works w, Vector2 plan, float height) => w.TempleHall(plan, height);

    /// <summary>Where a tower's roofs are pointed, it wears a pavilion of two eaves instead.</summary>
    public override void PointedTowerRoof(Works w, float radius, int sides)
    {
        var eaves = Vector3.Up * Roofs.TowerEaves;
        w.Trim(Pointed).Paint(WhitewashedHouses.Lacquer).Cylinder(default, radius * 0.8f, Roofs.TowerEaves + 0.2f, sides);
        foreach (var (lift, reach) in ((float, float)[])[(0, 2.6f), (radius * 0.9f, 1.8f)])
        {
            w.Trim(Pointed).At(eaves + (Vector3.Up * lift), tier => tier.SweptHip(
                new(new(radius * reach), radius * 0.8f, 0, radius * 0.25f), Pagodas.Glaze, Pagodas.Glaze.Shaded(0.7f)));
        }
    }
}
