namespace Harrowmark.Content;

/// <summary>
/// Builds the parts of a settlement in one region's manner. Each part stands on the builder's origin, facing -z.
/// Tower roofs are dyed in the owner's colour, and flags fly his arms.
/// </summary>
internal abstract class Architect
{
    protected static readonly Color Timber = Color.Hex(0x6b4c30);
    protected static readonly Color Thatch = Color.Hex(0xbc9c58);
    protected static readonly Color Gold = Color.Hex(0xe0b548);
    protected static readonly Color Opening = Color.Hex(0x33271f);

    /// <summary>Roofs take the owner's colour in this tone, so that his flag stays the brightest thing.</summary>
    protected const float RoofTone = 0.78f;

    /// <summary>Walls reach this far into the ground, so that none hangs over a slope.</summary>
    protected const float Footing = 0.8f;

    public abstract Color Stone { get; }

    protected abstract Color Plaster { get; }

    protected abstract Color Roofing { get; }

    protected virtual Color CottageRoofing => Thatch;

    public static Architect Of(BuildingStyle style) => style switch
    {
        BuildingStyle.Western => new WesternArchitect(),
        BuildingStyle.Nordic => new NordicArchitect(),
        BuildingStyle.Russian => new RussianArchitect(),
        BuildingStyle.Southern => new SouthernArchitect(),
        BuildingStyle.Islamic => new IslamicArchitect(),
        BuildingStyle.Steppe => new SteppeArchitect(),
        BuildingStyle.Indian => new IndianArchitect(),
        BuildingStyle.Chinese => new ChineseArchitect(),
        _ => new JapaneseArchitect(),
    };

    /// <summary>The region's great building, about 3 wide, 4 deep and 7 high.</summary>
    public abstract void Landmark(MeshBuilder mesh);

    /// <summary>A castle's stronghold, about 3 wide and 6 high.</summary>
    public virtual void Keep(MeshBuilder mesh)
    {
        Body(mesh.Paint(Stone.Shaded(1.05f)), new(2.9f, 4.6f, 2.9f));
        Windows(mesh, 2.9f, 3.3f);
        Battlements(mesh.Paint(Stone), 4.6f, 3.2f);
        mesh.Paint(DyeSlot.Primary, RoofTone).HipRoof(new(0, 4.9f, 0), new(2.1f, 1.7f, 2.1f));
    }

    /// <param name="humble">A cottage, rather than a town house.</param>
    public virtual void House(MeshBuilder mesh, Vector3 size, bool humble)
    {
        Color wall = Plaster.Shaded(mesh.Between(0.88f, 1.05f));
        Body(mesh.Paint(wall), size);
        Door(mesh, size.Z);
        Roof(mesh.Paint((humble ? CottageRoofing : Roofing).Shaded(mesh.Between(0.82f, 1.1f))), size, wall);
    }

    public virtual void Tower(MeshBuilder mesh, float radius, float height) =>
        mesh.Paint(Stone).Cone(Vector3.Down * Footing, radius * 1.1f, height + Footing, 7, topRadius: radius, caps: false)
            .Cylinder(Vector3.Up * (height - 0.4f), radius * 1.2f, 0.4f, 7, caps: false)
            .Paint(DyeSlot.Primary, RoofTone).Cone(new(0, height, 0), radius * 1.35f, radius * 2.1f, 7, caps: false);

    /// <summary>A stretch of wall along x.</summary>
    public virtual void Wall(MeshBuilder mesh, float length, float height)
    {
        Body(mesh.Paint(Stone.Shaded(0.95f)), new(length, height, 0.6f));
        float reach = length / 2 - 0.8f;
        mesh.Paint(Stone).Along(new(-reach, height, -0.18f), new(reach, height, -0.18f), (int)(length / 0.95f), (merlon, _) =>
            merlon.Block(default, new(0.42f, 0.32f, 0.24f), underside: false));
    }

    public virtual void Gate(MeshBuilder mesh, float height)
    {
        Body(mesh.Paint(Stone.Shaded(1.06f)), new(1.9f, height, 1.2f));
        Archway(mesh, depth: 1.2f);
        GateTop(mesh, height);
    }

