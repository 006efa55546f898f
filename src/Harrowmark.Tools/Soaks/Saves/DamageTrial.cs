/*
 * Feed damages one randomly chosen file of slot 0 at a time and passes a snapshot holding it to
 * IsRefused. That starts a new player on the snapshot, loads the campaign, and either runs the map
 * or waits for the main menu and its notice. Both outcomes then go through the same checks of the
 * files on disk and the slot.
 */
namespace Harrowmark.Tools;

/// <summary>
/// Starts the game on damaged copies of a sound save: each must load and play, or be refused, and stay as it is.
/// </summary>
internal sealed class DamageTrial(SoakRun run, DataSnapshot sound)
{
    /// <summary>Long enough for saved defeats, campaigns and tasks to be taken up again.</summary>
    private const float SecondsOfPlay = 2.5f;

    /// <summary>
    /// Shared with the vandal, so the choice of file and the damage draw on one sequence seeded by
    /// the run.
    /// </summary>
    private readonly Random random = new(run.Seed);

    public void Feed(int saves)
    {
        var vandal = new SaveVandal(random);
        var (fed, refused) = (0, 0);
        for (; fed < saves && !run.TimeIsUp; fed++)
        {
            var name = new SaveSlot(0).NameOf(random.GetItems(Enum.GetValues<SlotFile>(), 1)[0]);
            var (bytes, what, _) = vandal.Damage(sound[name]);
            try
            {
                // With builds a new snapshot, so damage never carries over to the next round.
                refused += IsRefused(sound.With(name, bytes), name) ? 1 : 0;
            }
            catch (Exception failure)
            {
                throw new ScriptException($"Damaged save {fed} ({name}: {what}): {failure}");
            }
        }

        run.Report($"{fed} damaged saves: {refused} refused, {fed - refused} loaded and played");
    }

    private bool IsRefused(DataSnapshot damaged, string name)
    {
        SceneDefinition[] scenes = [new MapScene(), new BareMainMenu()];
        using var player = run.NewPlayer(options => damaged.LayDown(options) with { Scenes = scenes });
        var info = PlayedCampaign.LoadFrozen(player);
        if (info.Refusal is null)
        {
            run.Require(info.HasWorld, "There is neither a world nor a refusal.");
            player.RunMap(SecondsOfPlay);
        }
        else
        {
            player.UntilScene(SceneNames.MainMenu);
            run.Require(
                SaveNotice.Current?.Message.Contains(name, StringComparison.Ordinal) == true,
                "No notice names the file.");
        }

        // The prefix also leaves out the spare preferences, whose name only adds ".good".
        var changed = damaged.Differences(DataSnapshot.Take())
            .FindAll(file => !file.StartsWith(Preferences.FileName, StringComparison.Ordinal));
        run.Require(changed.Count == 0, $"Loading changed {string.Join(", ", changed)}.");
        run.Require(info.Slot.IsSaved, "The slot is no longer marked as saved.");
        return info.Refusal is not null;
    }
}
