/*
 * Draws a palisaded village for SiegeScene, which picks a layout through Layout and keeps one
 * Stronghold for each kit and layout. Draw puts up the defences, places the homes and other
 * buildings of the kit's village plan, adds the fields, and marks the posts before BuildTiled.
 * AddAssault replaces the usual engines with one ram, and VillageGround wears the grass away along
 * the lanes and the green.
 */
namespace Harrowmark.Content;

/// <summary>
/// A village of cottages about a green, behind a palisade. Nobody waits for engines here: the raiders rush the field gates while
/// a makeshift ram pounds the main one.
/// </summary>
public sealed class VillageRaidScene : SiegeScene
{
    private const float HalfFront = 22;
    /// <summary>
    /// The stages are centred here, and MarkPosts centres its archers on the same x: six columns
    /// span 8.75 to 16.25, within a stage of length 9 from 8 to 17.
    /// </summary>
    private const float StageX = 12.5f;
    private const float StageLength = 9;

    /// <summary>Each village takes its region's plan or the same seen in a mirror, by the settlement.</summary>
    private const int Layouts = 2;

    private static readonly VillageGround Ground = new();

    public override string Name => SceneNames.VillageRaid;

    protected override QuickBattle Sample => new() { Own = new(Clans.France, 40), Enemy = new(Clans.England, 30), Walls = 0 };

    private protected override SettlementGround Site => Ground;

    private protected override Vector3 Yard => new(0, 0, 24);

    /// <summary>
    /// Without fight info the site counts as 0. The remainder is taken twice because C# keeps the
    /// sign: -3 % 2 is -1, and adding 2 makes it 1. It looks into the scene, so it has to be read
    /// on the engine's thread.
    /// </summary>
    private protected override int Layout =>
        ((Scene.Find(ObjectNames.FightInfo)?.Get<sc_fight_info>()?.site ?? 0) % Layouts + Layouts) % Layouts;

    /// <summary>
    /// Does not call the base method, which builds siege towers for two landings and adds a
    /// SiegeWatch. The attack is allowed from the start instead.
    /// </summary>
    private protected override void AddAssault(LocalScene scene, sc_fight fight)
    {
        fight.can_attack = true;
        Rams.BuildMakeshift(new Stand(Vector3.Forward * -40, 0));
    }

    /// <summary>
    /// SiegeScene calls the overload with a layout; this one only satisfies the abstract member.
    /// </summary>
    private protected override Stronghold Draw(Works w) => Draw(w, layout: 0);

    private protected override Stronghold Draw(Works w, int layout)
    {
        DrawDefences(w);
        // The layout is also the board's seed, so the mirrored village can differ in the sizes of
        // its homes as well.
        var plan = layout == 0 ? w.Kit.Village : w.Kit.Village.Mirrored();
        foreach (var (i, home) in plan.Homes.Index())
        {
            // Each home is a little larger or smaller than its plot, so that no two are alike.
            var size = home.Size * new Vector2(w.Between(0.9f, 1.1f), w.Between(0.9f, 1.1f));
            // Homes 1, 4, 7 and so on go without thatch.
            w.At(home.Place.AtHeight(0), home.Facing, cottage => cottage.Cottage(size, isThatched: i % 3 != 1));
        }

        w.At(plan.Sanctuary.Place.AtHeight(0), plan.Sanctuary.Facing, shrine =>
                shrine.Sanctuary(plan.Sanctuary.Size, plan.SanctuaryHeight))
            .At(plan.Well.AtHeight(0), well => well.Well())
            .At(plan.Stall.Place.AtHeight(0), plan.Stall.Facing, stall => stall.Stall())
            .At(plan.Cart.Place.AtHeight(0), plan.Cart.Facing, cart => cart.Cart())
            .At(plan.Stores.Place.AtHeight(0), plan.Stores.Facing, stores => stores.Stores())
            .OnBothSides(DrawFields);
        Array.ForEach(plan.Ricks, place => w.At(place.AtHeight(0), rick => rick.Haystack()));
        MarkPosts(w);
        return w.BuildTiled();
    }

