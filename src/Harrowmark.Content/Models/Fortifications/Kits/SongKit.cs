using static Harrowmark.Content.CastleLook.RoofShape;

namespace Harrowmark.Content;

/// <summary>
/// The Song and Jin: whitewashed houses with dark posts under swept roofs of grey tiles, temples under green glaze with a
/// pagoda before them, and square pavilions of two eaves on the towers.
/// </summary>
internal sealed class SongKit : BuildingKit
{
    private static readonly Color TowerTiles = Color.Hex(0x5A6064);

    public override Picture Paving => Flagstones.Picture;

    public override void TownHouse(Works w, Vector2 plan, int storeys) => w.TiledTownHouse(plan, storeys);

    public override void Cottage(Works w, Vector2 plan, bool isThatched) => w.WhiteCottage(plan, isThatched);

    public override void Sanctuary(Works w, Vector2 plan, float height) => w.TempleHall(plan, height);

    public override void PointedTowerRoof(Works w, float radius, int sides) => Pavilion(w.Trim(Pointed), radius);

    public override void SweptTowerRoof(Works w, float radius, int sides) => Pavilion(w.Trim(Swept), radius);

    /// <summary>A small whitewashed room between red posts, under two eaves of tiles swept up at the corners.</summary>
    private static void Pavilion(MeshBuilder b, float radius)
    {
        var (room, eaves) = (radius * 1.3f, Vector3.Up * Roofs.TowerEaves);
        b.Paint(WhitewashedHouses.Wash).Block(default, new(room, Roofs.TowerEaves + 0.3f, room))
            .Paint(WhitewashedHouses.Lacquer).Around(4, (corner, _) =>
                corner.Block(new(room * 0.7f, 0, room * 0.7f), new(0.3f, Roofs.TowerEaves + 0.2f, 0.3f), underside: false));
        b.At(eaves, lower => lower.SweptHip(new(new(radius * 2.6f), radius * 0.55f, 0, radius * 0.22f), TowerTiles, TowerTiles.Shaded(0.7f)))
            .Paint(WhitewashedHouses.Wash).Block(eaves, new(room * 0.7f, radius * 0.8f, room * 0.7f))
            .At(eaves + (Vector3.Up * radius * 0.75f), upper => upper.SweptHip(
                new(new(radius * 1.8f), radius * 0.75f, 0, radius * 0.2f), TowerTiles, TowerTiles.Shaded(0.7f)))
            .Paint(GoodsColors.Gilt).Cone(eaves + (Vector3.Up * radius * 1.45f), 0.14f, 1.1f, 4);
    }
}
