/*
 * Fills its labels once, in Activate, from script_info.difficulty and the tallies in
 * script_info.save_info, and leaves them as they are while the window stays open. The totals get
 * their captions through Valued, and the weapon rows go through By, which returns a pair of texts
 * for two labels at once. OnUpdate then only watches the Back button.
 */
namespace Harrowmark.Game;

/// <summary>The campaign's difficulty, and how often the hero has killed and fallen by each kind of weapon.</summary>
public sealed class gwn_menu_difficulty : MapPanel
{
    public required gui_button2 button_back;
    public required gui_label box_difficulty;

    /// <summary>Shows the difficulty's picture.</summary>
    public required gui_label lab_difficulty;
    public required gui_label lab_kills, lab_deaths;
    public required gui_label lab_kills_bow, lab_deaths_bow;
    public required gui_label lab_kills_sword, lab_deaths_sword;
    public required gui_label lab_kills_axe, lab_deaths_axe;
    public required gui_label lab_kills_spear, lab_deaths_spear;
    public required gui_label lab_kills_mace, lab_deaths_mace;
    public required gui_label lab_kills_crossbow, lab_deaths_crossbow;

    public override void Activate()
    {
        // One number serves twice: cast to DifficultyText it picks the word, and as an index into
        // icon_difficulty it picks the picture. The order of the enum and of the array must
        // therefore agree.
        box_difficulty.text = Valued(MapText.Difficulty, Text((DifficultyText)script_info.difficulty));
        lab_difficulty.texture = script_info.icon_difficulty[script_info.difficulty];

        var tally = script_info.save_info;
        (lab_kills.text, lab_deaths.text) = (Valued(MapText.Kills, tally.kills), Valued(MapText.Deaths, tally.deaths));
        (lab_kills_bow.text, lab_deaths_bow.text) = By(ItemNameRows.Bow, tally.kills_bow, tally.deaths_bow);
        (lab_kills_sword.text, lab_deaths_sword.text) = By(ItemNameRows.Sword, tally.kills_sword, tally.deaths_sword);
        (lab_kills_axe.text, lab_deaths_axe.text) = By(ItemNameRows.Axe, tally.kills_axe, tally.deaths_axe);
        (lab_kills_spear.text, lab_deaths_spear.text) = By(ItemNameRows.Spear, tally.kills_spear, tally.deaths_spear);
        (lab_kills_mace.text, lab_deaths_mace.text) = By(ItemNameRows.Mace, tally.kills_mace, tally.deaths_mace);
        (lab_kills_crossbow.text, lab_deaths_crossbow.text) =
            By(ItemNameRows.Crossbow, tally.kills_crossbow, tally.deaths_crossbow);
    }

    protected override void OnUpdate() => BackOn(button_back);

    /// <summary>
    /// Builds both texts of a weapon from one row of language.object_name, so a row named Bow gives
    /// "Bow - " followed by each count. The two texts look alike, and only the order of the pair
    /// tells kills from deaths.
    /// </summary>
    private (string Kills, string Deaths) By(int weaponRow, int kills, int deaths)
    {
        var weapon = language.Text(language.object_name, weaponRow);
        return ($"{weapon} - {Digits(kills)}", $"{weapon} - {Digits(deaths)}");
    }
}
