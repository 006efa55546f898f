namespace Harrowmark.Content;

/// <summary>The still part of a small scene, gathered into a few meshes: what is seen, what is solid, and what burns.</summary>
internal sealed class SetPiece
{
    private static readonly Color Firelight = Color.Hex(0xFFB066);

    private readonly MeshBuilder things = new(seed: 3);
    private readonly List<(Vector3 Place, float Yaw, Bounds Extent, int Layer)> solids = [];
    private readonly List<(Vector3 Place, float Size)> fires = [];
    private readonly Lazy<Mesh[]> meshes;

    public SetPiece() => meshes = new(() => [things.Build(), Shell.Build(), Panes.Build()]);

    /// <summary>Floor, walls and ceiling, which cast no shadow and so let the sun light the room.</summary>
    public MeshBuilder Shell { get; } = new(seed: 5);

    /// <summary>Window panes, modelled in white. They take the colour of the sky.</summary>
    public MeshBuilder Panes { get; } = new();

    /// <summary>Stands something on the floor, as solid as the box around it.</summary>
    public SetPiece Put(Action<MeshBuilder> draw, float x, float z, float yaw = 0, int layer = LocalLayers.Props)
    {
        var place = new Vector3(x, 0, z);
        var mesh = new MeshBuilder(solids.Count).Vary(0.07f).Part(draw).DarkenTowardGround(0.5f).Build();
        things.Append(mesh, place, yaw);
        solids.Add((place, yaw, mesh.Bounds, layer));
        return this;
    }

    /// <summary>Adds something that nobody bumps into.</summary>
    public SetPiece Hang(Action<MeshBuilder> draw, Vector3 place, float yaw = 0)
    {
        things.Vary(0.06f).At(place, yaw, draw);
        return this;
    }

    public SetPiece Solid(Vector3 middle, Vector3 size, int layer = LocalLayers.Scenery, float yaw = 0)
    {
        solids.Add((middle, yaw, new Bounds(-size / 2, size / 2), layer));
        return this;
    }

    /// <summary>Flames and their light. A hearth's are of size 1.</summary>
    public SetPiece Fire(Vector3 place, float size)
    {
        fires.Add((place, size));
        return this;
    }

    /// <param name="keepsSunOut">The shell casts its shadow after all, for a room that has lights of its own.</param>
    public void AddTo(Entity root, bool keepsSunOut = false)
    {
        root.Add(new MeshView(meshes.Value[0]) { Dyes = Dyes.Of(Color.Hex(0xA5392E)) });
        root.Add(new MeshView(meshes.Value[1]) { CastsShadows = keepsSunOut });
        root.Add(new Daylight(root.Add(new MeshView(meshes.Value[2], new Material { Unlit = true }) { CastsShadows = false })));
        foreach (var (place, yaw, extent, layer) in solids)
        {
            var solid = root.AddChild("Solid", place);
            (solid.Layer, solid.Transform.LocalRotation) = (layer, Quaternion.FromYaw(yaw));
            solid.Add(new BoxShape { Center = extent.Center, Size = extent.Size });
        }

        fires.ForEach(fire => Kindle(root.AddChild("Fire", fire.Place), fire.Size));
    }

    private static void Kindle(Entity fire, float size)
    {
        var flames = ParticleStyle.Fire with
        {
            Area = new Vector3(0.5f, 0.05f, 0.3f) * size,
            StartSize = 0.12f + (0.32f * size),
            Velocity = ParticleStyle.Fire.Velocity * (0.25f + (0.4f * size)),
        };
        fire.Add(new ParticleEmitter(flames) { Rate = 10 + (30 * size), StartsFull = true });
        fire.AddChild("Light", Vector3.Up * 0.35f)
            .Add(new PointLight { Color = Firelight, Range = 7 + (2 * size), Intensity = 1 });
        fire.Add(new SoundSource
        {
            Clip = Ambience.Fire,
            Loops = true,
            PlaysWhenSwitchedOn = true,
            IsSpatial = true,
            FarDistance = 14,
            Volume = 0.4f * size,
        });
    }

    private sealed class Daylight(MeshView panes) : Component
    {
        protected override void OnUpdate() => panes.Tint = Atmosphere.Current?.Sky.Horizon ?? Color.White;
    }
}
