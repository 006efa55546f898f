/*
 * Builds the scenery behind the main menu and returns the controller that the menu works with.
 * Build lays out sky, land, keep and camp first, then makes the camera and the fire, since the
 * controller is given parts of both. Spot, Place and Lamp are the common makers: Spot sets an
 * entity on the land, Place adds a dyed mesh to it, and Lamp makes a free point light. The fire,
 * the hearth and the lights about them take the ground at plan point zero as their centre.
 */
namespace Harrowmark.Content;

/// <summary>A winter evening: a camp by its fire, and above it a keep with lit windows.</summary>
internal static class MenuBackdrop
{
    private static readonly Dyes Arms = Dyes.Of(Color.Hex(0xb3261e), Color.Hex(0xf0c850));
    private static readonly Color Firelight = Color.Hex(0xffa040);
    /// <summary>
    /// The base for whatever moves in the wind; the keep's flags take a copy with a stronger sway,
    /// and the camp's standard uses it as it is.
    /// </summary>
    private static readonly Material Cloth = new() { Sway = 0.16f, SwaySpeed = 3.2f };

    private static readonly Sky Dusk = new()
    {
        Zenith = Color.Hex(0x0c1840),
        Horizon = Color.Hex(0xd09a8a),
        Clouds = Color.Hex(0x8c7498),
        CloudCover = 0.36f,
        Sunlight = Color.Hex(0xdca890),
        Stars = 0.7f,
        LightFromAbove = Color.Hex(0x4a6498),
        LightFromBelow = Color.Hex(0x3c4c74),
    };

    /// <summary>
    /// A speck rises at about 1.2 for a life of 2.4, so it climbs some 2.9 before it goes out,
    /// scatter aside.
    /// </summary>
    private static readonly ParticleStyle Embers = ParticleStyle.Sparks with
    {
        Shape = ParticleShape.Speck,
        Life = 2.4f,
        Area = new(0.5f, 0.2f, 0.5f),
        Velocity = new(0.15f, 1.2f, 0),
        Scatter = 0.45f,
        Pull = new(0.25f, 0, 0),
        Flutter = 0.08f,
    };

    private static readonly ParticleStyle Flakes = ParticleStyle.Snow with
    {
        Life = 2,
        Area = new(22, 10, 14),
        Offset = new(0, 1.5f, 0),
        StartSize = 0.05f,
        EndSize = 0.05f,
        EndColor = Color.White.WithAlpha(0.1f),
        FadeIn = 0.2f,
    };

    /// <summary>
    /// With the keep's rate of 1.5, a life of 12 holds about 18 puffs in the air at once. Raising
    /// either number raises that count.
    /// </summary>
    private static readonly ParticleStyle ChimneySmoke = ParticleStyle.Smoke with { Life = 12, StartSize = 1, EndSize = 6 };
    private static readonly ParticleStyle TorchFlame = ParticleStyle.Fire with { Area = default, Life = 0.5f };

    public static sc_menu_controll Build()
    {
        // FogEnd lies a little inside the camera's far plane of 1200, so the land is lost in fog
        // before it is cut off. Keep that order if either number changes.
        new Entity("Atmosphere").Add(new Atmosphere { Sky = Dusk, FogStart = 60, FogEnd = 1150 });
        var sun = new Entity("Sun") { Transform = { Angles = new Vector3(13, 72, 0) } }.Add(new Sun { ShadowDistance = 55 });
        new Entity("Ground").Add(new MeshView(WinterLand.Ground, new Material { Grain = 0.06f }) { CastsShadows = false });
        // The peaks are left out of the fog, which would otherwise swallow them at their distance.
        new Entity("Peaks").Add(new MeshView(WinterPeaks.Range, new Material { Fogged = false }) { CastsShadows = false });
        WinterLand.Plant(new Entity("Woods"));
        AddKeep();
        AddCamp();

        var eye = AddCamera();
        var fire = AddFire();
        // The initializer runs before the outer Add, so the controller already holds its lights,
        // bloom and snow when it joins the entity. The snow is a child of the camera and moves
        // with it, which lets a small patch of flakes fill the view wherever the arm swings.
        return new Entity("Backdrop").Add(new sc_menu_controll
        {
            direction_light = sun,
            post_process = eye.Add(new Bloom { Threshold = 0.62f }),
            fire = fire,
            fire_light = Lamp(WinterLand.On(Vector2.Zero) + Vector3.Up, range: 9, intensity: 1.5f, Firelight.Shaded(0.5f)),
            particle_snow = eye.AddChild("Snow", Vector3.Forward * 9)
                .Add(new ParticleEmitter(Flakes) { StartsFull = true }),
        });
    }

