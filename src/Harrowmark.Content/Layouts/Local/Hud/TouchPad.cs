namespace Harrowmark.Content;

/// <summary>
/// Makes the touch controls. They stand outside every layout, because the player may move them.
/// Places are shares of the screen from the top left.
/// </summary>
internal sealed class TouchPad
{
    // In canvas units.
    public const float Large = 58;
    public const float Small = 44;

    /// <summary>The stick unit against that of ordinary widgets.</summary>
    private const float StickUnit = 0.3f;

    private readonly List<Entity> movable = [];

    public Entity[] Movable => [.. movable];

    public gui_convas_button Button(Entity parent, string name, Picture picture, Vector2 place, float size = Small)
    {
        var control = parent.AddChild(name);
        control.Add(new CanvasPlace { Anchor = place with { Y = 1 - place.Y }, Size = new Vector2(size) });
        var image = control.Add(new CanvasImage { Picture = picture });
        var button = control.Add(new gui_convas_button());
        control.Add(new PressShading(button, image));
        MakeMovable(control, new gui_move_button());
        return button;
    }

    /// <summary>A button that is dim while its latch is off.</summary>
    public gui_convas_button Switch(Entity parent, string name, Picture picture, Vector2 place)
    {
        var button = Button(parent, name, picture, place);
        button.Entity.Require<PressShading>().Enabled = false;
        (button.activate, button.color_normal) = (true, Color.White.WithAlpha(0.45f));
        return button;
    }

    public in_joystick Joystick(Entity parent, Vector2 place) =>
        Stick(parent, "joystick", HudPictures.StickBack, place, size: 0.85f).Add(new in_joystick
        {
            depth = CanvasElement.CanvasDepth,
            tex_joystick_back = HudPictures.StickBack,
            tex_joystick = Frames.Medallion,
            pressedColor = Color.White.Shaded(0.8f),
            size_diff = 0.42f,
            radius_min = 0.3f,
            radius_max = 0.6f,
        });

    public gui_button_fire FireStick(Entity parent, Vector2 place) =>
        Stick(parent, "fire_stick", HudPictures.Attack, place, size: 0.6f).Add(new gui_button_fire
        {
            depth = CanvasElement.CanvasDepth,
            tex_joystick = HudPictures.Attack,
            pressedColor = Color.White.Shaded(0.7f),
            radius_min = 0.3f,
            radius_max = 1,
        });

    /// <summary>A stick is switched off while it is moved, so its handle wears its picture.</summary>
    private Entity Stick(Entity parent, string name, Picture picture, Vector2 place, float size)
    {
        var control = parent.AddChild(name, new Vector3(place, 0));
        control.Transform.LocalScale = new Vector3(size, size, 1);
        MakeMovable(control, new gui_move_button { texture = picture, scale = StickUnit });
        return control;
    }

    private void MakeMovable(Entity control, gui_move_button handle)
    {
        (handle.depth, handle.Enabled) = (CanvasElement.CanvasDepth, false);
        control.Add(handle);
        movable.Add(control);
    }
}
