namespace Harrowmark.Content;

// Buttons, check boxes, sliders and bars.
public static partial class Ui
{
    private const float SliderTrackHeight = 28;
    private const float BarBorder = 3;

    private static readonly Color HeldDown = Color.White.Shaded(0.68f);

    public static WidgetNode Button(out gui_button2 button) => Button(out button, icon: null);

    public static WidgetNode Button(out gui_button2 button, Picture? icon) =>
        Plank(button = new gui_button2 { texture_select = Frames.ButtonChosen }, icon);

    /// <summary>The one red button of a window.</summary>
    public static WidgetNode MainButton(out gui_button2 button, Picture? icon = null)
    {
        var node = Button(out button, icon).Font(TextSize.Body + 2).Bold();
        (button.texture, button.sound) = (Frames.MainButton, InterfaceSounds.Confirm);
        return node;
    }

    /// <summary>A square button that shows only its icon.</summary>
    public static WidgetNode IconButton(out gui_button2 button, Picture icon) => Button(out button, icon).Size(ButtonHeight);

    public static WidgetNode RoundButton(out gui_button2 button, Picture icon)
    {
        var node = Button(out button, icon).Size(56);
        button.texture = Frames.Medallion;
        button.texture_hover = Frames.MedallionSheen;
        button.texture_select = Frames.MedallionChosen;
        return node;
    }

    /// <summary>A button that stays in or out, and is dim while it is out.</summary>
    public static WidgetNode ToggleButton(out gui_button_active button, Picture? icon = null)
    {
        var node = Plank(button = new gui_button_active { texture_select = Frames.ButtonChosen }, icon);
        (button.normalColor, button.pressedColor) = (HeldDown, Color.White);
        return node;
    }

    /// <summary>One of some toggles of which exactly one is in, and is marked as chosen.</summary>
    public static WidgetNode OptionButton(out gui_button_active button, Picture? icon = null)
    {
        var node = ToggleButton(out button, icon);
        button.texture_select = Frames.ButtonChosen;
        return node;
    }

    /// <summary>Any picture button, such as a link or a hint, in the look of the ordinary one.</summary>
    public static WidgetNode Plank(PictureButton button, Picture? icon = null)
    {
        (button.texture, button.texture_hover, button.icon) = (Frames.Button, Frames.Sheen, icon);
        (button.pressedColor, button.sound) = (HeldDown, InterfaceSounds.Click);
        button.gui_style_text = new TextStyle { WordWrap = true, Padding = new Vector2(0.5f, 0.15f) };
        return Slot(button, style: button.gui_style_text).On(Ground.Wood).Height(ButtonHeight);
    }

    /// <summary>A medallion with a caption under it, for the controls that are an unseen touch area over the canvas.</summary>
    public static StackNode CanvasButton(out gui_button_empty button, out CanvasImage icon, Picture picture)
    {
        var caption = CanvasLabel(out var text).Font(TextSize.Small).Height(20);
        var medallion = Stack(CanvasPicture(out var disc, Frames.Medallion), CanvasPicture(out icon, picture).Margin(11));
        button = new gui_button_empty { ui_text = text, sound = InterfaceSounds.Click };
        var face = Column(medallion.Weight(), caption).Gap(0).ShownWith(button);
        return Stack(face, Slot(button).With(new PressShading(button, disc))).Size(76, 74);
    }

    public static WidgetNode CheckBox(out gui_tumbler box)
    {
        box = new gui_tumbler { texture_box = Frames.CheckBox, texture_true = Frames.CheckMark, texture_hover = Frames.Sheen };
        (box.texture, box.sound) = (Frames.Row, InterfaceSounds.Tick);
        box.gui_style_text = TextStyles.InList();
        return Slot(box, style: box.gui_style_text).On(Ground.Parchment).Height(38);
    }

    /// <summary>A slider under its caption.</summary>
    public static WidgetNode Slider(out gui_slider slider, int min = 0, int max = 100)
    {
        var made = slider = new gui_slider { min = min, max = max, value = min, skin = Skins.Rows() };
        slider.font_position = -Vector2.UnitY;
        return Slot(slider, Fit, slider.gui_style_text = new TextStyle()).Height(2 * SliderTrackHeight);

        void Fit(Placement place)
        {
            var track = place.Area with { Y = place.Area.Center.Y, Height = place.Area.Height / 2 };
            place.Put(made, track);
            made.thumb_size = new Vector2(track.Height / (track.Width * gui_slider.ThumbShare), 1);
        }
    }

    public static WidgetNode Bar(out gui_bar bar) => Bar(out bar, Inks.Leaf);

    /// <summary>A bar in one of the fills of <see cref="Inks"/>, with its caption on it.</summary>
    public static WidgetNode Bar(out gui_bar bar, Color fill)
    {
        var made = bar = new gui_bar { texture = Frames.BarFill, texture_back = Frames.BarBack, front = true, _color = fill };
        return Slot(bar, Fit, bar.gui_style = new TextStyle()).On(Ground.World).Font(TextSize.Small).Height(24);

        void Fit(Placement place) => made.bar_scale = new Vector2(100 * place.Pixels(BarBorder)) / place.Area.Size;
    }

    /// <summary>A bar after its icon, which goes when the bar is switched off.</summary>
    public static LineNode Bar(out gui_bar bar, Color fill, Picture icon)
    {
        var node = Bar(out bar, fill);
        return Row(Icon(icon).ShownWith(bar), node).Gap(6);
    }
}
