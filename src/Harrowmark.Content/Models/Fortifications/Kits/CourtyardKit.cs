namespace Harrowmark.Content;

/// <summary>
/// The Levant, the Sultanates and India, each in its <see cref="CourtyardManner"/>: flat-roofed houses of mud brick and
/// whitewash behind parapets, with arcades, oriels and a dome here and there, mosques with a courtyard, a great dome and a
/// minaret, towers that end in battlements or, where the manner has them, in domed kiosks, and streets of flagstones.
/// </summary>
internal sealed class CourtyardKit(CourtyardManner manner) : BuildingKit
{
    public override Picture Paving =>
        (manner == CourtyardManner.India ? Flagstones.Sandstone : Flagstones.Limestone).Picture;

    public override Fencing Fence => Fencing.MudBrick;

    public override VillagePlan Village => manner == CourtyardManner.India ? VillagePlans.Indian : VillagePlans.Courtyard;

    public override Walling Walls => manner.Ramparts;

    public override Color Daub => manner.Walls[2];

    /// <summary>A pointed arch of plastered piers over the curb, crowned by a small dome.</summary>
    public override void WellHead(Works w)
    {
        const float foot = 0.9f, top = 2.5f, span = 1.9f;
        w.Windlass().Plain.Paint(manner.Dressing).Vary(0.03f).At(Vector3.Up * foot, arch => arch.Extrude(
            PointedArches.Arcade(2.3f, top - foot, 1, 0.4f, top - foot - PointedArches.Rise(span) - 0.1f), 0.3f))
            .Paint(manner.Dressing.Shaded(0.9f)).Box(Vector3.Up * (top + 0.06f), new(2.4f, 0.12f, 0.5f))
            .SmallDome(Vector3.Up * (top + 0.12f), 0.4f, manner);
    }

    /// <summary>A palace on a fort where the manner crowns its heights with kiosks, a citadel's great tower elsewhere.</summary>
    public override void StallCanopy(Works w) => w.ClothCanopy(isIndian: manner == CourtyardManner.India);

    public override void Keep(Works w, float width, float height) =>
        _ = manner.HasKiosks ? w.PalaceKeep(width, height, manner) : w.CitadelKeep(width, height, manner);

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
