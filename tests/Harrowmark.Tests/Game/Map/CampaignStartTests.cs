/*
 * Starts a campaign from the main menu in either scenario and lets the map run until the
 * computer's armies sail, take shelter, fight and besiege.
 */
namespace Harrowmark.Tests;

public sealed class CampaignStartTests : EngineTest
{
    [Trait(Lane.Name, Lane.Long)]
    [Theory]
    [InlineData(EnumMod.Harrowmark_14th)]
    [InlineData(EnumMod.World_13th)]
    public void AGameBegunAtTheMainMenuComesToLife(EnumMod scenario)
    {
        var game = Player.StartAtMainMenu().StartCampaign(scenario);
        Assert.Equal(game.script_info.mod_type[(int)scenario].year, game.time.year);

        var armies = Scene.All<sc_global_move>().ToList();
        Player.FramePassed += game.DismissWindows;
        // The waits run in this order, each with its own limit, and any army may satisfy any of
        // them.
        Player.Until(() => armies.Exists(army => army is { move: true, icon_index: ArmyModel.Ship }), seconds: 60);
        Player.Until(() => armies.Exists(army => army.script_unit.hide), seconds: 60);
        Player.Until(() => armies.Exists(army => army.script_unit.fight is not null), seconds: 60);
        Player.Until(() => Player.Sees(game.language.Text(NewsText.Besieged)), seconds: 120);
    }
}
