/*
 * Builds the scenario page and the save slot page, both hidden by Mount until they are opened.
 * Slots runs in the constructor and returns its component, which the menu opens directly to
 * continue a game and which Scenarios receives as the page to work with. Scenarios is called
 * later, when the menu collects its pages, so the slots must exist by then.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

// The way into a campaign: the scenarios and the save slots.
internal sealed partial class MenuLayout
{
    private Entity Scenarios(sc_menu_save_slots slots)
    {
        // The list is tall enough for the two scenarios below: 2 * 190 + 14 = 394 points. A third
        // would need more height or scrolling.
        const float CardHeight = 190;
        const int WholeWorld = (int)ScenarioText.WholeWorld;
        var page = Mount("Scenarios", Window(Title(out var title), out var back,
            Cards(out var list, CardHeight).Font(TextSize.Title).Align(TextAlign.Center).Height((2 * CardHeight) + 14),
            Row(Space(), MainButton(out var play, Icons.Swords).Width(300))));
        list.color1 = Inks.Red;
        page.Add(new sc_menu_mod
        {
            script_language = texts,
            menu = menu,
            menu_slot = slots,
            but_play = play,
            but_back = back,
            mods_list = list,
            label_mod = title,
            mods =
            [
                new()
                {
                    // This scenario bears the game's fixed name, while the next gives a row of
                    // ScenarioText through name_index, so its name can be translated.
                    mod = EnumMod.Harrowmark_14th, century = 14, name = GameName, image = Paintings.CastleAtDawn,
                    clans = ClansOf(EnumMod.Harrowmark_14th),
                },
                new()
                {
                    mod = EnumMod.World_13th, century = 13, name_index = WholeWorld, image = Paintings.Host,
                    clans = ClansOf(EnumMod.World_13th),
                },
            ],
        });
        return page;
    }

    /// <summary>
    /// Returns a function instead of the clans, so the scenario is not created while the menu is
    /// being built. Each call creates it afresh, as nothing is kept here.
    /// </summary>
    private static Func<IEnumerable<int>> ClansOf(EnumMod scenario) => () => ScenarioBook.Of(scenario).CreateMod().all_clans;

    private sc_menu_save_slots Slots()
    {
        // Shared by the rows and the list's height, which fits all SaveSlot.Count rows without
        // scrolling, with 14 points to spare.
        const float SlotHeight = 46;
        Picture[] difficulties = [.. TablePictures.Difficulties];
        var campaign = Card(
            Caption(SlotsText.YourName), NameField(out var name),
            Caption(SlotsText.YourState), NameField(out var clan),
            Space(),
            Row(Image(out var emblem).Size(56), Slider(out var difficulty, 0, difficulties.Length - 1)));
        // The slider's values are indexes into the difficulty pictures, from 0 to the length less
        // one; three pictures would give 0 to 2. The number is hidden because the emblem beside it
        // shows the choice.
        difficulty.draw_value = false;
        // This picture and the campaign card are stacked in one place, each in a group of its own,
        // so the component can show one without the other.
        var newCampaign = Portrait(out _, Paintings.Fleet);
        var page = Mount("Slots", Window(Title(SlotsText.Title), out var back, Row(
            TextList(out var list, rowHeight: SlotHeight).Size(380, (SaveSlot.Count * SlotHeight) + 14).At(Spot.Top),
            Column(
                Caption(SlotsText.SlotName), NameField(out var label),
                Stack(newCampaign.Grouped(out var picture), campaign.Grouped(out var parameters)).Weight(),
                Paragraph(out var warning).Font(TextSize.Small + 1).Colored(Inks.Red).Align(TextAlign.Center).Height(48),
                MainButton(out var play, Icons.Play)).Gap(6)).Gap(24)).Size(940, 600));
        // Add gives back the component, from which callers reach the page through its Entity.
        return page.Add(new sc_menu_save_slots
        {
            script_language = texts,
            menu = menu,
            set_params = parameters,
            new_game_picture = picture,
            slots_list = list,
            input_label = label,
            input_name = name,
            input_clan = clan,
            label_info = warning,
            but_play = play,
            but_back = back,
            slider_difficulty = difficulty,
            lab_difficulty = emblem,
            tex_difficulty = difficulties,
        });

        static WidgetNode Caption(SlotsText row) => Label(row).Align(TextAlign.Left).Bold().Height(24);
    }
}
