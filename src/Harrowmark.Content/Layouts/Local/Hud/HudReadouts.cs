/*
 * Creates the HUD's readouts in one pass of the constructor and keeps them in read-only fields,
 * from which LocalHud hands most of them to sc_input. The constructor first composes the single
 * groups, then pins them to the screen in Root, and last sets hotkeys, news colours and empty
 * bars. Parts that depend on the state of play start hidden, either as a group with shown: false
 * or as a single widget with Off.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>What a local scene's HUD tells: the hero's state, the sides' strength, news, the crosshair and hits.</summary>
internal sealed class HudReadouts
{
    public readonly Entity Root;
    public readonly Entity HorseRow;
    public readonly Entity Tally;
    /// <summary>
    /// LocalHud moves this group from Root to its Living entity, so the crosshair disappears with
    /// the hero while the other readouts stay.
    /// </summary>
    public readonly Entity Sights;
    public readonly Entity Muster;
    public readonly Entity Spectator;
    public readonly CanvasBar Health;
    public readonly CanvasBar HorseHealth;
    /// <summary>
    /// Starts at a share of 0, as MusterBar does. The two health bars get no starting share here.
    /// </summary>
    public readonly CanvasBar Experience;
    public readonly CanvasBar MusterBar;
    public readonly CanvasText Level;
    public readonly CanvasText Soldiers;
    public readonly CanvasText MusterHeading;
    public readonly CanvasText MusterProgress;
    public readonly CanvasImage Crosshair;
    public readonly CanvasImage HitFlash;
    public readonly gui_list_simple News;
    public readonly gui_damage DamageTaken;
    public readonly gui_damage DamageDealt;
    public readonly gui_button2 Ready;
    /// <summary>
    /// This and WatchPrevious answer to PlayerKeys.Right and PlayerKeys.Left. The legend in
    /// LocalHud names them as A and D while Spectator is shown.
    /// </summary>
    public readonly gui_button2 WatchNext;
    public readonly gui_button2 WatchPrevious;

    private const float EdgeGap = 12;
    private const float IconSide = 22;

    /// <summary>The Ready button stands above the row of the keys' legend that offers to mount or dismount.</summary>
    private const float ReadyLift = LocalHud.MountingRowMargin + LocalHud.MountingRowHeight + 8;

    public HudReadouts(Entity hud)
    {
        // Only the horse's row is grouped, so it can be shown and hidden without touching the
        // health and experience rows.
        var hero = Plaque(
            Column(
                Row(CanvasPicture(out _, Icons.Heart).Size(IconSide), Gauge(out Health, Inks.Blood).Height(18)).Gap(6),
                Row(CanvasPicture(out _, Icons.Horse).Size(IconSide), Gauge(out HorseHealth, Inks.Leaf).Height(14)).Gap(6)
                    .Grouped(out HorseRow, shown: false),
                Row(
                    CanvasPicture(out _, Icons.Star).Size(IconSide),
                    Gauge(out Experience, Inks.Amber).Height(11),
                    CanvasLabel(out Level).Font(TextSize.Small).Colored(Inks.Gold).Align(TextAlign.Right)
                        .Size(80, IconSide)).Gap(6))
                .Gap(2).Packed());
        var tally = Plaque(Row(
            CanvasPicture(out _, Icons.Banner).Size(26),
            CanvasLabel(out Soldiers).Bold().Height(26),
            CanvasPicture(out _, Icons.Swords).Size(26)).Gap(2));
        // The flash is 42 units wide against the crosshair's 30, so it reaches 6 units past it on
        // each side and stays visible around it.
        var sights = Stack(
            CanvasPicture(out Crosshair, HudPictures.Crosshair).Size(30),
            CanvasPicture(out HitFlash, HudPictures.HitFlash).Size(42).Off());
        // The row is 582 wide. Leaving aside gaps between cells, hits taken fill 0 to 76 and hits
        // dealt 366 to 442, and the last space takes the rest. The middle, 291, falls in the fixed
        // gap of 290, so neither counter covers the crosshair.
        var hits = Row(Hits(out DamageTaken, Color.Hex(0xFF8A70)), Space(290), Hits(out DamageDealt, Inks.Highlight), Space());
        // The progress text is stacked over the bar, so it needs no row of its own.
        var muster = Plaque(
            CanvasLabel(out MusterHeading).Font(TextSize.Large).Colored(Inks.Gold),
            Stack(Gauge(out MusterBar, Inks.Amber), CanvasLabel(out MusterProgress).Font(TextSize.Small).On(Ground.World))
                .Height(28));
        var spectator = Row(
            RoundButton(out WatchPrevious, Icons.ArrowLeft),
            CanvasPicture(out _, Icons.Eye).Size(36),
            RoundButton(out WatchNext, Icons.ArrowRight));

        // News starts 112 units down to clear the hero's plaque, whose three rows of 22 with gaps
        // of 2 make 70, besides its margin and padding. A further row in the plaque would need a
        // larger margin here.
        Root = Stack(
            hero.Width(270).At(Spot.TopLeft).Margin(EdgeGap),
            tally.Width(214).At(Spot.Top).Margin(EdgeGap).Grouped(out Tally, shown: false),
            MessageList(out News).Off().Size(350, 230).At(Spot.TopLeft).Margin(EdgeGap - 4, 112),
            sights.Grouped(out Sights),
            Row(Space(), hits.Width(582), Space()),
            muster.Width(440).At(Spot.Bottom).Margin(0, 130).Grouped(out Muster, shown: false),
            MainButton(out Ready, Icons.Swords).Font(TextSize.Title).Off().Size(260, 58).At(Spot.Bottom).Margin(0, ReadyLift),
            spectator.Width(168).At(Spot.Bottom).Margin(0, 60).Grouped(out Spectator, shown: false))
            .Build("Readouts", hud, GuiLayer.Hud);
        (Ready.hotkey, WatchPrevious.hotkey, WatchNext.hotkey) = (Key.Enter, PlayerKeys.Left, PlayerKeys.Right);

        // The rules write in pure greens and reds, which would glare on the dark rows.
        News.gui_style_text?.Recolor = color => Inks.OnDark(color.BlendTo(Color.White, 0.5f));
        // Like the recolouring above, this is skipped when News has no text style.
        News.gui_style_text?.Outline = false;
        (Experience.Share, MusterBar.Share) = (0, 0);
    }

    private static WidgetNode Gauge(out CanvasBar bar, Color color) =>
        Slot(bar = new CanvasBar { Back = Frames.BarBack, Fill = Frames.BarFill, Color = color });

    /// <summary>The pictures are: hurt, killed, shield hit, shield broken, horse hit, horse killed.</summary>
    private static WidgetNode Hits(out gui_damage hits, Color ink)
    {
        // The widget is made before the slot because the slot needs both the widget and its text
        // style.
        hits = new gui_damage
        {
            update = true,
            speed = 0.3f,
            texture = [Icons.Sword, Icons.Skull, Icons.Shield, HudPictures.BrokenShield, Icons.Horse, HudPictures.DeadHorse],
            font_position = new Vector2(0.72f, 0),
            gui_style = new TextStyle { Align = TextAlign.Left },
        };
        // The slot is given the widget's own style, so the font, weight and ink chained here apply
        // to the text that the widget draws.
        return Slot(hits, style: hits.gui_style).Font(TextSize.Large).Bold().Colored(ink).Off().Size(76, 32);
    }
}
