/*
 * Hires trainers for a price, dismisses them without charge and switches their mail setting, all
 * of it held in the save record. Each hiring or dismissal runs Activate again, which redraws the
 * window from that record.
 */
namespace Harrowmark.Game;

/// <summary>Hires and dismisses the trainers who give the player's soldiers experience.</summary>
public sealed class gwn_trainers : MapPanel
{
    public const int MostTrainers = 10;

    public int price = 10000;

    /// <summary>The weekly wage.</summary>
    public int price2 = Economy.TrainerWage;

    public required gui_button2 button_back;
    public required gui_button2 button_recruit;
    public required gui_button2 button_sack;
    public required gui_tumbler button_mail;
    public required gui_label lab_price;
    public required gui_label lab_price2;
    public required gui_label lab_count;

    /// <summary>One figure for each trainer there can be.</summary>
    public required gui_label[] Figures;

    private ClassSaveInfo Progress => script_info.save_info;

    public override void Activate()
    {
        // These two flags keep the count from 0 to MostTrainers. OnUpdate does not test the count
        // again, so they must be refreshed after each change to it.
        button_recruit.available = Progress.trainers < MostTrainers;
        button_sack.available = Progress.trainers > 0;
        button_mail.pressed = Progress.mail_trainers;
        lab_price.text = Valued(TradeText.Price, price);
        // The wage is only displayed here; hiring takes the one-off price alone.
        lab_price2.text = Valued(TradeText.WeeklySalary, price2);
        lab_count.text = Valued(TradeText.TrainerCount, Progress.trainers);
        foreach (var (place, figure) in Figures.Index())
        {
            // With 3 trainers, places 0, 1 and 2 are shown and the rest are not.
            figure.Enabled = place < Progress.trainers;
        }
    }

    protected override void OnUpdate()
    {
        if (Pressed(button_mail))
        {
            Progress.mail_trainers = button_mail.pressed;
        }
        else if (Pressed(button_recruit) && CanAfford(price))
        {
            Progress.trainers++;
            script_game.AddMoney(-price, true);
            Activate();
        }
        else if (Pressed(button_sack))
        {
            Progress.trainers--;
            Activate();
        }

        BackOn(button_back);
    }
}