    /// <summary>
    /// A flag on its pole. Its cloth is marked with the second dye slot, to be taken out of the model and drawn under the
    /// owner's arms: its texture coordinates run over them in <see cref="FlagCloth.Inset"/>'s picture.
    /// </summary>
    public static void Flag(MeshBuilder mesh, Vector3 foot, float pole, float length) => mesh.At(foot, flag =>
    {
        const int Folds = 4;
        const float Drop = 0.7f;
        flag.Paint(Timber).Rod(default, Vector3.Up * (pole + 0.15f), 0.07f, sides: 3, caps: false).Move(0, pole, 0);
        flag.Paint(DyeSlot.Secondary, Color.White).Vary(0).Glow(0.1f).Grid(Folds, 1, (fold, row) =>
        {
            float along = fold / (float)Folds;
            var point = new Vector3(along * length, -row * length * Drop, MathF.Sin(along * MathF.PI * 1.5f) * along * 0.25f);
            return new MeshCorner(point) { Uv = FlagCloth.InsetUv(along, row), Sway = along };
        });
    });

    protected virtual void GateTop(MeshBuilder mesh, float height) => Battlements(mesh.Paint(Stone), height, 2.1f, 1.4f);

    protected virtual void Roof(MeshBuilder mesh, Vector3 house, Color wall) =>
        mesh.GableRoof(Vector3.Up * house.Y, house with { Y = house.X * 0.7f }, overhang: 0.12f, gable: wall);

    protected static MeshBuilder Body(MeshBuilder mesh, Vector3 size, Vector3 foot = default) =>
        mesh.Block(foot + Vector3.Down * Footing, size + Vector3.Up * Footing, underside: false);

    /// <summary>The dark opening in the face of a gatehouse this deep.</summary>
    protected static void Archway(MeshBuilder mesh, float depth) =>
        mesh.Paint(Opening).At(new(0, 0, -depth / 2 - 0.02f), arch => arch
            .Shape([new(-0.45f, 0), new(-0.45f, 0.9f), new(0, 1.3f), new(0.45f, 0.9f), new(0.45f, 0)]));

    protected static void Door(MeshBuilder mesh, float depth) =>
        mesh.Paint(Opening).Around(2, (side, _) => side.Panel(new(0, 0.3f, -depth / 2 - 0.02f), 0.3f, 0.6f));

    /// <summary>Two windows in each side of a square tower.</summary>
    protected static void Windows(MeshBuilder mesh, float width, float height) =>
        mesh.Paint(Opening).Around(4, (side, _) => side
            .Mirror(half => half.Panel(new(width * 0.2f, height, -width / 2 - 0.02f), 0.24f, 0.55f)));

    /// <summary>A platform with a merlon at each corner.</summary>
    protected static void Battlements(MeshBuilder mesh, float height, float width, float? depth = null)
    {
        var platform = new Vector3(width, 0.3f, depth ?? width);
        mesh.Block(Vector3.Up * height, platform, underside: false).Around(2, (side, _) => side.Mirror(corner => corner
            .Block(new(platform.X / 2 - 0.22f, height + 0.3f, platform.Z / 2 - 0.22f), new(0.44f, 0.38f, 0.44f), false)));
    }

    /// <summary>A dome that swells above its drum and ends in a point.</summary>
    protected static MeshBuilder Onion(MeshBuilder mesh, Vector3 foot, float radius, int sides = 8) =>
        mesh.At(foot, dome => dome.Scale(radius)
            .Lathe([new(0.8f, 0), new(1, 0.45f), new(0.8f, 0.95f), new(0.22f, 1.4f), new(0, 2)], sides));

    /// <summary>A hipped roof whose eaves flare out.</summary>
    protected static MeshBuilder SweptRoof(MeshBuilder mesh, float height, Vector2 plan, float rise)
    {
        Vector2 waist = plan * 0.72f;
        return mesh.TaperedBox(Vector3.Up * height, plan + new Vector2(rise * 0.85f), waist, rise * 0.38f, underside: false)
            .HipRoof(Vector3.Up * (height + rise * 0.38f), new(waist.X, rise * 0.62f, waist.Y));
    }
}
