namespace Harrowmark.Game;

// What the player has for the length of one scene: purse, stamina and a full belly.
public sealed partial class sc_player
{
    private const int SatietyPerFood = 7;

    /// <summary>The scene's purse, which is not the campaign's balance and is never saved.</summary>
    public int money = 500;
    public int stamina = 50;
    public int stamina_max = 100;
    public int satiety = 50;
    public int satiety_max = 100;

    // Health that is yet to come, from food and from remedies.
    public int health_add;
    public int medicament;

    public required gui_label lab_money_add;

    /// <summary>The scene controller ages it, since that goes on behind a window.</summary>
    internal MoneyNotice PurseNotice { get; } = new();

    public void AddMoney(int _money, bool draw)
    {
        money += _money;
        if (draw && _money != 0)
        {
            PurseNotice.Show(lab_money_add, _money);
        }
    }

    public void AddStamina(int _add) => stamina = Math.Clamp(stamina + _add, 0, stamina_max);

    public void AddSatiety(int _add) => satiety = Math.Min(satiety_max, satiety + (SatietyPerFood * _add));

    public void AddHealth(int _add) => health_add += _add;
}
