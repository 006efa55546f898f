namespace Harrowmark.Game;

/// <summary>The rates of tribute that the player asks of the clans at peace with him. They take effect on Back.</summary>
public sealed class gwn_tribute : DiplomacyPanel
{
    // The respect that a change of the rate costs or earns.
    private const int AngerAtAnyRise = 10;
    private const float AngerPerPoint = 0.5f;
    private const float ReliefPerPoint = 0.25f;

    public required gui_button2 button_back;
    public required gui_label lab_tribute;
    public required gui_label lab_money;
    public required gui_slider slider_tribute;
    public required gui_list_box list_0;

    /// <summary>By clan: the rates when the window opened, and as they have been edited.</summary>
    public int[] old_tribute = [], current_tribute = [];

    /// <summary>What each point of the rate brings in from the chosen clan.</summary>
    public int profit;
    public ClassClan? current_clan;

    private int shownRate;

    public required RealmHeading Chosen { get; init; }

    public override void Activate()
    {
        List(list_0, ClansAtPeace().Where(clan => clan.tribute_my == 0));
        old_tribute = [.. script_info.clan.Select(clan => clan.tribute)];
        current_tribute = [.. old_tribute];
        CalculateTribute();
    }

    public void CalculateTribute()
    {
        current_clan = ChosenIn(list_0);
        profit = current_clan is null ? 0 : script_game.TaxBase(current_clan);
        slider_tribute.value = current_clan is null ? 0 : current_tribute[current_clan.index];
        lab_tribute.Enabled = current_clan is not null;
        Chosen.Show(current_clan);
        TakeRate();
    }

    /// <summary>Switches the chosen clan's stored rate between nothing and the slider's, without consequences.</summary>
    public void Tribute()
    {
        current_clan?.tribute = current_clan.tribute == 0 ? slider_tribute.value : 0;
        CalculateTribute();
    }

    protected override void OnUpdate()
    {
        if (slider_tribute.value != shownRate)
        {
            TakeRate();
        }

        if (Pressed(button_back))
        {
            script_info.clan.ForEach(Impose);
            script_windows.Back();
        }
        else if (Consume(ref list_0.select))
        {
            CalculateTribute();
        }
    }

    private void TakeRate()
    {
        shownRate = slider_tribute.value;
        lab_money.text = Digits(profit * shownRate);
        lab_tribute.text = Text(shownRate == 0 ? MapText.PaysNoTribute : MapText.PaysTribute);
        lab_tribute.gui_style?.Color = shownRate == 0 ? Color.Green : Color.Red;
        if (current_clan is not null)
        {
            current_tribute[current_clan.index] = shownRate;
        }
    }

    private void Impose(ClassClan clan)
    {
        clan.tribute = current_tribute[clan.index];
        var rise = clan.tribute - old_tribute[clan.index];
        var feeling = rise > 0 ? (rise * AngerPerPoint) + AngerAtAnyRise : rise * ReliefPerPoint;
        script_game.AddClanRespect(player_clan, clan.index, -(int)feeling);
        var isStronger = clan.building.Count > script_game.PlayerRealm.building.Count;
        if (rise > 0 && (isStronger || Chance.Range(0, 100) < clan.tribute))
        {
            script_game.AddDeclareWar(clan.index, player_clan, WarReasonText.TributeImposed, "");
        }
    }
}
