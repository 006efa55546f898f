namespace Harrowmark.Tools;

/// <summary>
/// The level middle of a battlefield, sunlit, on which figures are stood in rows and photographed. Each higher row stands on
/// a grassy terrace behind the one below, as on a hillside of strip fields, and the field runs on to the hills on the horizon.
/// </summary>
internal sealed class Parade
{
    private const float FieldOfView = 28;
    private const float TerraceWidth = 120;
    private const float TerraceReach = 75;

    /// <summary>The fewest metres of level top in front of a raised row, so that it stands on its terrace.</summary>
    private const float Footing = 0.3f;

    private readonly ScriptedPlayer player;
    private readonly Action<string>? photograph;
    private readonly Camera camera;
    private Entity ranks = new("Ranks");

    public Parade(ScriptedPlayer player, Action<string>? photograph = null)
    {
        (this.player, this.photograph) = (player, photograph);
        new Entity("Air").Add(new Atmosphere());
        new Entity("Sun") { Transform = { Angles = new(38, 215, 0) } }.Add(new Sun { Intensity = 1.15f, ShadowDistance = 60 });
        OpenField.StageField(new Entity("Ground"));
        camera = new Entity(ObjectNames.Camera).Add(new Camera { FieldOfView = FieldOfView });
    }

    public sc_info Info { get; } = InfoObject.Create(GameTables.Shared);

    /// <summary>Steep terraces, each of which hides all of the row behind it but what shows over the row in front.</summary>
    public static readonly Banks Terraces = new(0.8f, 1.1f, 0.7f);

    /// <summary>The shape of the ground under raised rows; steep terraces unless told otherwise.</summary>
    public Banks Ground { get; set; } = Terraces;

    /// <summary>The level of detail that is shown: 0 near, 1 middle, 2 far.</summary>
    public int Detail { get; set; }

    public static FigureModel Model(string look) => Resources.Load<FigureModel>(look)!;

    public static ClassGlobalUnit Person(int kind = BodyKinds.Man, bool hero = false) => new() { man = kind, player = hero };

    /// <summary>A spot in the picture, counted from its middle; a higher row stands on a terrace further back.</summary>
    public Entity Spot(float right, float up = 0, float yaw = 0) => new("Spot", ranks)
    {
        Transform = { Position = new(-right, up, -up * Ground.Setback), Rotation = Quaternion.FromYaw(yaw) },
    };

    /// <summary>Adds an item with a given look to the table, and returns its number.</summary>
    public int Item(string look, int weaponClass = 0)
    {
        string[] paths = EquipmentLooks.Paths(look);
        var item = new ClassObject
        {
            objects_name = paths,
            objects = new Template?[paths.Length],
            value = EquipmentLooks.Flags(look),
            type2 = weaponClass,
        };
        Info.objects = [.. Info.objects, item];
        return Info.objects.Length - 1;
    }

    /// <summary>A soldier as he stands in battle, in the saddle if he has a horse.</summary>
    public Animator Soldier(Entity spot, ClassGlobalUnit unit, Outfit outfit, int banner = 0)
    {
        Entity stand = outfit.Horse == Items.Nothing ? spot : Horse(spot, outfit.Horse).bone;
        var dresser = new Dresser(Info, unit, Figure.AddTo(stand.AddChild("Soldier"), HumanGraphs.Fighter));
        dresser.Clothe(outfit);
        Animator animator = dresser.Figure.Animator;
        animator.Values.Set(HumanParameters.Horse, stand != spot);
        bool shoots = outfit.Ranged != Items.Nothing;
        if (shoots || outfit.Melee != Items.Nothing)
        {
            TakeUp(animator, shoots ? dresser.Arm(outfit.Ranged, Dresser.RangedSlot) : dresser.Arm(
                outfit.Melee, Dresser.MeleeSlot, banner));
        }

        if (!shoots && outfit.Shield != Items.Nothing && Info.objects[outfit.Melee].type2 != WeaponClasses.TwoHanded)
        {
            animator.Values.Set(HumanParameters.HaveShield, dresser.StrapShield(outfit.Shield) is not null);
        }

        return animator;
    }

