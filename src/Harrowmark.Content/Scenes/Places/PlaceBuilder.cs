using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>Builds what the small places are made of: their light, doors, talk areas and buttons.</summary>
internal sealed class PlaceBuilder
{
    private const float AreaSide = 2.2f;

    /// <summary>Half the side of the patch of floor that a door or a talk area marks.</summary>
    private const float MarkHalf = 0.85f;
    private const float MarkRim = 0.09f;
    private const float MarkCorner = 0.5f;

    private static readonly Color Inviting = Color.Hex(0xF2C94C).WithAlpha(0.75f);
    private static readonly Color Forbidding = Color.Hex(0xD0382C).WithAlpha(0.75f);

    /// <summary>A door's sign on the tactical view, seen from high above.</summary>
    private static readonly Mesh Ring = new MeshBuilder().Paint(Color.White).Disc(default, 0.85f, 28, 0.76f)
        .Paint(Color.White.WithAlpha(0.22f)).Disc(default, 0.76f, 28).Build();

    /// <summary>
    /// A patch of floor with its corners drawn, so that it reads as a place to step onto and is never taken for the
    /// round mark under a body.
    /// </summary>
    private static readonly Mesh Patch = new MeshBuilder()
        .Paint(Color.White.WithAlpha(0.22f)).Floor(default, 2 * (MarkHalf - MarkRim), 2 * (MarkHalf - MarkRim))
        .Paint(Color.White).Around(4, (corner, _) => corner
            .Floor(new(MarkHalf - (MarkCorner / 2), 0, MarkHalf - (MarkRim / 2)), MarkCorner, MarkRim)
            .Floor(new(MarkHalf - (MarkRim / 2), 0, MarkHalf - (MarkCorner / 2) - (MarkRim / 2)), MarkRim, MarkCorner - MarkRim))
        .Build();

    private readonly BelongingsWindows belongings = new();
    private readonly List<ILocalWindowFamily> families = [new DoorWindows(), new ConditionWindow()];

    /// <summary>Made when first asked for, with the windows named until then.</summary>
    public LocalScene Local => field ??= new LocalScene([belongings, .. families]);

    public gui_button2 BagButton => belongings.Opener;

    public static bool[] EveryDay => [.. Enumerable.Repeat(true, 7)];

    /// <summary>A sky as a room sees it, whose walls give back a warm light.</summary>
    public static Sky Indoors(Sky sky, float brightness = 1) => sky with
    {
        Sunlight = Color.Hex(0xFFEBCB),
        LightFromAbove = Color.Hex(0x8A8076).Shaded(brightness),
        LightFromBelow = Color.Hex(0x806850).Shaded(brightness),
    };

    public static sc_hitarea TalkArea(float x, float z) => Trigger("Talk area", new Vector3(x, 0, z)).Add(new sc_hitarea());

    public PlaceBuilder With(ILocalWindowFamily family)
    {
        families.Add(family);
        return this;
    }

    public (Atmosphere Air, Sun Sun) LightRoom(float brightness = 1)
    {
        var air = new Entity("Atmosphere").Add(new Atmosphere { Sky = Indoors(Sky.Day, brightness), Fog = false });
        var sun = new Entity("Sun") { Transform = { Angles = new Vector3(58, 35, 0) } }
            .Add(new Sun { Intensity = 0.5f * brightness, ShadowDistance = 24 });
        Local.Game.light = sun;
        return (air, sun);
    }

    /// <summary>Sets the place in open country, on a fair day.</summary>
    public void Landscape(LandSite site)
    {
        var outdoors = new Outdoors(Local.Camera.Transform);
        var weather = outdoors.Weather;
        weather.rain_weather_random = weather.snow_weather_random = weather.desert_weather_random = [default];
        Battlefield.Around(site, outdoors, Local.Bloom);
        Local.Game.light = outdoors.Sun;
    }

    /// <summary>A button that a door or a keeper switches on, over the key that presses it.</summary>
    public gui_button2 Prompt(Picture icon)
    {
        var face = MainButton(out var button, icon).Off().Width(280);
        var key = Stack(Image(HudPictures.KeyCap), Label(out _).Says($"{PlayerKeys.Use}").Bold().On(Ground.Parchment).Height(36));
        Stack(Row(key.Size(36).At(Spot.Center).ShownWith(button), face, Space(36)).Size(372, 48).At(Spot.Bottom).Margin(0, 110))
            .Build("Prompt", Local.Game.input_child_canvas, GuiLayer.Hud);
        button.hotkey = PlayerKeys.Use;
        return PointerClaims.Claim(button);
    }

    /// <summary>The way back to the map.</summary>
    public sc_door Exit(Vector3 place)
    {
        var door = Door(place, EntranceText.Exit, SceneCodes.Map, hours: new(6, 22), EveryDay);
        door.interior = true;
        return door;
    }

    public sc_door Door(Vector3 place, EntranceText name, int level, Vector2 hours, bool[] days)
    {
        var door = Trigger("Door", place);
        var icon = new Entity(sc_door.IconName, door) { Layer = LocalLayers.Tactical };
        (icon.Transform.LocalPosition, icon.Transform.LocalScale) = (Vector3.Up * 12, new Vector3(1.8f));
        icon.Add(new MeshView(Ring, Material.Marker) { Tint = Inviting, CastsShadows = false });
        return door.Add(new sc_door
        {
            button = Prompt(Icons.Door),
            level = level,
            entrance_num = name,
            limit_hour = hours,
            limit_week = days,
            color_normal = Inviting,
            color_closed = Forbidding,
            script_game = Local.Game,
            script_windows = Local.Windows,
        });
    }

    /// <summary>A hidden stage that lays the hero on a bed and looks at him from its foot.</summary>
    /// <param name="yaw">The bed's.</param>
    public static sc_body Sickbed(sc_info info, float x, float z, float yaw)
    {
        var stage = new Entity("Body") { Shown = false };
        (stage.Transform.Position, stage.Transform.Rotation) = (new Vector3(x, Furniture.BedHeight, z), Quaternion.FromYaw(yaw));
        var heels = stage.AddChild("Heels", new Vector3(0, 0.12f, 0.88f));
        heels.Transform.LocalAngles = new Vector3(-88, 0, 0);
        var (eye, view) = (Viewpoint(stage, new(1.6f, 2.2f, 3.6f)), Viewpoint(stage, new(1.2f, 1.7f, 3)));
        eye.Add(new Camera { FieldOfView = 46, Order = 1, Layers = LayerMask.All.Without(LocalLayers.Tactical) });
        return stage.Add(new sc_body
        {
            create_point = heels,
            script_info = info,
            Motions = HumanGraphs.Peaceful,
            point_weapon = PreviewStage.CarryPoints,
            camera_tr = eye,
            camera_point = [view],
        });
    }

    private static Entity Viewpoint(Entity stage, Vector3 place)
    {
        var point = stage.AddChild("Viewpoint", place);
        point.Transform.LocalRotation = Quaternion.Facing(new Vector3(-0.1f, 0.35f, -0.1f) - place);
        return point;
    }

    private static Entity Trigger(string name, Vector3 place)
    {
        var area = new Entity(name) { Layer = LocalLayers.Markers, Tag = LocalTags.Trigger, Transform = { Position = place } };
        area.Add(new BoxShape { Size = new Vector3(AreaSide), Center = Vector3.Up, IsTrigger = true });
        area.AddChild(sc_door.MarkerName, Vector3.Up * 0.04f)
            .Add(new MeshView(Patch, Material.Marker) { Tint = Inviting, CastsShadows = false });
        return area;
    }
}
