/*
 * Checks the balance of the data by running the game's own rules on it. One test sends a newly
 * manned hero against small bandit bands and towns through NewLordBeats; the other sets up
 * businesses and compares their cost with what Earnings measures. The fights and the businesses
 * change the shared campaign, so each trial sets up again what it depends on.
 */
namespace Harrowmark.Tests;

/// <summary>Plays the data through the real rules, which the content check only estimates.</summary>
public class BalanceTests : CampaignTest
{
    [Fact]
    public void ANewLordBeatsTheSmallBandsButTakesNoTown()
    {
        var bands = Info.clan[Clans.Bandits].unit.Select(Game.TokenOf).Where(band => band.global_unit.max_units <= 11).ToList();
        var towns = Game.buildings.Where(place => place.global_unit.type == EnumGlobalUnitType.town).ToList();

        Assert.NotEmpty(bands);
        // Up to a tenth of the bands may win: of 20 bands, at least 18 must be beaten. Towns get
        // no such allowance.
        Assert.InRange(bands.Count(NewLordBeats), bands.Count * 0.9, bands.Count);
        Assert.NotEmpty(towns);
        Assert.DoesNotContain(towns, NewLordBeats);
    }

    [Fact]
    public void EveryBusinessRepaysItselfWithinTenWeeksButNotThree()
    {
        var slots = Settlement(Clans.France, EnumGlobalUnitType.town).Stock.create_buisness;
        // Index numbers the kinds before Skip drops the first, so type starts at 1 and still
        // matches the table.
        foreach (var (type, kind) in Info.buisnese_create.Index().Skip(1))
        {
            // Slot 0 is replaced on each round, so this test has one business of its own running
            // at a time.
            slots[0] = new ClassBuildBuisnes
            {
                type = type,
                start = true,
                trader = true,
                provider = true,
                workers_count = kind.workers_count,
                animals_count = kind.animals_count,
            };
            int outlay = kind.resources.Sum(resource => Price(resource.value) * resource.count) + kind.objects.Sum(Price)
                + (Price(kind.animals_index) * kind.animals_count) + (Price(kind.workers_index) * kind.workers_count);

            const int Weeks = 30;
            // Gives the weeks needed to earn back the outlay: 1000 spent and 6000 earned in 30
            // weeks make 5. Earnings of zero or below give infinity or a negative number, and fail
            // as well.
            Assert.InRange((double)outlay * Weeks / Earnings(Weeks), 3, 10);
        }
    }

    private int Price(int item) => Info.objects[item].price;

    private int Earnings(int weeks)
    {
        int before = Info.money;
        // Counting from 1 puts the payout at the end of each full week, so 30 weeks make 210 days
        // and 30 payouts.
        for (int day = 1; day <= weeks * 7; day++)
        {
            Game.AddProductBuisness();
            if (day % 7 == 0)
            {
                Game.ProfitBuisness();
            }
        }

        return Info.money - before;
    }

    private bool NewLordBeats(sc_global_unit foe)
    {
        // The hero is manned again before each foe, so losses from one fight do not weaken him in
        // the next.
        Man(Hero, 22);
        List<sc_global_unit> ours = [Hero], theirs = [foe];
        // The loop relies on GlobalFight to take beaten units out of these lists; it ends when one
        // side is empty.
        while (ours.Count > 0 && theirs.Count > 0)
        {
            Game.GlobalFight(ours, theirs);
        }

        return theirs.Count == 0;
    }
}