    public HorseFigure Horse(Entity spot, int item) => Info.objects[item].Model(0)!.SpawnUnder(spot).Require<HorseFigure>();

    /// <summary>Photographs so many metres across the front row, centred at a height, and sends everybody home.</summary>
    public void Photograph(string name, float width, float height, float pitch = 8)
    {
        BuildTerraces();
        var halfWidth = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Screen.Width / Screen.Height;
        camera.Orthographic = false;
        camera.Transform.Angles = new Vector3(pitch, 180, 0);
        camera.Transform.Position = new Vector3(0, height, 0) - (camera.Transform.Forward * (width / 2 / halfWidth));
        foreach (Figure figure in ranks.AllBelow<Figure>())
        {
            figure.Animator.Enabled = false;
            figure.View.MiddleDistance = Detail >= 1 ? 0 : float.PositiveInfinity;
            figure.View.FarDistance = Detail >= 2 ? 0 : float.PositiveInfinity;
        }

        player.WaitFrames(2);
        photograph?.Invoke(name);
        ranks.Destroy();
        ranks = new Entity("Ranks");
    }

    /// <summary>
    /// A terrace under each raised row, its bank sloping down toward the row in front, grown over with the field's own grass.
    /// </summary>
    private void BuildTerraces()
    {
        var rows = ranks.Children.Select(spot => spot.Transform.Position.Y).Where(up => up > 0).Distinct().ToList();
        if (rows.Count == 0)
        {
            return;
        }

        var builder = new MeshBuilder().Paint(OpenField.Green).Vary(0.02f);
        foreach (var up in rows)
        {
            var (front, run) = TerraceOf(up);
            var (foot, bottom) = (new Vector3(0, 0, front - (TerraceReach / 2)), new Vector2(TerraceWidth, TerraceReach));
            builder.TaperedBox(foot, bottom, bottom - new Vector2(0, run), up, new(0, -run / 2));
        }

        builder.DarkenTowardGround(1.5f, 0.2f);
        var terraces = ranks.AddChild("Terraces");
        terraces.Add(new MeshView(builder.Build(), OpenField.TurfMaterial));
        OpenField.SwardOn(terraces, place => SurfaceOf(rows, place));
    }

    /// <summary>Where a terrace's bank begins along z, and how far back it runs up to the terrace's top.</summary>
    private (float Front, float Run) TerraceOf(float up) =>
        ((-up * Ground.Setback) + Ground.Lip, MathF.Min(up * Ground.Slope, Ground.Lip - Footing));

    /// <summary>The height of the highest terrace at a place on the ground plan, bank or top; none off the terraces.</summary>
    private float? SurfaceOf(List<float> rows, Vector2 place)
    {
        float? highest = null;
        foreach (var up in rows)
        {
            var (front, run) = TerraceOf(up);
            var (back, z) = (front - TerraceReach, place.Y);
            if (MathF.Abs(place.X) < TerraceWidth / 2 && z < front && z > back)
            {
                var height = up * MathF.Min(1, (front - z) / run);
                highest = MathF.Max(highest ?? 0, height);
            }
        }

        return highest;
    }

    private static void TakeUp(Animator animator, ClassWeapon weapon)
    {
        animator.Values.Set(HumanParameters.Weapon, weapon.type);
        animator.Values.Set(HumanParameters.WeaponType, weapon.info.type2);
        animator.Listener = moment =>
        {
            if (moment.Name is HumanEvents.ActivateArrow or HumanEvents.Shoot)
            {
                weapon.temp_object?.Shown = moment.Name == HumanEvents.ActivateArrow;
            }
        };
    }
}

/// <summary>
/// How raised rows stand: so far back for each metre that they are raised, their bank beginning to rise so far in front of
/// them and running back so far for each metre of rise. A long setback and slope make a gentle rise of one field.
/// </summary>
internal readonly record struct Banks(float Setback, float Lip, float Slope);
