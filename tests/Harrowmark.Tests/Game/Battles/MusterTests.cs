/*
 * Checks how armies are brought to a battle: the sharing of the field, the places in a block, the
 * order of arrival, and the catapults, engines and fire stones that come along. Two tests call the
 * calculations directly. The rest open a battle through the base class and either wait for the
 * muster or call a loading step themselves, with the flags and stocks set beforehand. OneAtATime
 * stands in for an assault engine, so that paying can be followed without real machines.
 */
namespace Harrowmark.Tests;

public sealed class MusterTests : BattleTest
{
    /// <summary>
    /// A small side is not squeezed out: 10 against 100 would get 4.5 of 50 places by proportion,
    /// yet all 10 find room. Places that one side cannot fill go to the other, as with 3 against 5.
    /// Each side with men gets at least one place, so the shares can exceed the field: 1 and 4 on 4
    /// places.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 10, 40, 10)]
    [InlineData(20, 3, 200, 3, 17)]
    [InlineData(20, 3, 5, 15, 5)]
    [InlineData(20, 0, 0, 20, 0)]
    [InlineData(4, 2, 200, 1, 4)]
    [InlineData(1, 200, 2, 1, 1)]
    public void The_field_is_shared_by_the_sizes_of_the_sides(int places, int own, int enemy, int ownShare, int enemyShare) =>
        Assert.Equal((ownShare, enemyShare), sc_fight.ShareField(places, own, enemy));

    [Fact]
    public void A_block_of_ten_stands_in_rows_of_four_around_its_point()
    {
        var block = new ClassFS();
        block.SizeFor(10, widthFactor: 1);
        List<Vector3> places = [];
        // The block reports through create that the last place has been passed, so an offset is
        // read before each step.
        while (!block.create)
        {
            places.Add(block.NextOffset(spacing: 2));
            block.Advance();
        }

        // Four columns at spacing 2 run from x = -3 to 3, and the rows go back from z = 3. The
        // tenth man is second in the third row: (-1, -1).
        Assert.Equal(
            [new(-3, 0, 3), new(3, 0, 3), new(-3, 0, 1), new Vector3(-1, 0, -1)], [places[0], places[3], places[4], places[^1]]);
    }

    [Fact]
    public void The_hero_comes_first_and_the_enemy_only_after_Ready()
    {
        Open(new QuickBattle { Own = Foot(Clans.France, 9), Enemy = Foot(Clans.England, 10), WaitsForReady = true });
        Player.WaitSeconds(8);
        Assert.True(Fight.Men(Teams.Player).First().player);
        // Nine men and the hero stand ready while the enemy's field is still empty.
        Assert.Equal((10, 0, false, false),
            (Fight.Men(Teams.Player).Count(), Fight.Men(Teams.Enemy).Count(), Fight.fight_ready, Fight.restart));

        Player.Click("Fight");
        Player.UntilMustered(Fight);
        Assert.Equal((10, true), (Fight.Men(Teams.Enemy).Count(), Fight.fight_ready));
    }

    [Fact]
    public void The_count_at_the_top_holds_the_hero_and_every_man_on_the_field()
    {
        Muster(Foot(Clans.Rus, 7), Foot(Clans.Bandits, 7));
        Player.WaitFrames(2);
        // The own side is the hero and his seven men. The enemy has no such extra man.
        Assert.Equal("8 VS 7", Fight.script_game.script_input.text_soldiers.Text);
    }

    /// <summary>
    /// With 25 men a side on 50 places there is room for two catapults each, but the enemy owns
    /// just one. The wish for catapults governs the own side alone, a siege takes away the enemy's,
    /// and close quarters take away both.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 2, 1)]
    [InlineData(false, false, false, 0, 1)]
    [InlineData(true, true, false, 2, 0)]
    [InlineData(true, false, true, 0, 0)]
    public void A_side_gets_a_catapult_for_each_ten_places(bool wanted, bool siege, bool closeQuarters, int own, int enemy)
    {
        Open(new QuickBattle
        {
            Own = Foot(Clans.France, 24) with { Catapults = 5 },
            Enemy = Foot(Clans.England, 25) with { Catapults = 1 },
            FieldSize = 50,
        });
        (Fight.catapults_active, Fight.castle, Fight.near_battle) = (wanted, siege, closeQuarters);
        // Called by hand once the flags are set, since they are read while the units are loaded.
        Fight.LoadFightUnits();

        int Catapults(int team) => Fight.FU.Count(entry => entry.catapult && entry.team == team);
        Assert.Equal((own, enemy), (Catapults(Teams.Player), Catapults(Teams.Enemy)));
    }

    [Fact]
    public void The_stock_pays_only_for_engines_that_really_come()
    {
        Open(new QuickBattle());
        var engines = Enumerable.Range(0, 4).Select(_ => new Entity("Engine").Add(new OneAtATime())).ToList();
        Fight.siege_tower =
            [.. engines.Select(engine => engine.Entity.Add(new sc_siege { target_point = engine.Entity, team = Teams.Enemy }))];
        var stock = Fight.script_fi!.team_set[Teams.Player];
        (stock.siege_ram, stock.siege_ram2, stock.siege_tower) = (1, 2, 3);
        Player.WaitFrames();

        // The second call finds the engines standing, so it must neither charge the stock again
        // nor list them twice.
        Fight.CreateSiegeWeapons();
        Fight.CreateSiegeWeapons();
        Assert.Equal([false, true, true, true], engines.Select(engine => engine.Stands));
        // One second ram and two towers came and were paid for: 2 - 1 and 3 - 2. The first ram
        // stayed away and keeps its stock of 1.
        Assert.Equal((1, 1, 1), (stock.siege_ram, stock.siege_ram2, stock.siege_tower));
        Assert.Equal([4, 0], Fight.script_game.team_siege.Select(side => side._transform.Count));

        // Once a tower has fallen its place can be filled again, and that costs the last one in
        // stock.
        engines[sc_fight.SecondTowerSlot].Death();
        Fight.CreateSiegeWeapons();
        Assert.Equal((true, 0), (engines[sc_fight.SecondTowerSlot].Stands, stock.siege_tower));
    }

    [Trait(Lane.Name, Lane.Long)]
    [Fact]
    public void Fire_stones_leave_the_inventory_and_come_back_in_whole_bundles()
    {
        Open(new QuickBattle { Own = Foot(Clans.France, 5) with { FireStones = 15 } });
        var carried = Fight.script_info.Inventory(EnumInventoryType.inventory_siege_weapons);
        carried.AddRange([Items.FireStone, Items.Ram, Items.FireStone, Items.FireStone]);
        Player.WaitFrames();
        // Loading takes the fire stones out of the list and leaves other siege goods alone.
        Assert.Equal([Items.Ram], carried);

        var catapult = new sc_siege { target_point = Fight.Entity, player = true };
        Assert.True(Fight.TakeFireStone(catapult));
        Fight.fire_stone_active = false;
        Assert.False(Fight.TakeFireStone(catapult));
        Fight.SaveUnits();
        // Three bundles went in and two come back after one stone has been taken: a bundle once
        // begun is not returned.
        Assert.Equal([Items.Ram, Items.FireStone, Items.FireStone], carried);
    }

    private sealed class OneAtATime : Component, IAssaultEngine
    {
        public bool Stands { get; private set; }

        /// <summary>
        /// Answers true just when the engine was down and now comes. The stock is charged by this
        /// answer, so a standing engine has to say false.
        /// </summary>
        public bool Restart()
        {
            var comes = !Stands;
            Stands = true;
            return comes;
        }

        public void Death() => Stands = false;
    }
}
