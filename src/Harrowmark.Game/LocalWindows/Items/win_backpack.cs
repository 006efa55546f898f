/*
 * Hands over the backpack once Bought has taken the price, then closes and saves.
 */
namespace Harrowmark.Game;

/// <summary>Sells the larger bag.</summary>
public sealed class win_backpack : PurseOfferPanel
{
    protected override void OnUpdate()
    {
        if (Bought())
        {
            Owner.GainBackpack();
            CloseAndSave();
        }

        CloseOn(button_back);
    }
}
