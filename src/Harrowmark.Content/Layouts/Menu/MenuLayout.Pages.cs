/*
 * Builds the news and the tutorial, two pages of text that differ in content but share their
 * window through PageWindow. Each hands over a table of texts and a list of row numbers into it,
 * taken from the enum values. Chapter makes the tutorial's lists from its first and last rows, so
 * the order of TutorialText decides what each chapter contains.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

// The pages that are only read.
internal sealed partial class MenuLayout
{
    /// <summary>A scroll's band on which a heading is written.</summary>
    private static readonly Picture Ribbon = FrameBrush.Paint(360, 60, PictureFit.Contain, brush =>
    {
        // The shapes are drawn on a field of 720 by 120, twice the picture's size, and halved
        // here: x 712 lands at 356. Later shapes cover earlier ones, so the band comes last, over
        // the tails and folds.
        brush.Canvas.Scale(0.5f);
        new IconPen(brush.Canvas)
            .Shape(Pigment.Red, "M8 40 H100 V108 H8 L36 74Z M712 40 H620 V108 H712 L684 74Z")
            .Patch(Pigment.Ink, "M66 92 H100 V108Z M654 92 H620 V108Z")
            .Shape(Pigment.Of(0xFFEFB8, 0xE9C56E), "M66 24 Q360 12 654 24 V94 Q360 86 66 94Z");
    });

    private Entity WhatsNew() => PageWindow(MainMenuText.WhatsNew, new gui_list_watsnew
    {
        language = texts,
        text = texts.Table<WhatsNewText>(),
        scale = Paintings.All.Count,
        element =
        [
            new()
            {
                text = [.. Enum.GetValues<WhatsNewText>().Select(row => new ClassWNEText { type = (int)row })],
                armor = [.. Paintings.All],
            },
        ],
    });

    private Entity Tutorial() => PageWindow(MainMenuText.Tutorial, new gui_toturial_list
    {
        language = texts,
        text = texts.Table<TutorialText>(),
        scale = 2,
        link_scale = 0.98f,
        element =
        [
            Chapter(TutorialText.OnTheMap, last: TutorialText.Meeting),
            Chapter(TutorialText.RisingInTheWorld, last: TutorialText.Crown),
            Chapter(TutorialText.InBattle, last: TutorialText.Commanding),
        ],
    });

    /// <summary>
    /// Takes every row from the heading to last, both included: heading 4 and last 7 give the
    /// heading and then Range(5, 3), which is 5, 6 and 7. A last before the heading would make the
    /// count negative, and Range would throw.
    /// </summary>
    private static ClassTotElement Chapter(TutorialText heading, TutorialText last) => new()
    {
        text =
        [
            new ClassTEText { type = (int)heading, link_texture = Ribbon },
            .. Enumerable.Range((int)heading + 1, last - heading).Select(row => new ClassTEText { type = row }),
        ],
    };

    private Entity PageWindow(MainMenuText title, TextPage content)
    {
        // The object is named after the enum value, so its name does not change with the language.
        var page = Mount(title.ToString(),
            Window(Title(title), out var back, Page(content).Font(TextSize.Body + 1)).Size(980, 610));
        page.Add(new sc_menu_whatsnew { script_language = texts, menu = menu, button_back = back });
        return page;
    }
}
