/*
 * Presses M, P and K on the practice lawn with DeveloperMode switched on, then reads the outcome
 * from the hero's shield and health and from the stored preferences.
 */
namespace Harrowmark.Tests;

public sealed class DeveloperKeyTests() : EngineTest(options => options with { DeveloperMode = true })
{
    [Fact]
    public void ADeveloperCanWearTheShieldResetTheOldestSaveAndWoundTheHero()
    {
        var hero = new PracticeLawn(Player).Enter();
        Array.ForEach([Key.M, Key.P, Key.K], Player.Press);

        Assert.True(hero.shield_health < hero.shield_health_max);
        Assert.Equal((1000, Items.DefaultWeapon), (Preferences.GetInt("satiety"), Preferences.GetInt("armor4")));
        Assert.True(hero.health < hero.health_max);
    }
}
