/*
 * Lays out a HUD and four sample windows over a plain green ground, using the widget factories
 * alone. Hud returns the buttons that open the windows, and Build hands them to GalleryPages
 * together with the pages. The button captions in Hud and the page list in Build follow the same
 * order, so a change to one needs the same change in the other. Each page method builds its window
 * and returns it with its back button. Factories give out their components through out parameters,
 * and sample values are set on these once the tree is built.
 */
using System.Reflection;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A developer's scene that shows every widget, icon and script, and the pattern for writing a window.</summary>
public sealed class WidgetGallery : SceneDefinition
{
    public const string SceneName = "WidgetGallery";

    /// <summary>
    /// Ends in a space, because Controls strings four copies together to fill its scrolling text.
    /// </summary>
    private const string Chronicle =
        "In the spring the king called his banners. <color=green>Four hundred</color> came from the river towns and "
        + "<color=red>none</color> from the hills, whose lord wrote that the passes were still closed. ";

    public override string Name => SceneName;

    /// <summary>
    /// The method is handed over, not called: the painting happens when the preparations are run.
    /// </summary>
    public override IEnumerable<Action> Preparations() => [Frames.PaintAhead];

    public override void Build()
    {
        GameTexts.AddToScene();
        // One colour needs no more than one pixel.
        var meadow = Picture.Painted(1, 1, canvas => canvas.Clear(Color.Hex(0x6E8A52)));
        Image(meadow).Build("Meadow", layer: GuiLayer.Hud);
        var hud = Hud(out var openers);
        hud.Add(new GalleryPages(openers, [Controls(), Scripts(), IconSheet(), Question()]));
    }

    /// <summary>
    /// Many makes the four page buttons and passes them out as an array. The captions below index
    /// it from 0 to 3, so a smaller count would throw, and a fifth button would stay without a
    /// caption.
    /// </summary>
    private static Entity Hud(out gui_button2[] openers)
    {
        var hud = Stack(
            Row(
                CanvasButton(out var menu, out _, Icons.Cog),
                CanvasButton(out var squad, out _, Icons.People),
                RoundButton(out _, Icons.Plus),
                RoundButton(out var chosen, Icons.Hasten)).At(Spot.TopLeft).Margin(12),
            Plaque(Row(Figure(out var money, Icons.Coin), Figure(out var bread, Icons.Bread)))
                .Width(260).At(Spot.TopRight).Margin(12),
            Bar(out var health, Inks.Blood, Icons.Heart).Width(300).At(Spot.BottomLeft).Margin(16),
            Label(out _).Says("Text on the world has a <color=yellow>dark rim</color>").At(Spot.Bottom).Margin(16),
            Panel(Many(4, out openers, Button)).Width(300).At(Spot.Right).Margin(24))
            .Build("Hud", layer: GuiLayer.Hud);
        (menu.text, squad.text, money.text, bread.text, health.text) = ("Menu", "Squad", "12500", "86", "72/100");
        (chosen.select, health.count_1) = (true, 72);
        (openers[0].text, openers[1].text, openers[2].text, openers[3].text) = ("Controls", "Scripts", "Icons", "Question");
        return hud;
    }

