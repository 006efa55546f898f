/*
 * Chooses the Rus look for each part a BuildingKit asks for, mostly by handing the call to a
 * builder on Works. Only the pointed tower roof is put together here, from a drum, a tent scaled
 * by the tower's radius and a cupola.
 */
using static Harrowmark.Content.CastleLook.RoofShape;

namespace Harrowmark.Content;

/// <summary>Log houses under steep plank roofs, white-stone churches with onion domes, and tented roofs on the towers.</summary>
internal sealed class RusKit : BuildingKit
{
    /// <summary>In radii of the tower: the tent rises steeply from a short flared skirt.</summary>
    private static readonly Vector2[] Tent = [new(1.22f, 0), new(0.96f, 0.32f), new(0, 3.1f)];

    public override Walling Walls => Walling.Logs;

    public override Fencing Fence => Fencing.LogStakes;

    public override Picture Paving => Boardwalk.Picture;

    public override bool IsSquarePaved => false;

    public override VillagePlan Village => VillagePlans.Rus;

    public override void TownHouse(Works w, Vector2 plan, int storeys) => w.LogTownHouse(plan, storeys);

    public override void Cottage(Works w, Vector2 plan, bool isThatched) => w.Izba(plan);

    public override void Sanctuary(Works w, Vector2 plan, float height) => w.OnionChurch(plan, height);

    public override void StallCanopy(Works w) => w.PlankStallRoof();

    /// <summary>
    /// The height isn't the total: at width 10 and height 12 the tent starts at 11.28 and rises
    /// about 10 more.
    /// </summary>
    public override void Keep(Works w, float width, float height) => w.LogKeep(width, height);

    public override void WellCurb(Works w) => w.LogWellCurb();

    public override void WellHead(Works w) => w.WellSweep();

    public override void PointedTowerRoof(Works w, float radius, int sides)
    {
        var eaves = Vector3.Up * Roofs.TowerEaves;
        // Runs 0.2 past the eaves, into the tent, so no gap shows between them.
        w.Trim(Pointed).Paint(GoodsColors.DarkOak).Cylinder(default, radius * 0.8f, Roofs.TowerEaves + 0.2f, sides);
        w.Roof(Pointed).At(eaves, b => Roofs.Rows(b, [.. Tent.Select(point => point * radius)], sides));
        // At 2.8 radii the tent, which ends at 3.1, is only about 0.1 radii wide, so the cupola
        // hides its tip.
        Cupolas.Cupola(w.Trim(Pointed), eaves + (Vector3.Up * radius * 2.8f), radius * 0.34f, Cupolas.Copper);
    }
}
