/*
 * Opens windows through the tour's chapters, or one by one in a quick campaign, and gathers what
 * the audit finds wrong with them. Problems are collected to the end before anything is asserted,
 * so one run lists them all. The smallest screen is tried in each language, since the length of
 * the text differs; the widest is tried in English and also shows whether the tour leaves a window
 * out.
 */
namespace Harrowmark.Tests;

/// <summary>Plays the tour's menus and windows without pictures, for text that is cut off and buttons that overlap.</summary>
public sealed class WindowAuditTests
{
    private static readonly (int, int) SmallestScreen = (1024, 768);
    private static readonly (int, int) WidestScreen = (3440, 1440);

    public static TheoryData<GameLanguage> Languages => [.. Enum.GetValues<GameLanguage>()];

    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_window_fits_the_smallest_screen(GameLanguage language) =>
        Audit(new TourSettings((int)language, SmallestScreen));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_message_and_every_kind_of_item_fits_its_window(GameLanguage language)
    {
        using var player = new ScriptedPlayer(options => options with { ScreenSize = SmallestScreen });
        // The language is set before the campaign starts, so that the windows are made with it.
        Preferences.SetInt(PreferenceKeys.Language, (int)language);
        var windows = new QuickCampaign().Start().script_windows;
        List<string> problems = [];

        Show(Enum.GetValues<MapMessage>(), message => windows.Ask(MapQuestion.None, message));
        // Items with the same name_index count as one kind, and the dearest stands for it, as its
        // price has the most digits to fit in. Index keeps the place in the table, which is what
        // the shop list takes.
        var dearestOfEachKind = windows.script_info.objects.Index()
            .GroupBy(item => item.Item.name_index, (_, kind) => kind.MaxBy(item => item.Item.price).Index).ToList();
        Show(dearestOfEachKind, Offer);
        Show(Enum.GetValues<MapWarning>(), windows.Help);

        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));

        void Offer(int item)
        {
            // The offer must be in place before the window opens.
            windows.sh_objects = [item];
            windows.OpenWindow(MapWindow.ItemList);
        }

        void Show<T>(IEnumerable<T> cases, Action<T> open)
        {
            foreach (var each in cases)
            {
                open(each);
                // The audit reads the screen, so the window needs frames to appear first.
                player.WaitFrames(2);
                problems.AddRange(new GuiAudit().Problems());
            }
        }
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Every_window_of_the_map_is_shown_and_fits_the_widest_screen()
    {
        // Starts with all windows; the witness strikes out the one currently open, and what is
        // left at the end was shown by no chapter.
        var unseen = Enum.GetValues<MapWindow>().ToHashSet();

        Audit(new TourSettings((int)GameLanguage.English, WidestScreen)
        {
            Witness = () => unseen.RemoveWhere(window => Scene.All<global_windows>().Any(windows => windows.Current == window)),
        });

        Assert.True(unseen.Count == 0, $"No chapter shows {string.Join(", ", unseen)}.");
    }

    private static void Audit(TourSettings settings)
    {
        // Chapters are found by their interface, so a new one is played without being added here.
        var chapters = Discovery.All<IWindowChapter>(typeof(Tour).Assembly);
        var problems = chapters.SelectMany(chapter => Tour.Play(chapter, settings)).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
