namespace Harrowmark.Content;

/// <summary>
/// A region's manner of building: the pieces of a settlement that differ from land to land. A <see cref="Works"/> draws with one
/// kit, and pieces that vary by region ask it; everything else is drawn alike everywhere.
/// </summary>
internal abstract class BuildingKit
{
    public static readonly BuildingKit Western = new WesternKit();

    /// <summary>By <see cref="CastleLook.Manner"/>: the one place where a region picks its kit.</summary>
    private static readonly BuildingKit[] ByManner =
        [
            Western, new RusKit(), new EasternKit(EasternManner.Song), new EasternKit(EasternManner.Japan),
            new SteppeKit(), new CourtyardKit(CourtyardManner.Levant), new CourtyardKit(CourtyardManner.India),
        ];

    /// <summary>Whether arrow slits are crossed, as western masons cut them.</summary>
    public virtual bool HasCrossedSlits => false;

    /// <summary>What walls and towers are built of.</summary>
    public virtual Walling Walls => Walling.Masonry;

    /// <summary>What villages are fenced with.</summary>
    public virtual Fencing Fence => Fencing.Stakes;

    /// <summary>The mud brick of a fence and its gate house, where the fencing has any.</summary>
    public virtual Color Daub => Color.Hex(0xC9AD84);

    /// <summary>What the walked town's streets and market are paved with.</summary>
    public virtual Picture Paving => Cobbles.Picture;

    /// <summary>Whether the market square is paved like the streets, or left as trodden earth with ways laid across it.</summary>
    public virtual bool IsSquarePaved => true;

    /// <summary>How a raided village lays out its homes and shrine within its fence.</summary>
    public virtual VillagePlan Village => VillagePlans.Western;

    public static BuildingKit Of(CastleLook.Manner manner) => ByManner[(int)manner];

    /// <summary>
    /// A house of a row in a town, on the origin with its door toward -z at <see cref="Houses.DoorOfTownHouse"/>.
    /// </summary>
    public abstract void TownHouse(Works w, Vector2 plan, int storeys);

    public abstract void Cottage(Works w, Vector2 plan, bool isThatched);

    /// <summary>A church or temple and its tower, the tower before the hall toward -z.</summary>
    public abstract void Sanctuary(Works w, Vector2 plan, float height);

    /// <summary>A castle's great tower, on the origin with its front toward -z, and the owner's flag on top.</summary>
    public virtual void Keep(Works w, float width, float height) => w.TurretedKeep(width, height);

    /// <summary>The roof that a tower wears where roofs are pointed, standing on the tower's top.</summary>
    public abstract void PointedTowerRoof(Works w, float radius, int sides);

    /// <summary>The roof that a tower wears where roofs are domed, standing on the tower's top.</summary>
    public virtual void DomedTowerRoof(Works w, float radius, int sides) => w.OnionTowerRoof(radius, sides);

    /// <summary>The curb of a well about its water, within 2 square and under 1 high.</summary>
    public virtual void WellCurb(Works w) => w.StoneWellCurb();

    /// <summary>What stands over a well's curb to draw the water: a windlass 1.8 above the ground and what carries it.</summary>
    public virtual void WellHead(Works w) => w.TimberWellHead();

    /// <summary>What covers a market stall, on posts at the corners of its counter.</summary>
    public virtual void StallCanopy(Works w) => w.StripedAwning();

    /// <summary>The roof that a tower wears where roofs are swept, standing on the tower's top.</summary>
    public virtual void SweptTowerRoof(Works w, float radius, int sides) => w.TieredTowerRoof(radius, sides);
}

/// <summary>Stone and half-timbering under tiles, slate and thatch.</summary>
internal sealed class WesternKit : BuildingKit
{
    public override bool HasCrossedSlits => true;

    public override void TownHouse(Works w, Vector2 plan, int storeys) => w.TimberedTownHouse(plan, storeys);

    public override void Cottage(Works w, Vector2 plan, bool isThatched) => w.PlasteredCottage(plan, isThatched);

    public override void Sanctuary(Works w, Vector2 plan, float height) => w.StoneSanctuary(plan, height);

    public override void PointedTowerRoof(Works w, float radius, int sides) => w.SpireRoof(radius, sides);
}
