/*
 * Builds the map's HUD and keeps the widgets that other components write to or listen to. The
 * constructor fills the fields through out parameters, and MapScene then passes them to the
 * controller, the camera and the tap control, so the HUD has to be made before those. It makes two
 * screens: "Hud" hangs under the input entity and is hidden along with it, while "Notices" lies on
 * the overlay layer without that parent. The upgrade arrow, the news and both notices start
 * switched off.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>What the running map shows besides its top bar: calendar, purse, news and the camera's buttons.</summary>
internal sealed class MapHud
{
    public readonly CanvasText Time;
    public readonly CanvasText Date;
    public readonly CanvasText Money;
    public readonly CanvasImage UpgradeArrow;
    public readonly gui_label MoneyChange;
    public readonly gui_label Saving;
    public readonly gui_info News;
    public readonly gui_button_empty ZoomIn;
    public readonly gui_button_empty ZoomOut;
    public readonly gui_button_empty TiltUp;
    public readonly gui_button_empty TiltDown;

    private const float EdgeGap = 10;
    private const float PlaqueWidth = 250;

    /// <param name="input">The object that is hidden while a window is open.</param>
    public MapHud(Entity input)
    {
        var calendar = Plaque(
            CanvasLabel(out Date).Font(TextSize.Body).Colored(Inks.Gold),
            Row(
                CanvasPicture(out _, Icons.Hourglass).Size(24),
                CanvasLabel(out Time).Align(TextAlign.Left).Width(66),
                CanvasPicture(out _, Icons.Coin).Size(24),
                CanvasLabel(out Money).Align(TextAlign.Left).Bold()).Gap(4));
        var cameraButtons = Column(
            CameraButton(out ZoomIn, Icons.Plus),
            CameraButton(out ZoomOut, Icons.Minus),
            CameraButton(out TiltUp, Icons.ArrowUp),
            CameraButton(out TiltDown, Icons.ArrowDown));

        // Calendar and news share the top right corner. The news starts 104 down instead of at the
        // edge gap, which leaves the calendar its room; a taller calendar needs a larger margin
        // here.
        Stack(
            Row(CanvasPicture(out UpgradeArrow, Icons.Upgrade).Size(40).Off(), calendar.Width(PlaqueWidth))
                .At(Spot.TopRight).Margin(EdgeGap),
            cameraButtons.Gap(6).At(Spot.BottomLeft).Margin(EdgeGap),
            NewsList(out News).Size(330, 420).At(Spot.TopRight).Margin(EdgeGap, 104)).Build("Hud", input, GuiLayer.Hud);

        // These two also show over a window.
        Stack(
            Label(out MoneyChange).Font(TextSize.Title).Bold().Off()
                .With(new SoundSource { Clip = InterfaceSounds.Coins }).With(new BesidePurse())
                .Size(200, 40).At(Spot.Bottom).Margin(0, 14),
            Label(out Saving).Font(TextSize.Large).Align(TextAlign.Right).Off().Size(300, 36).At(Spot.BottomRight).Margin(20, 12))
            .Build("Notices", layer: GuiLayer.Overlay);
    }

    private static StackNode CameraButton(out gui_button_empty button, Picture icon)
    {
        // The margin of 12 on each side leaves the icon 24 of the button's 48.
        var face = Stack(CanvasPicture(out var disc, Frames.Medallion), CanvasPicture(out _, icon).Margin(12));
        // The button draws no face of its own here: it lies over the disc and icon as the last
        // layer of the stack, and PressShading ties its state to the disc.
        button = new gui_button_empty();
        return Stack(face, Slot(button).With(new PressShading(button, disc))).Size(48);
    }

    private static WidgetNode NewsList(out gui_info list)
    {
        var style = new TextStyle { Align = TextAlign.Left, WordWrap = true, Padding = new Vector2(0.6f, 0.22f) };
        // A lambda cannot capture an out parameter, so the layout callback below reaches the list
        // through this local.
        var made = list = new gui_info { skin_0 = Skins.News(), gui_style_text = style };

        // The rules write in pure greens and reds, which would glare on the dark rows.
        style.Recolor = color => Inks.OnDark(color.BlendTo(Color.White, 0.4f));
        // The font size is set at placement, as it depends on the size that the layout gives the
        // slot.
        return Slot(list, place => made.font_size = place.ListFontSize).Font(TextSize.Small + 1).Off();
    }
}
