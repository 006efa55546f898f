using static Harrowmark.Content.CastleLook.RoofShape;

namespace Harrowmark.Content;

/// <summary>
/// The lands of the East, each in its <see cref="EasternManner"/>: plastered houses with dark posts under swept roofs of
/// tiles, temples with a pagoda before them, square pavilions of two eaves on the towers, and streets of flagstones.
/// </summary>
internal sealed class EasternKit(EasternManner manner) : BuildingKit
{
    public override Picture Paving => Flagstones.Granite.Picture;

    public override Walling Walls => manner.Ramparts;

    public override VillagePlan Village => manner == EasternManner.Japan ? VillagePlans.Japan : VillagePlans.Song;

    public override Fencing Fence => manner.Fence;

    public override void TownHouse(Works w, Vector2 plan, int storeys) => w.TiledTownHouse(plan, storeys, manner);

    public override void Cottage(Works w, Vector2 plan, bool isThatched) => w.WhiteCottage(plan, isThatched, manner);

    public override void Sanctuary(Works w, Vector2 plan, float height) => w.TempleHall(plan, height, manner);

    public override void WellCurb(Works w) =>
        _ = manner.HasWainscot ? w.BoardedWellCurb(manner) : w.SquareStoneWellCurb();

    public override void WellHead(Works w) =>
        _ = manner.HasWainscot ? w.PulleyWellFrame(manner) : w.RoofedWindlass(manner);

    public override void StallCanopy(Works w) =>
        _ = manner.HasWainscot ? w.NorenStallRoof(manner) : w.TiledStallRoof(manner);

    public override void Keep(Works w, float width, float height) => w.EasternKeep(width, height, manner);

    public override void PointedTowerRoof(Works w, float radius, int sides) => Pavilion(w.Trim(Pointed), radius);

    public override void SweptTowerRoof(Works w, float radius, int sides) => Pavilion(w.Trim(Swept), radius);

    /// <summary>A small plastered room between posts, under two eaves of tiles swept up at the corners.</summary>
    private void Pavilion(MeshBuilder b, float radius)
    {
        var (room, eaves) = (radius * 1.3f, Vector3.Up * Roofs.TowerEaves);

        // The Song glaze their towers' roofs green and sweep the corners high over red columns; the islands roof theirs in
        // dark tiles barely lifted, over white walls boarded dark at the foot.
        var (wash, tiles) = (manner.Walls[0], manner.HasWainscot ? manner.Tiles[0] : manner.TempleRoof);
        var (posts, upturn) = (manner.HasWainscot ? manner.Posts : manner.Columns, radius * manner.Upturn * 0.8f);
        b.Paint(wash).Block(default, new(room, Roofs.TowerEaves + 0.3f, room))
            .Paint(posts).Around(4, (corner, _) =>
                corner.Block(new(room * 0.7f, 0, room * 0.7f), new(0.3f, Roofs.TowerEaves + 0.2f, 0.3f), underside: false));
        if (manner.HasWainscot)
        {
            b.Paint(manner.Posts).Block(default, new(room + 0.06f, Roofs.TowerEaves * 0.4f, room + 0.06f));
        }

        b.At(eaves, lower => lower.SweptHip(
                new(new(radius * 2.6f), radius * 0.55f, 0, upturn), tiles, tiles.Shaded(0.7f)))
            .Paint(wash).Block(eaves, new(room * 0.7f, radius * 0.8f, room * 0.7f))
            .At(eaves + (Vector3.Up * radius * 0.75f), upper => upper.SweptHip(
                new(new(radius * 1.8f), radius * 0.75f, 0, upturn * 0.9f), tiles, tiles.Shaded(0.7f)))
            .Paint(GoodsColors.Gilt).Cone(eaves + (Vector3.Up * radius * 1.45f), 0.14f, 1.1f, 4);
    }
}
