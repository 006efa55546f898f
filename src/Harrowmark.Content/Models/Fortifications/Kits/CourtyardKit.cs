namespace Harrowmark.Content;

/// <summary>
/// The Levant, the Sultanates and India, each in its <see cref="CourtyardManner"/>: flat-roofed houses of mud brick and
/// whitewash behind parapets, with arcades, oriels and a dome here and there, mosques with a courtyard, a great dome and a
/// minaret, towers that end in battlements or, where the manner has them, in domed kiosks, and streets of flagstones.
/// </summary>
internal sealed class CourtyardKit(CourtyardManner manner) : BuildingKit
{
    public override Picture Paving => Flagstones.Picture;

    public override Fencing Fence => Fencing.MudBrick;

    public override Walling Walls => manner.Ramparts;

    public override Color Daub => manner.Walls[2];

    public override void TownHouse(Works w, Vector2 plan, int storeys) => w.FlatRoofedHouse(plan, storeys, manner);

    public override void Cottage(Works w, Vector2 plan, bool isThatched) => w.MudBrickCottage(plan, manner);

    public override void Sanctuary(Works w, Vector2 plan, float height) => w.CourtyardMosque(plan, height, manner);

    /// <summary>Where roofs are pointed or swept the place shows another kit's roofs; this kit's towers are seen domed.</summary>
    public override void PointedTowerRoof(Works w, float radius, int sides) => w.SpireRoof(radius, sides);

    /// <summary>
    /// Kiosks where the manner has them; elsewhere the turrets end in their merlons, and a square tower, such as a keep's
    /// crown, in a small dome on a drum.
    /// </summary>
    public override void DomedTowerRoof(Works w, float radius, int sides)
    {
        if (manner.HasKiosks)
        {
            w.Trim(CastleLook.RoofShape.Domed).Kiosk(default, radius * 0.5f, manner);
        }
        else if (sides == 4)
        {
            w.Trim(CastleLook.RoofShape.Domed).SmallDome(default, radius * 0.55f, manner);
        }
    }
}