    private static void DrawDefences(Works w)
    {
        var (sides, gateway) = (Ground.Sides.ToList(), (Gates.MainSize.X / 2) + 0.6f);
        w.Palisade(-HalfFront, -gateway).TimberGate().Palisade(gateway, HalfFront)
            .OnBothSides((_, side) => w.Stage(side * StageX, StageLength));
        // The front is skipped because it already stands, with the main gate in it. The second and
        // the last side are the flanks, which get the field gates.
        foreach (var side in sides.Skip(1))
        {
            var isFlank = side == sides[1] || side == sides[^1];
            w.Along(side.From, side.To, (fence, length) =>
                _ = isFlank ? fence.PalisadeWithGate(length) : fence.Palisade(0, length));
        }

        w.OnBothSides((_, side) => w.Footing(side * (HalfFront - 3)))
            .OnBothSides((_, side) => w.At(new Vector3(side * 37, 0, 22), side * -90, corner => corner.Footing(0)));
    }

    private static void DrawFields(Works w, int side) => w
        .At(new Vector3(side * 19, 0, -24), side * 4, plot =>
            plot.Crop(new(18, 14), side < 0 ? GoodsColors.Straw : GoodsColors.Leaf))
        .At(new Vector3(side * 42, 0, -18), 90 + (side * 8), plot =>
            plot.Crop(new(16, 14), side < 0 ? GoodsColors.Leaf : GoodsColors.Straw))
        .At(new Vector3(side * 33, 0, -35), rick => rick.Haystack())
        .At(new Vector3(side * 38, 0, -38), rick => rick.Haystack());

    /// <summary>
    /// Posts are taken in the order they are marked. Archers fill the 12 places on the stages
    /// before the ranks at z = 31. Swordsmen first take 41 shuffled posts, 21 behind the main gate
    /// and 20 toward the flanks, so that both are manned early, and then the block from z = 16.
    /// </summary>
    private static void MarkPosts(Works w)
    {
        // Follows each post with its mirror image, so that both sides fill evenly: 11.75, -11.75,
        // 13.25, -13.25 on the stages. A post at x = 0 would come out twice.
        IEnumerable<Vector3> OnBothSides(Vector3 front, int columns, int rows) =>
            SiegeLayout.Ranks(front, columns, rows).SelectMany(post => (Vector3[])[post, post with { X = -post.X }]);

        w.MarkAll(Station.ArcherPost, OnBothSides(new(StageX, Stockades.StageHeight, 1.2f), columns: 6, rows: 1))
            .MarkAll(Station.ArcherPost, SiegeLayout.Ranks(new(0, 0, 31), columns: 11, rows: 7))
            .MarkAll(Station.SwordPost,
                w.Shuffled([.. SiegeLayout.Ranks(new(0, 0, 10), 7, 3), .. OnBothSides(new(20, 0, 8.5f), 5, 2)]))
            .MarkAll(Station.SwordPost, SiegeLayout.Ranks(new(0, 0, 16), columns: 13, rows: 10))
            .Mark(Station.Reinforcements, new Vector3(1, 0, 40));
    }
}

/// <summary>The ground of <see cref="VillageRaidScene"/>, where grass grows between the lanes.</summary>
public sealed class VillageGround : SettlementGround
{
    public override Vector2[] Circuit { get; } =
        [new(-22, 0), new(22, 0), new(37, 22), new(33, 48), new(14, 63), new(-14, 63), new(-33, 48), new(-37, 22)];

    /// <summary>
    /// Ground is bare within 2 of a lane or the green and grassy from 6 on; inside the green the
    /// distance is negative, so it is all bare. The lanes run along x = 0 and z = 10. Letting Depth
    /// go down to -4 carries them a little way out past the palisade.
    /// </summary>
    protected override float Within(Vector2 place)
    {
        var lanes = MathF.Min(MathF.Abs(place.X), MathF.Abs(place.Y - 10));
        var green = Vector2.Distance(place, new Vector2(0, 32)) - 8;
        return Depth(place) > -4 ? Maths.SmoothStep(6, 2, MathF.Min(lanes, green)) : 0;
    }
}
