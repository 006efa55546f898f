/*
 * Spawns men with chosen items and checks what they end up carrying, showing or riding. Dummy,
 * inherited from SkirmishTest, makes one man; the banner test spawns a crowd through Field, since
 * its outcome is a matter of chance.
 */
namespace Harrowmark.Tests;

public sealed class EquipmentTests : SkirmishTest
{
    [Fact]
    public void The_unarmed_get_a_cudgel_and_an_archer_keeps_only_his_bow()
    {
        Assert.Equal([Items.DefaultWeapon], Dummy(0, default).weapon.Select(slot => slot.index));
        Assert.Equal([Bow], Dummy(0, Ahead(2), Bow).weapon.Select(slot => slot.index));
        Assert.False(Dummy(0, Ahead(4), Staff, Shield).have_shield);
    }

    [Fact]
    public void Changing_weapon_swaps_the_models_and_the_shield_but_not_behind_a_raised_guard()
    {
        var man = Dummy(0, default, Sword, Bow, Shield);
        man.Shield(1);
        man.NextWeapon(true);
        // With the guard raised the change is refused, so the sword stays; the same man changes to
        // the bow once Shield(-1) has lowered it.
        Assert.False(man.IsArcher);

        man.Shield(-1);
        man.NextWeapon(false);
        Assert.True(man.IsArcher && !man.have_shield && !man.shield!.Shown);
        Assert.Equal([false, true], man.weapon.Select(slot => slot.objects[0].Shown));
    }

    [Fact]
    public void One_in_five_bears_the_banner_and_gives_up_his_shield()
    {
        var type = Field.Type(Sword, Shield);
        var men = Enumerable.Range(0, 150).Select(i => Field.Spawn(type, 0, Ahead(i), 0, Driver.None)).ToList();
        men.ForEach(man => man.fight_unit = new ClassFU { flag = 1 });
        Player.WaitFrames();
        var bearers = men.FindAll(man => man.weapon_current.index == Items.FirstBannerPole);
        // One in five of 150 is 30; the range leaves about three standard deviations on either
        // side.
        Assert.InRange(bearers.Count, 15, 45);
        Assert.All(men, man => Assert.Equal(!bearers.Contains(man), man.have_shield));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void Horses_come_only_to_field_battles_that_allow_them(bool horses, bool castle, bool rides)
    {
        (Field.Fight.horses, Field.Fight.castle) = (horses, castle);
        // The battle's flags must be set before the man is made, as his horse is read straight
        // after.
        Assert.Equal(rides, Dummy(0, default, Sword, Horse).horse);
    }
}
