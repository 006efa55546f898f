/*
 * Sets out a small view by ground-plane points, which ShowcaseLand.On turns into positions in the
 * world. Build goes from the camera and the land to the keep, the camp and the cottages. Place is
 * the step that the keep, the cottages and the camp's hearth share: it returns the mesh view, so
 * that the caller can dye it or hang children on its entity. ShowcaseControls is made last and
 * holds references to the atmosphere, sun, lake, bloom, rain and houses.
 */
namespace Harrowmark.Content;

/// <summary>A developer's scene that shows what the renderer can draw: a keep and a hamlet by a lake.</summary>
public sealed class ShowcaseScene : SceneDefinition
{
    public const string SceneName = "Showcase";

    private const string OwnersArms = "bend red gold boar black";

    private static readonly Vector2 Keep = new(13, 36);
    private static readonly Vector2 Camp = new(-5.5f, -14);
    /// <summary>
    /// Build reads this list twice, to keep plants off each place and to build a cottage there, so
    /// one new entry does both.
    /// </summary>
    private static readonly (Vector2 Place, float Yaw)[] Cottages = [(new(-24, 9), 65), (new(-19, 21), 130), (new(-7, 28), 100)];

    /// <summary>A keep flies its owner's arms.</summary>
    private static readonly Material OwnersFlag = FlagCloth.Of(Heraldry.Banner(Blazon.Parse(OwnersArms, nameof(ShowcaseScene))));

    public override string Name => SceneName;

    public override void Build()
    {
        var eye = new Entity("Camera") { Transform = { Position = ShowcaseLand.On(new(-1, -25)) + (Vector3.Up * 3.4f) } };
        eye.Transform.Angles = new Vector3(2, 0, 0);
        eye.Add(new Camera { FieldOfView = 48, Far = 500 });
        new Entity("Ground").Add(new MeshView(ShowcaseLand.Ground, new Material { Grain = 0.2f }));
        ShowcaseLand.Plant(new Entity("Plants"), keptClear: [Keep, .. Cottages.Select(cottage => cottage.Place)]);
        var keep = Place("Keep", Keep, 25, ShowcaseModels.Keep, labelHeight: 21);
        keep.Dyes = Dyes.Of(Color.Hex(0xb3261e));
        keep.Entity.AddChild("Flag").Add(new MeshView(ShowcaseModels.KeepFlag, OwnersFlag));
        BuildCamp();
        // Bloom and rain go on the camera's entity, so eye must exist by now. The houses are built
        // while this initializer runs.
        new Entity(ShowcaseControls.ObjectName).Add(new ShowcaseControls
        {
            Atmosphere = new Entity("Atmosphere").Add(new Atmosphere { FogStart = 25, FogEnd = 420 }),
            Sun = new Entity("Sun").Add(new Sun { ShadowDistance = 90 }),
            Water = new Entity("Lake").Add(WaterView.Square(90, Color.Hex(0x2f6672))),
            Bloom = eye.Add(new Bloom { Threshold = 0.6f }),
            Rain = eye.Add(new ParticleEmitter(ParticleStyle.Rain) { Rate = 2000, MaxCount = 1000 }),
            Houses = [.. Cottages.Select(cottage => BuildCottage(cottage.Place, cottage.Yaw))],
        });
    }

    /// <summary>
    /// A labelHeight of 0 leaves the label out. Otherwise the label shows the entity's name, and as
    /// a child it moves with the entity.
    /// </summary>
    private static MeshView Place(string name, Vector2 place, float yaw, Mesh mesh, float labelHeight = 0)
    {
        var entity = new Entity(name) { Transform = { Position = ShowcaseLand.On(place), Rotation = Quaternion.FromYaw(yaw) } };
        if (labelHeight > 0)
        {
            entity.AddChild("label", Vector3.Up * labelHeight)
                .Add(new WorldText { Text = name, Size = 20, Color = Color.Hex(0xfff0cc) });
        }

        return entity.Add(new MeshView(mesh));
    }

    private static MeshView BuildCottage(Vector2 place, float yaw)
    {
        var cottage = Place("Cottage", place, yaw, ShowcaseModels.Cottage);
        // The chimney's place is given in the cottage's own space, so the smoke follows whatever
        // yaw the cottage has.
        cottage.Entity.AddChild("smoke", ShowcaseModels.Chimney)
            .Add(new ParticleEmitter(ParticleStyle.Smoke) { Rate = 4, StartsFull = true });
        return cottage;
    }

    private static void BuildCamp()
    {
        var fire = Place("Camp", Camp, 0, ShowcaseModels.Hearth, labelHeight: 2).Entity;
        fire.AddChild("flames", Vector3.Up * 0.25f).Add(new ParticleEmitter(ParticleStyle.Fire) { Rate = 40, StartsFull = true });
        fire.AddChild("light", Vector3.Up * 1.1f)
            .Add(new PointLight { Color = Color.Hex(0xffa552), Range = 7, Intensity = 1.2f });

        var standard = new Entity("Standard") { Transform = { Position = ShowcaseLand.On(Camp + new Vector2(-1.8f, 1)) } };
        var figure = standard.Add(new FigureView { Bones = [Matrix4x4.Identity, Matrix4x4.Identity], Radius = 4 });
        figure.Parts.Add(new FigurePart(ShowcaseModels.Standard) { Dyes = Dyes.Of(Color.Hex(0x2450a0), Color.Hex(0xe8c040)) });
        // Bone 0 keeps its identity matrix while bone 1 turns about y between -0.5 and 0.5
        // radians, once back and forth for every 2π that Clock.Now advances.
        figure.BeforeDraw = () => figure.Bones[1] = Matrix4x4.CreateRotationY(0.5f * MathF.Sin(Clock.Now));
    }
}
