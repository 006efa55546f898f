/*
 * Lays out every control of the tactical screen in its constructor and keeps the handles in public
 * fields, through which its owner can reach them. Three strips of choices, the strip of troops and
 * the camera's buttons go into one tree on the HUD layer, built under the given screen. The
 * controls for placing a target belong to that tree too, as a group that starts hidden. One helper
 * makes each strip of choices with its caption, another the strip of troops, which sizes its slots
 * when it is placed.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>
/// The controls of the tactical screen: the troops along the bottom, their orders above, and the camera's at the right.
/// </summary>
internal sealed class TacticalHud
{
    /// <summary>
    /// The constructor fills these through out arguments, which C# allows for readonly fields only
    /// there. Moving the layout calls into an ordinary method would not compile.
    /// </summary>
    public readonly sc_squad_list Troops;
    public readonly gui_list_squad_type Formations;
    public readonly gui_list_squad_type Orders;
    public readonly gui_list_squad_type Aims;
    public readonly gui_label TroopsCaption;
    public readonly gui_label FormationCaption;
    public readonly gui_label OrderCaption;
    public readonly gui_label AimCaption;
    public readonly gui_button2 Back;
    public readonly gui_button2 ZoomIn;
    public readonly gui_button2 ZoomOut;
    public readonly gui_button2 EndPlacement;
    /// <summary>
    /// Field initialisers run before the constructor's body, so the pointer exists when the
    /// camera's column takes it.
    /// </summary>
    public readonly TurnedPicture FoePointer = new(Icons.FoePointer);

    /// <summary>What shows while a target is being placed.</summary>
    public readonly Entity Placing;

    private const float EdgeGap = 10;
    private const float SlotSide = 62;
    private const float IconSide = 48;

    /// <param name="padPlaced">Hears where the pad for panning lies, in pixels.</param>
    public TacticalHud(Entity screen, Action<Rect> padPlaced)
    {
        // The order of the icons fixes each choice's index in its list: among the orders, swords
        // are 0 and the target is 4.
        var orders = Row(
            Choice(out Formations, out FormationCaption, Icons.LooseOrder, Icons.CloseBlock, Icons.OpenBlock, Icons.CloseLine,
                Icons.OpenLine),
            Choice(out Orders, out OrderCaption, Icons.Swords, Icons.Shield, Icons.ArrowUp, Icons.Banner, Icons.Target),
            Choice(out Aims, out AimCaption, Icons.Star, Icons.People, Icons.Catapult, Icons.Door));
        var camera = Column(
            Stack(Image(Frames.Medallion), Slot(FoePointer).Margin(12)).Size(56),
            RoundButton(out ZoomIn, Icons.Plus),
            RoundButton(out ZoomOut, Icons.Minus));
        // The slot in the middle is there for its callback, which passes on the area that the
        // layout gave it.
        var pad =
            Stack(Image(Frames.Smoke), Slot(new gui_label(), place => padPlaced(place.Area)), Image(Icons.FourWays).Margin(36));
        // The margin of 86 keeps the pad clear of the camera's medallion, which takes 10 + 56 = 66
        // from the right edge and so leaves a gap of 20.
        var placement = Stack(
            Plaque(Row(Label(TacticsText.PlaceTarget), IconButton(out EndPlacement, Icons.Tick))).Width(700).At(Spot.Top)
                .Margin(0, 66),
            pad.Size(150).At(Spot.BottomRight).Margin(86, EdgeGap));

        // The choices stand 62 + 4 = 66 above the bottom, which is 4 above the strip of troops.
        Stack(
            placement.Grouped(out Placing, shown: false),
            RoundButton(out Back, Icons.TurnLeft).At(Spot.TopLeft).Margin(EdgeGap),
            Plaque(Label(out TroopsCaption).Font(TextSize.Large).Colored(Inks.Gold)).Width(440).At(Spot.Top).Margin(EdgeGap),
            orders.Gap(4).At(Spot.BottomLeft).Margin(0, SlotSide + 4),
            TroopStrip(out Troops).At(Spot.BottomLeft),
            camera.Gap(6).At(Spot.BottomRight).Margin(EdgeGap)).Build("Controls", screen, GuiLayer.Hud);
        // Has to follow the layout, because RoundButton assigns the field there.
        Back.hotkey = Key.Escape;
    }

    private static StackNode Choice(out gui_list_squad_type list, out gui_label caption, params Picture[] icons)
    {
        list = new gui_list_squad_type { element = [.. icons.Select(icon => new ClassGiuInvListST { texture = icon })] };
        // Four icons give a strip of 4 × 48 = 192 and a stack of 216; five give 240 and 264.
        var width = IconSide * icons.Length;
        return Stack(
            Plaque(Label(out caption), Space()).ShownWith(list),
            Strip(list).Size(width, IconSide).At(Spot.Bottom).Margin(0, 7)).Size(width + 24, IconSide + LineHeight + 14);
    }

    private static StackNode TroopStrip(out sc_squad_list strip)
    {
        // The position here becomes the object's index, so the order is that of the troop
        // categories: 0 is the banner and 12 the catapult. Thirteen icons make the strip 13 × 62 =
        // 806 wide.
        Picture[] icons =
        [
            Icons.Banner, Icons.People, Icons.Boot, Icons.Swords, Icons.Sword, Icons.Spear, Icons.Bow,
            Icons.Horse, Icons.HorseAndSwords, Icons.HorseAndSword, Icons.HorseAndSpear, Icons.HorseAndBow, Icons.Catapult,
        ];
        // The local function below cannot capture an out parameter, so it works through this local
        // instead.
        var made = strip = new sc_squad_list
        {
            objects = [.. icons.Select((icon, category) => new ClassSLObject { index = category, image = icon })],
            scale = icons.Length,
            skin_0 = Skins.Cells(),
            texture_select = Frames.RowChosen,
            sound = InterfaceSounds.Tick,
        };
        return Stack(Slot(new PanelBacking { Picture = Frames.Plaque }), Slot(strip, Fit))
            .Size(SlotSide * icons.Length, SlotSide);

        void Fit(Placement place)
        {
            made.Fit(place.Area, barThickness: 0, margin: 0);
            // The slot is square and measured as a share of the screen's width: a strip 62 pixels
            // high on a screen 1240 wide gives 0.05.
            made.slot_size = new Vector2(place.Area.Height / Screen.Width);
            made.slot_step = place.Pixels(6) / WidgetUnits.ShadowOffset(1).X;
        }
    }
}
