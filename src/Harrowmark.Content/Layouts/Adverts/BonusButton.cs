/*
 * Puts a purse button showing the sum that its ButtonMoney carries in the bottom right corner of
 * the map, and enables it only if the probe address is not empty.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The bonus of money at the foot of the map.</summary>
internal static class BonusButton
{
    public static void Build(sc_global_game game)
    {
        var button =
            new ButtonMoney { script_info = sc_info.Find(), ProbeAddress = Preferences.GetString(AdvertSettings.ProbeAddress) };
        Stack(Plank(button, Icons.Purse).Says($"+{button.money}").Width(130).At(Spot.BottomRight).Margin(12))
            .Build("Bonus", game.input_ob, GuiLayer.Hud);
        (button.sound, button.Enabled) = (EverydaySounds.Coins, button.ProbeAddress != "");
    }
}
