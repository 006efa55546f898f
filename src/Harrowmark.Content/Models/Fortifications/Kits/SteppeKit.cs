using static Harrowmark.Content.CastleLook.RoofShape;

namespace Harrowmark.Content;

/// <summary>
/// The steppe: round tents of felt on a lattice, flat-roofed houses of mud brick, and a domed shrine of the same brick with a
/// tapering tower before it.
/// </summary>
internal sealed class SteppeKit : BuildingKit
{
    public override Fencing Fence => Fencing.Wicker;

    public override VillagePlan Village => VillagePlans.Steppe;

    /// <summary>The streets of a steppe town are the earth itself, beaten hard.</summary>
    public override Picture Paving => TroddenEarth.Picture;

    public override void TownHouse(Works w, Vector2 plan, int storeys) => w.MudBrickHouse(plan, storeys);

    public override void Cottage(Works w, Vector2 plan, bool isThatched) => w.FeltTent(plan);

    public override void Sanctuary(Works w, Vector2 plan, float height) => w.DomedShrine(plan, height);

    public override void StallCanopy(Works w) => w.FeltAwning();

    public override void WellCurb(Works w) => w.MudWellCurb(Daub);

    public override void WellHead(Works w) => w.WellTripod();

    /// <summary>A felt cone, roped down, where a tower has a roof at all.</summary>
    public override void PointedTowerRoof(Works w, float radius, int sides) =>
        w.Roof(Pointed).Cone(default, radius * 1.12f, radius * 1.5f, sides);
}