    /// <summary>The camera hangs on an arm that swings about a point behind the camp.</summary>
    private static Entity AddCamera()
    {
        // The arm stands at height zero, not on the land, so the eye's 2.3 is measured from there.
        // Before the arm turns, the eye is at (-2.6, 2.3, -10.5).
        var arm = new Entity("CameraArm") { Transform = { Position = new Vector3(-2.6f, 0, 1) } };
        arm.Add(new sc_menu_camera2());
        var eye = arm.AddChild("Camera", new Vector3(0, 2.3f, -11.5f));
        eye.Transform.LocalAngles = new Vector3(-4.5f, 0, 0);
        eye.Add(new Camera { FieldOfView = 46, Near = 0.5f, Far = 1200 });
        eye.Add(new SoundListener());
        eye.Add(new SoundSource { Clip = Ambience.Wind, Loops = true, PlaysWhenSwitchedOn = true, Volume = 0.2f });
        return eye;
    }

    private static void AddKeep()
    {
        var keep = Place("Keep", WinterKeep.Walls, WinterLand.Crag, WinterKeep.Yaw);
        // A second view on the same entity, so that the flags can sway while the walls stand
        // still; they share the walls' dyes.
        keep.Add(new MeshView(WinterKeep.Flags, Cloth with { Sway = 0.6f }) { Dyes = Arms });
        keep.AddChild("Smoke", WinterKeep.Chimney).Add(new ParticleEmitter(ChimneySmoke) { Rate = 1.5f, StartsFull = true });
        // The gate is a point in the keep's own space. Turning it into a world point keeps the
        // lamp at the gate if the crag or the yaw changes, but only because the keep is placed
        // first.
        Lamp(keep.Transform.ToWorldPoint(WinterKeep.Gate), range: 17, intensity: 1.5f, Firelight);
        foreach (var post in WinterLand.TorchPlaces)
        {
            Place("Torch", CampModels.Torch, post).AddChild("Flame", Vector3.Up * CampModels.TorchHeight)
                .Add(new ParticleEmitter(TorchFlame) { Rate = 16, StartsFull = true });
        }
    }

    private static void AddCamp()
    {
        Place("Hearth", CampModels.Hearth, Vector2.Zero);
        (Vector2 Place, float Yaw)[] seats = [(new(-1.8f, 0.7f), 120), (new(1.9f, 0.5f), 245)];
        // The logs and the soldiers read the same seats, so moving a seat moves both.
        Array.ForEach(seats, seat => Place("Seat", CampModels.Log, seat.Place, seat.Yaw));
        CampFolk.Add(Spot, seats);
        Place("Pavilion", CampModels.Pavilion, new(5.4f, 7.4f), 25);
        Place("Tent", CampModels.Tent, new(-4.6f, 9.5f), -22);
        Place("Tent", CampModels.Tent, new(-9.8f, 8.5f), -42);
        Place("Arms", CampModels.ArmsRack, new(5.3f, 2.6f), 40);
        Place("Stores", CampModels.Stores, new(3.6f, -1.5f), 10);
        // Replaces the material of the view that Place has just added, so the whole standard
        // sways.
        Place("Standard", CampModels.Standard, new(2.4f, 7), 8).Require<MeshView>().Material = Cloth;
        // This light is not handed to the controller, unlike the one that Build makes over the
        // same fire.
        Lamp(WinterLand.On(Vector2.Zero) + new Vector3(0, 1.3f, -0.2f), range: 10, intensity: 1.3f, Firelight);
    }

    private static Entity AddFire()
    {
        var fire = new Entity("Fire") { Transform = { Position = WinterLand.On(Vector2.Zero) + (Vector3.Up * 0.25f) } };
        var flames = ParticleStyle.Fire with { Area = new(0.55f, 0.05f, 0.55f), StartSize = 0.62f };
        // The smoke starts 1.3 above the fire, which itself sits 0.25 above the snow, so it comes
        // out over the flames and not among them.
        var smoke = ParticleStyle.Smoke with { Offset = Vector3.Up * 1.3f, StartColor = new(0.6f, 0.55f, 0.55f, 0.25f) };
        fire.Add(new ParticleEmitter(flames) { Rate = 60, StartsFull = true });
        fire.Add(new ParticleEmitter(Embers) { Rate = 12, StartsFull = true });
        fire.Add(new ParticleEmitter(smoke) { Rate = 4, StartsFull = true });
        fire.Add(new SoundSource { Clip = Ambience.Fire, Loops = true, PlaysWhenSwitchedOn = true, Volume = 0.35f });
        return fire;
    }

    private static Entity Spot(string name, Vector2 place, float yaw) =>
        new(name) { Transform = { Position = WinterLand.On(place), Rotation = Quaternion.FromYaw(yaw) } };

    private static Entity Place(string name, Mesh mesh, Vector2 place, float yaw = 0)
    {
        var entity = Spot(name, place, yaw);
        entity.Add(new MeshView(mesh) { Dyes = Arms });
        return entity;
    }

    /// <summary>
    /// The position is in world space and the light has no parent, so it does not follow whatever
    /// it seems to belong to.
    /// </summary>
    private static PointLight Lamp(Vector3 position, float range, float intensity, Color color) =>
        new Entity("Light") { Transform = { Position = position } }.Add(
            new PointLight { Color = color, Range = range, Intensity = intensity });
}
