using SkiaSharp;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The main menu and its windows; this file holds the column of buttons and the two smallest windows.</summary>
internal sealed partial class MenuLayout
{
    private const string GameName = "Harrowmark";

    /// <summary>Calms the backdrop behind the buttons, and darkens the corners of the screen.</summary>
    private static readonly Picture Shade = Picture.Painted(256, 256, canvas =>
    {
        var night = Color.Hex(0x080C24);
        SKColor[] shades = [night.WithAlpha(0), night.WithAlpha(0), night.WithAlpha(0.3f), night.WithAlpha(0.68f)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(160, 128), 170, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    private readonly sc_language texts;
    private readonly Entity root;
    private readonly Entity menu;

    /// <summary>Two pages that others lead to as well as the menu.</summary>
    private readonly sc_menu_options options;
    private readonly sc_menu_save_slots slots;

    private MenuLayout(sc_language texts, Entity root, Entity menu, sc_menu_controll backdrop)
    {
        (this.texts, this.root, this.menu) = (texts, root, menu);
        options = Options(backdrop);
        slots = Slots();
    }

    /// <summary>The buttons of the main menu from the top: what each says, its icon, and the page that it opens.</summary>
    private static MenuChoice[] Choices =>
    [
        MenuChoice.Of(MainMenuText.NewGame, Icons.Swords, layout => layout.Scenarios(layout.slots)),
        MenuChoice.Of(MainMenuText.ContinueGame, Icons.Horse, layout => layout.slots.Entity),
        MenuChoice.Of(MainMenuText.Language, Icons.Speech, layout => layout.Languages(layout.options.Entity)),
        MenuChoice.Of(MainMenuText.Options, Icons.Cog, layout => layout.options.Entity),
        MenuChoice.Of(MainMenuText.WhatsNew, Icons.Quill, layout => layout.WhatsNew()),
        MenuChoice.Of(MainMenuText.Tutorial, Icons.Book, layout => layout.Tutorial()),
        MenuChoice.Of(GameMenuText.Exit, Icons.Door, layout => layout.ExitQuestion()),
    ];

    public static void Build(Entity root, sc_language texts, sc_menu_controll backdrop)
    {
        Image(Shade).Build("Shade", root, GuiLayer.Hud);
        var choices = Choices;
        var menu = ButtonColumn(choices, out var buttons).Build("Main", root);
        menu.Add(
            new gui_button_animation { type = EnumBA.left, step = 0.2f, button = Sliding(menu), sound = InterfaceSounds.Page });

        var layout = new MenuLayout(texts, root, menu, backdrop);
        menu.Add(new sc_menu
        {
            script_language = texts,
            script_options = layout.options,
            button = buttons,
            window = [.. choices.Select(choice => choice.Page(layout))],
            more_games = menu.AddChild("MoreGames"),
        });
    }

    /// <summary>The first choice is the main button; every caption follows the language.</summary>
    private static LayoutNode ButtonColumn(MenuChoice[] choices, out gui_button2[] buttons)
    {
        const float Height = 52;
        buttons = new gui_button2[choices.Length];
        var column = new LayoutNode[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            column[i] = i == 0
                ? MainButton(out buttons[i], choices[i].Icon).Font(TextSize.Large).Height(Height + 6).Says(choices[i].Caption)
                : Button(out buttons[i], choices[i].Icon).Font(TextSize.Body + 2).Height(Height).Says(choices[i].Caption);
        }

        var name = Label(out _).Says(GameName).Font(66).Bold().Colored(Inks.Highlight).Height(84);
        return Column(name, Image(Frames.GoldDivider).Height(24), Space(16), Column(column).Margin(44, 0))
            .Gap(0).Width(400).At(Spot.Left).Margin(40, 0);
    }

    private sealed record MenuChoice(Func<sc_language, string> Caption, Picture Icon, Func<MenuLayout, Entity> Page)
    {
        public static MenuChoice Of<TRow>(TRow caption, Picture icon, Func<MenuLayout, Entity> page)
            where TRow : struct, Enum => new(texts => texts.Text(caption), icon, page);
    }

    /// <summary>
    /// What slides with a page. A widget draws itself at its own local place, so a plain group that holds some, such as a
    /// picture that shows only for a new game, stays where it is and its widgets slide one by one.
    /// </summary>
    private static Transform[] Sliding(Entity page) => [.. Placed(page).Select(widget => widget.Transform)];

    private static IEnumerable<Entity> Placed(Entity parent) => parent.Children.SelectMany(child =>
        child is { Components.Count: 0, Children.Count: > 0 } ? Placed(child) : [child]);

    /// <summary>Builds a hidden window that slides in from the right in one piece.</summary>
    private Entity Mount(string name, WindowNode window)
    {
        var page = window.Undimmed().Build(name, root);
        page.Add(new gui_button_animation { type = EnumBA.right, step = 1.2f, together = true, button = Sliding(page) });
        page.Shown = false;
        return page;
    }

    private Entity Languages(Entity options)
    {
        var choices = Many(Enum.GetValues<GameLanguage>().Length, out gui_button2[] buttons,
            (out gui_button2 button) => Button(out button).Font(TextSize.Large).Height(54));
        var page = Mount("Language",
            Window(Title(MainMenuText.Language), out var back, Heading(out var chosen), Divider(), Grid(3, choices)));
        page.Add(new sc_menu_language
        {
            script_language = texts,
            menu = menu,
            options = options,
            button = buttons,
            button_back = back,
            label = chosen,
        });
        return page;
    }

    private Entity ExitQuestion()
    {
        var page = Mount("Exit", Window(Title(GameMenuText.Exit),
            Paragraph(out var question).Font(TextSize.Large).Align(TextAlign.Center).Height(84),
            Row(MainButton(out var yes, Icons.Door), Button(out var no, Icons.ArrowLeft))).Width(520));
        no.hotkey = Key.Escape;
        page.Add(new sc_menu_question
        {
            script_language = texts,
            menu = menu,
            button = [yes, no],
            label = question,
            type = MenuQuestionText.Exit,
        });
        return page;
    }
}