    /// <summary>
    /// Shows widgets in their various states. Only those whose state is set afterwards are given a
    /// variable; the others are discarded. One button is chosen, one is unavailable, and one has a
    /// caption too long for it, to show how that is handled. A bar's fill and its words are set
    /// separately, so 85 and "85/100" have to be kept in step by hand.
    /// </summary>
    private static GalleryPage Controls()
    {
        var window = Window(Title(out _).Says("The Quartermaster"), out var back,
            Row(
                Column(
                    Heading(out _).Says("Buttons"),
                    Button(out _, Icons.Helmet).Says("Recruits"),
                    Button(out var chosen, Icons.Scales).Says("Chosen"),
                    Button(out var off, Icons.Ship).Says("Not available"),
                    Button(out _).Says("Eine Beschriftung, die viel zu lang für ihren Knopf ist"),
                    Row(IconButton(out _, Icons.Minus), ToggleButton(out _).Says("Toggle"), IconButton(out _, Icons.Plus)),
                    NameField(out _).Says("Aldric"),
                    CheckBox(out var horses).Says("Horses"),
                    CheckBox(out _).Says("Storms")),
                Column(
                    Heading(out _).Says("Values"),
                    Card(
                        Row(Portrait(out _, Icons.Person).Size(104), Column(
                            Bar(out var health, Inks.Blood, Icons.Heart),
                            Bar(out var power, Inks.Amber, Icons.Sword),
                            Bar(out var armour, Inks.Sky, Icons.Shield))),
                        Row(Figure(out var price, Icons.Coin), Figure(out var rank, Icons.Star))),
                    Slider(out var slider).Says(" men"),
                    Divider(),
                    ScrollText(out _).Says(string.Concat(Enumerable.Repeat(Chronicle, 4)))),
                Column(Heading(out _).Says("Lists"), SampleList.Rows(), SampleList.Cells().Height(150))).Gap(24),
            Row(Space(), Button(out _).Says("Dismiss").Width(180), MainButton(out _, Icons.Swords).Says("To battle").Width(240)))
            .Size(1120, 660).Build("Controls");
        (chosen.select, off.available, horses.pressed, slider.value) = (true, false, true, 40);
        (health.count_1, power.count_1, armour.count_1) = (85, 55, 30);
        (health.text, power.text, armour.text, price.text, rank.text) = ("85/100", "55/100", "30/100", "1250", "Level 7");
        return new GalleryPage(window, back);
    }

    private static GalleryPage Scripts()
    {
        // Between them the samples try accented Latin, Cyrillic, Chinese, Japanese, and Arabic
        // that runs from right to left with digits and a Latin name inside, mostly with colour
        // tags in the text.
        string[] samples =
        [
            "Çağrı, Straße, coração, cañón: <color=red>red</color>, <color=green>green</color>, <color=blue>blue</color>, "
                + "<color=yellow>yellow</color> and <color=white>white</color> all stay readable, 1234567890.",
            "Весной король созвал знамёна. <color=green>Четыреста</color> воинов пришли из речных городов.",
            "春天，国王召集了他的封臣。<color=green>四百</color>名士兵从河边的城镇赶来，山中却无人响应。",
            "春、王は諸侯を呼び集めた。川沿いの町から<color=green>400</color>人が来たが、山からは誰も来なかった。",
            "في الربيع جمع الملك راياته، فجاء <color=green>400</color> جندي (12/40) من مدينة London ولم يأتِ أحد من الجبال.",
            "Small print, as small as it gets: the lord of the hills wrote that the passes were still closed.",
        ];
        // The last sample is the one set small, so a new one belongs before it. The comparison is
        // by text, not by place. The query builds widgets as it is read, so it should be read just
        // once, as the grid below does; a second reading would make a second set.
        var cards = samples.Select(sample =>
            Card(Paragraph(out _).Says(sample).Font(sample == samples[^1] ? TextSize.Small : TextSize.Body)));
        var window = Window(Title(out _).Says("Scripts · Письмо · 文字 · الخط"), out var back, Grid(2, [.. cards]))
            .Size(900, 480).Build("Scripts");
        return new GalleryPage(window, back);
    }

    private static GalleryPage IconSheet()
    {
        // Reflection finds the icons, so a new public static property of Icons appears here
        // without further work. Each has to hold a Picture, or the cast throws. The runtime
        // promises no particular order for the properties, so the sheet's order should not be
        // relied on.
        var cells = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(icon => Column(
            Image((Picture)icon.GetValue(null)!),
            Label(out _).Says(icon.Name).Font(TextSize.Small).Height(20)).Gap(0));
        var window = Window(Title(out _).Says("Icons"), out var back, Grid(9, [.. cells])).FullSize().Build("Icons");
        return new GalleryPage(window, back);
    }

    /// <summary>
    /// The two answers are there to be looked at: their components are discarded, and only the back
    /// button is passed on with the window.
    /// </summary>
    private static GalleryPage Question()
    {
        var window = Window(Title(out _).Says("A Messenger"), out var back,
            TextBox(out _).Says(Chronicle).Height(130),
            Row(Button(out _).Says("Refuse"), MainButton(out _).Says("Agree")))
            .Width(560).Build("Question");
        return new GalleryPage(window, back);
    }
}
