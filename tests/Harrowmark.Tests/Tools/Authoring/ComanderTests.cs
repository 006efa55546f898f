/*
 * Runs content-editing commands against a draft and checks what a reader of the saved content then
 * sees. The constructor lays out the content folder, opens a draft on it and hands that draft to
 * the editor, so both share one set of pending edits. Edits reach disk through the draft's save,
 * and most tests save before asserting.
 */
namespace Harrowmark.Tests;

/// <summary>The commands work on a copy of the content files in the test's data folder.</summary>
public class ComanderTests : EngineTest
{
    private readonly ContentDraft draft;
    private readonly Comander editor;

    public ComanderTests()
    {
        foreach (var file in new[] { "Items", "Realms", "Tables", "Scenarios" }.SelectMany(DataFiles.In))
        {
            // WriteAllText doesn't create missing folders, so each file's folder must exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(DataFolder.PathOf(file))!);
            File.WriteAllText(DataFolder.PathOf(file), DataFiles.ReadText(file));
        }

        draft = new ContentDraft(DataFolder.Path);
        editor = new Comander(draft);
    }

    [Fact]
    public void A_copied_clan_keeps_its_own_number_and_an_added_one_gets_the_next()
    {
        editor.CopyClan(Clans.France, Clans.England);
        editor.AddClan(Clans.France, "Burgundy");

        var clans = SavedClans();
        Assert.Equal((Clans.England, clans[Clans.France].nation), (clans[Clans.England].index, clans[Clans.England].nation));
        // The comma after 23 stops a longer number such as 230 from matching.
        Assert.Contains("\"clan\": 23,", draft.Read("Realms/Burgundy.json"), StringComparison.Ordinal);
    }

    [Fact]
    public void Compositions_and_histories_pass_between_clans_whose_ranks_differ()
    {
        editor.SquadType();
        editor.CopyHistory(Clans.France, Clans.England);

        var clans = SavedClans();
        var realms = draft.Tables.Realms.All;
        Assert.Equal(realms[Clans.France].Troops["horse"].Values.Sum(), realms[Clans.England].Troops["horse"].Values.Sum());
        Assert.Equal(realms[Clans.France].Troops["horse"][EnumSoldierTypes.knight_spearman],
            realms[Clans.England].Troops["horse"][EnumSoldierTypes.knight_spearman]);
        Assert.Equal(Outfits(clans[Clans.France]), Outfits(clans[Clans.England]));

        // Flattens the outfits into one sequence, which Assert.Equal compares value by value and
        // in order.
        static IEnumerable<int> Outfits(ClassClan clan) =>
            clan.player_history.SelectMany(past => past.armor.SelectMany(slot => slot.value));
    }

    [Fact]
    public void Scenario_edits_reach_only_what_they_name()
    {
        editor.MaxUnis();
        // The second run must leave towns at 50, so an edit that added to the earlier figure would
        // fail below.
        editor.MaxUnis();
        editor.HomeOwnerNull();
        editor.AddClansRespect(0);
        draft.Save();

        var scenario = new Scenario(EnumMod.Harrowmark_14th, ScenarioBook.All[0].Path, draft.Read);
        var settlements = scenario.File.Realms.SelectMany(realm => realm.Settlements);
        Assert.All(settlements, entry =>
            Assert.Equal((entry.Kind == SettlementKind.Town ? 50 : null, null), (entry.FewestMen, entry.Lord)));
        Assert.Empty(scenario.File.Relations);
    }

    [Fact]
    public void A_wrong_argument_or_an_edit_that_breaks_the_content_changes_nothing()
    {
        // No clan has number 23 yet: it is the number the first added clan receives.
        Assert.Throws<InvalidDataException>(() => editor.CopyClan(Clans.France, 23));
        Assert.Throws<InvalidDataException>(() => editor.AddClansRespect(2));
        Assert.Throws<InvalidDataException>(() => editor.AddClan(Clans.France, "../Outside"));
        Assert.Empty(draft.Save());

        // Set takes raw JSON, hence the inner quotes. The bad value is refused only at Save, and
        // the file on disk must still match the source text.
        draft.Set("Realms/France.json", "wardrobe", "\"Lunar\"");
        Assert.Throws<InvalidDataException>(draft.Save);
        Assert.Equal(DataFiles.ReadText("Realms/France.json"), File.ReadAllText(DataFolder.PathOf("Realms/France.json")));
    }

    /// <summary>
    /// Reads back through a fresh draft, so the clans come from the saved files and not from edits
    /// held in memory.
    /// </summary>
    private List<ClassClan> SavedClans()
    {
        draft.Save();
        return new ContentDraft(DataFolder.Path).Tables.Realms.CreateClans();
    }
}
