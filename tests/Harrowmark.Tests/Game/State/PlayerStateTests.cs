/*
 * Runs the rules for the player's money, experience, transport, armour and clan name on a bare
 * engine scene. The constructor builds a new sc_info from SmallTables for each test case, so
 * changes never carry over to the next one. Expected numbers therefore rest on the item values in
 * SmallTables.
 */
using static Harrowmark.Game.EnumInventoryType;

namespace Harrowmark.Tests;

public sealed class PlayerStateTests : EngineTest
{
    private readonly sc_info info;

    public PlayerStateTests()
    {
        GameTexts.AddToScene();
        info = new Entity(ObjectNames.Info).Add(SmallTables.NewInfo());
    }

    /// <summary>
    /// Debt is a negative number: 100 - 250 leaves a balance of 0 and a debt of -150. Later income
    /// does not repay it, so 50 more on 100 gives 150 and the debt stays at -40. Both values stop
    /// at the limits of int.
    /// </summary>
    [Theory]
    [InlineData(100, 0, -250, 0, -150)]
    [InlineData(100, -40, 50, 150, -40)]
    [InlineData(int.MaxValue - 5, 0, 100, int.MaxValue, 0)]
    [InlineData(0, int.MinValue + 5, -100, 0, int.MinValue)]
    public void A_shortfall_becomes_debt_and_nothing_wraps(int balance, int debt, int amount, int newBalance, int newDebt)
    {
        info.AddMoney(balance);
        info.dept = debt;

        info.AddMoney(amount);

        Assert.Equal((newBalance, newDebt), (info.money, info.dept));
        Assert.Equal($"{newBalance}", sc_info.Decode(info.money_current));
    }

    /// <summary>
    /// Payment takes no more than the balance holds: 100 against -300 leaves 0 and -200.
    /// </summary>
    [Theory]
    [InlineData(500, -200, 300, 0)]
    [InlineData(100, -300, 0, -200)]
    [InlineData(0, -300, 0, -300)]
    public void Debt_is_paid_from_the_balance_for_good(int balance, int debt, int newBalance, int newDebt)
    {
        info.AddMoney(balance);
        info.dept = debt;

        info.PayDept();
        // Adding nothing runs the balance update once more, and the payment must survive it.
        info.AddMoney(0);

        Assert.Equal((newBalance, newDebt), (info.money, info.dept));
    }

    /// <summary>
    /// 90 + 500 = 590, and the level costs 100, which leaves 490. That is far beyond the new
    /// maximum of 120, yet the level stays at 2 until another gain.
    /// </summary>
    [Fact]
    public void One_gain_of_experience_gives_one_level_at_most()
    {
        info.experience = 90;

        info.AddExperience(500);

        var hero = info.player_unit;
        Assert.Equal((2, 490, 120, 18, true), (hero.level, info.experience, info.experience_max, info.score, info.add_level));
        Assert.Equal((60, 6, 6, 11), (hero.health, hero.power, hero.accuracy, hero.lider));
    }

    /// <summary>
    /// Health and power are already full, so accuracy ends at 8, against 6 after the ordinary level
    /// above. At level 30 the second gain stops at 120 and raises nothing. The score is what
    /// accuracy and lider still lack to 100: 100 - 8 = 92 and 100 - 11 = 89.
    /// </summary>
    [Fact]
    public void Full_stats_spill_over_and_the_last_level_gives_the_points_to_fill_the_rest()
    {
        var hero = info.player_unit;
        (hero.level, hero.health, hero.power) = (29, 1000, 100);

        info.AddExperience(100);
        info.AddExperience(1000);

        Assert.Equal((30, 1000, 100, 8, 11), (hero.level, hero.health, hero.power, hero.accuracy, hero.lider));
        Assert.Equal((92 + 89, 120), (info.score, info.experience));
    }

    [Fact]
    public void Pack_animals_and_ships_add_up()
    {
        // Without ships the speed is still 10, but the capacity is 0.
        info.ColculateShips();
        Assert.Equal((10f, 0), (info.overall_speed, info.overall_capacity));

        info.Inventory(inventory_baggage_animals).AddRange([Items.PackAnimal, Items.PackAnimal]);
        info.Inventory(inventory_ships).AddRange([Items.DefaultShip, SmallTables.Galley]);
        info.ColculateInventoryMax();
        // The second call must change nothing: the maximums are worked out afresh and the animals
        // are not added twice.
        info.ColculateInventoryMax();
        info.ColculateShips();

        Assert.Equal([100, 100, 21, 21, 70, 99], info.inventory_max);
        // Speed is the average, (10 + 15) / 2 = 12.5. Capacities lose their fractions before they
        // are added: 30 + 60 = 90, where 30.9 + 60.9 would give 91.
        Assert.Equal((12.5f, 90), (info.overall_speed, info.overall_capacity));
    }

    [Fact]
    public void Weapons_count_as_armour_only_when_asked()
    {
        info.player_unit.Wear(ArmorSlots.Helmet, SmallTables.Helmet);
        info.player_unit.Wear(ArmorSlots.Melee, SmallTables.Sword);

        // The fraction is cut only after adding: 4.6 becomes 4, and 4.6 + 20.6 = 25.2 becomes 25.
        // Cutting each item first would give 24.
        Assert.Equal((4, 25), (info.CalculateArmor(info.player_unit, false), info.CalculateArmor(info.player_unit, true)));
    }

    /// <summary>
    /// Descriptions keep the fractions that the totals drop, and a plain trade good has an empty
    /// line.
    /// </summary>
    [Theory]
    [InlineData(SmallTables.Helmet, "Defence-4.6")]
    [InlineData(SmallTables.Sword, "Damage-20.6.       Length-1.5m.        One-handed")]
    [InlineData(SmallTables.Greatsword, "Damage-30.       Length-2m.        Two-handed")]
    [InlineData(SmallTables.Galley, "Speed-15                            Capacity-60.9")]
    [InlineData(Items.DefaultCatapult, "Strength-300.       Damage-80")]
    [InlineData(Items.PackAnimal, "Inventory capacity +20")]
    [InlineData(Items.FireStone, "5 pieces")]
    [InlineData(SmallTables.Timber, "")]
    public void An_item_is_described_by_its_kind(int item, string line) => Assert.Equal(line, info.GetObjectInfo(item));

    /// <summary>
    /// The castle sign takes two UTF-16 units, so cutting after three units would split it. Shorter
    /// names are kept whole.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Yo", "Yo")]
    [InlineData("Harrow", "Har")]
    [InlineData("ab🏰c", "ab🏰")]
    public void The_nation_is_the_first_three_whole_characters_of_the_clan(string clanName, string nation)
    {
        info.PlayerClan.name = clanName;

        info.LoadPlayer();

        Assert.Equal(nation, info.PlayerClan.nation);
    }
}
