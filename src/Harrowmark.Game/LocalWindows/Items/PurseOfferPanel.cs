namespace Harrowmark.Game;

/// <summary>A window that offers one thing at a price, paid from the purse of the scene.</summary>
public abstract class PurseOfferPanel : BagPanel
{
    public required gui_button2 button_ok;

    /// <summary>Shows the price.</summary>
    public required gui_label label2;
    public required gui_label money;
    public required int price;

    public override void Activate()
    {
        (label2.text, money.text) = (Digits(price), Digits(Owner.money));
        button_ok.available = Owner.money >= price;
    }

    /// <summary>Whether the offer has just been taken, and so paid for.</summary>
    protected bool Bought()
    {
        if (!Pressed(button_ok) || Owner.money < price)
        {
            return false;
        }

        Owner.AddMoney(-price, draw: true);
        return true;
    }
}
