/*
 * Plays one campaign through several stages and, at each, wraps a way of saving it in an
 * InterruptedSave, with a snapshot of the data taken after the second. Those saves are checked,
 * and the snapshot is fed to DamageTrial, only once the player has been disposed of.
 */
namespace Harrowmark.Tools;

/// <summary>
/// Cuts saves of a played campaign short at every file operation, and feeds the loader a thousand damaged ones.
/// </summary>
internal sealed class SavesSoak : ISoak
{
    private const int DamagedSavesPerSeed = 250;
    private const float SecondsOfPlay = 120;

    public string Name => "saves";

    public IReadOnlyList<int> Seeds => [1, 2, 3, 4];

    public void Run(SoakRun run)
    {
        List<InterruptedSave> interrupted;
        DataSnapshot sound;
        using (var player = run.NewPlayer())
        {
            // The seed's parity picks the scenario: seeds 1 and 3 play the one with value 1, seeds
            // 2 and 4 the one with value 0.
            var info = PlayedCampaign.Play(player, SecondsOfPlay, (EnumMod)(run.Seed % 2)).script_info;
            interrupted = [new("the first save", info.TrySave)];
            PlayedCampaign.PlayOn(player, SecondsOfPlay);
            interrupted.Add(new("a later save", info.TrySave));
            sound = DataSnapshot.Take();

            interrupted.Add(new("a battle", () => FightBattle(info)));

            File.Delete(info.Slot.PathOf(SlotFile.SUNITS));
            info.Save();
            PlayedCampaign.PlayOn(player, SecondsOfPlay / 4);
            interrupted.Add(new("a save partly in keys", info.TrySave));
        }

        interrupted.ForEach(save => save.RequireAllOrNothing(run));
        new DamageTrial(run, sound).Feed(DamagedSavesPerSeed);
    }

    private static bool FightBattle(sc_info info)
    {
        // The band must have more than one unit, because the last is taken away below and the army
        // has to survive the battle.
        var enemy = info.global_unit.First(unit => unit.IsArmy && unit.clan == Clans.Bandits && unit.unit.Count > 1);
        enemy.unit.RemoveAt(enemy.unit.Count - 1);
        enemy.ColculateSolders();
        info.save_info.kills++;
        return info.SaveBattle([info.player_global_unit], [enemy]);
    }
}
