/*
 * Plays the campaign's military steps: hiring trainers and soldiers, hunting bandits, upgrading a
 * soldier and taking a castle. A step picks its targets from the game's present state, travels to
 * the nearest and clicks through the window that meets the army there. Recruiting serves both the
 * first muster and the siege, which hires more men while no castle is weak enough. FightIfSafe
 * weighs the odds before a battle, whereas FightItOut leaves them to its caller.
 */
namespace Harrowmark.Tests;

// Raising an army, and using it.
public sealed partial class WholeCampaignTests
{
    /// <summary>The player gives battle only when he is this many times the stronger.</summary>
    private const int SafeOdds = 3;

    /// <summary>
    /// Armies in garrison count too: a castle of power 100 with armies of 40 and 60 makes 200, so
    /// the hero needs more than 600 to choose it.
    /// </summary>
    private static int DefendersOf(sc_global_unit castle) => castle.power + castle.Garrison.Sum(army => army.power);

    private void HireTrainers()
    {
        VisitNext(Towns);
        Follow("Recruit soldiers", "Hire a trainer");
        var window = Open<gwn_trainers>();
        Repeat(() => Player.Click(window.button_recruit), until: () => Info.save_info.trainers == gwn_trainers.MostTrainers);
    }

    private void RecruitUntil(Func<bool> enough)
    {
        void RecruitInNextTavern()
        {
            // A full army waits for room, or for its trainers to make it enough.
            WaitFor(() => Hero.global_unit.unit_count < Info.ArmyLimit || enough());
            if (enough())
            {
                return;
            }

            VisitNext(Game.OpenMarkets.Where(place => place.Stock.mercenary.unit.Count > 0));
            Player.Click("Tavern");
            HireWhoeverWillCome();
        }

        Repeat(RecruitInNextTavern, enough);
    }

    private void HireWhoeverWillCome()
    {
        var (window, row) = (Open<gwn_units>(), 0);
        // A hire leaves the row where it is, so the same row is tried again; a refusal for want of
        // level moves on to the next.
        while (window.IsRunning && row < window.global_unit.unit.Count && Hero.global_unit.unit_count < Info.ArmyLimit)
        {
            var (men, money) = (Hero.global_unit.unit_count, Info.money);
            Pick(window.list, row);
            Player.Click(window.button_recruit);
            if (Player.Sees("Increase your level"))
            {
                Player.Press(Key.Escape);
                row++;
            }
            else
            {
                Assert.Equal((men + 1, true), (Hero.global_unit.unit_count, Info.money < money));
            }
        }
    }

    private void BeatBanditsUntilSomeAreTakenPrisoner()
    {
        var things = Info.Inventory(EnumInventoryType.inventory_things);
        var carried = things.Count;
        // Filtered anew at each look, so a band that joins a fight or grows too strong drops out
        // on the way.
        var bandits = Info.clan[Clans.Bandits].unit.Select(Game.TokenOf)
            .Where(band => band.IsInTheField && band.fight is null && SafeOdds * band.power < Hero.power);
        void Hunt()
        {
            ReachNearest(bandits);
            FightIfSafe();
        }

        Repeat(Hunt, until: () => things.Count > carried && Hero.global_unit.prisoner.Count > 0);
    }

    /// <summary>From the encounter window through an automatic battle to the end of its booty, if the odds are good.</summary>
    private bool FightIfSafe()
    {
        // The army may have met someone other than its target, so the odds are taken from the two
        // sides of this encounter. Own power of 300 against 100 is fought, 299 is not.
        var (own, enemy) = (Windows.unit_0.Sum(army => army.power), Windows.unit_1.Sum(army => army.power));
        if (Windows.Current != MapWindow.Encounter || own < SafeOdds * enemy)
        {
            return false;
        }

        var money = Info.money;
        FightItOut();
        Assert.True(Player.Sees("You won the battle."));
        Player.Click("Back");
        TakeTheBooty(Open<gwn_booty>());
        Assert.True(Info.money > money);
        return true;
    }

    private void FightItOut()
    {
        Player.Click("Auto fight");
        // A battle may need far more clicks than the usual sixty. The window that follows is left
        // open, won or lost, for the caller to read.
        Repeat(() => Player.Click("Fight"), until: () => Windows.Current != MapWindow.AutoBattle, atMost: 300);
    }

    private void TakeTheBooty(gwn_booty booty)
    {
        foreach (var takeAll in new[] { booty.but_take_all, booty.but_take_all_prisoner }.Where(button => button.available))
        {
            Player.Click(takeAll);
            if (Windows.help_simple!.Shown)
            {
                Player.Press(Key.Escape);
            }
        }

        Player.Click("Back");
    }

    private void UpgradeASoldier()
    {
        // The search starts at row 1 and gives -1 when nobody is ready, which is why the wait
        // tests for more than 0.
        int ReadyRow() => Stacks.FindIndex(1, stack =>
            stack.experience > stack.experience_max && Info.SoldierType(stack).next_solder.Length > 0);

        WaitFor(() => ReadyRow() > 0);
        OpenFromBar(MenuBarText.Squad);
        Player.Click(Open<gwn_squad_menu>().button_squad);
        var (window, men, veterans) = (Open<gwn_units>(), Hero.global_unit.unit_count, Stacks[ReadyRow()]);
        var better = (veterans.clan, type: Info.SoldierType(veterans).next_solder[0]);
        // Summed over all stacks, so it does not matter which stack the promoted man joins: 4
        // before must be 5 after, with the army's total unchanged.
        int Promoted() => Stacks.Where(stack => (stack.clan, stack.type) == better).Sum(stack => stack.count);
        var before = Promoted();
        Pick(window.list, ReadyRow());
        Player.Click("Upgrade");
        Player.Click(window.list_upgrade.names[0]);
        Assert.Equal((men, before + 1), (Hero.global_unit.unit_count, Promoted()));
    }

    private int TakeACastle()
    {
        var targets = Game.buildings.Where(place =>
            place.global_unit.type == EnumGlobalUnitType.castle && place.fight is null && Game.AtWar(Hero.Clan, place.Clan));
        var withinOurStrength = targets
            .Where(castle => SafeOdds * DefendersOf(castle) < Hero.power)
            .Where(LiesOverLand);
        sc_global_unit? taken = null;
        void Besiege()
        {
            RecruitUntil(withinOurStrength.Any);
            // The copy fixes the choice for the march. The live query depends on the hero's power
            // and position, and could drop the castle halfway.
            var castle = ReachNearest([.. withinOurStrength]);

            // A band or a lord may meet the army on its way, and a castle whose defenders are beaten in the field may still
            // hold out; either fight is fought, and he besieges again.
            var met = Windows.global_unit_1;
            taken = FightIfSafe() && met == castle && Game.PlayerRealm.building.Contains(castle.index) ? castle : null;
        }

        Repeat(Besiege, until: () => taken is not null);
        Assert.Contains(taken!.index, Game.PlayerRealm.building);
        return taken.index;
    }
}
