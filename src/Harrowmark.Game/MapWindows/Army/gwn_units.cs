/*
 * Lists the stacks of one army or pool and lets the player recruit from it or upgrade his own men.
 * Activate picks the army and which of the two buttons exist. The base class's OnUpdate calls
 * ShowChoice when a row is selected, then Deal unless the window is being left. Deal passes the
 * chosen stack to Recruit, to OfferUpgrades or, once a type is picked from the offered list, to
 * Upgrade.
 */
namespace Harrowmark.Game;

/// <summary>The soldiers of one army or pool. The player upgrades his own here, and recruits those on offer.</summary>
public sealed class gwn_units : StackSheetPanel
{
    // How far above the hero's level a recruit may be, and what each step of difficulty takes from that.
    private const int LevelAllowance = 8;
    private const int LevelsPerDifficulty = 2;

    public required gui_label Title;
    public required gui_units list;
    public required gui_button2 button_recruit;
    public required gui_button2 button_upgrade;

    /// <summary>The panel of <see cref="list_upgrade"/>, the types that the chosen soldier can become.</summary>
    public required Entity upgrade;
    public required gui_list list_upgrade;
    public required gui_button2 button_back_upgrade;

    public ClassGlobalMapUnit global_unit = new();

    private int Row => script_windows.list_index_0;

    private ClassGlobalTypeUnit? Chosen => global_unit.unit.ElementAtOrDefault(Row);

    private bool IsOwnArmy => global_unit == Army.global_unit;

    /// <summary>
    /// The highest level that can still be recruited: a hero of level 10 at difficulty 2 gets 10 -
    /// 4 + 8 = 14, so level 14 is accepted and 15 refused.
    /// </summary>
    private int LevelCap => script_info.player_unit.level - (LevelsPerDifficulty * script_info.difficulty) + LevelAllowance;

    public override void Activate()
    {
        // With no army handed over by the window manager, the player's own is shown.
        global_unit = script_windows.global_unit ?? Army.global_unit;
        // The request to recruit is used up by this opening, so a later one is a plain view unless
        // it is made again.
        button_recruit.Enabled = Consume(ref script_windows.units_recruit);
        button_upgrade.Enabled = IsOwnArmy;
        Title.text = button_recruit.Enabled ? Text(TownMenuText.RecruitSoldiers) : Text(MenuBarText.Squad);
        OpenStage(PreviewControls.TurnAndZoom, global_unit.flag);
        list.Reset();
        list.global_unit = global_unit;
        (script_windows.list_index_0, script_windows.select_list_0, script_windows.select_list_1) = (0, false, false);
        ShowChoice();
    }

    protected override void Deal()
    {
        if (Pressed(button_back_upgrade))
        {
            ShowUpgrades(false);
        }
        else if (Chosen is { } stack)
        {
            Deal(stack);
        }
    }

    protected override void ShowChoice()
    {
        var stack = ShowChosen(list, global_unit.unit);
        ShowUpgrades(false);
        // Row 0 is the hero, who is not upgraded. Experience must exceed the maximum, not just
        // reach it: 100 of 100 is too little, 101 is enough. Without a stack the comparison with
        // null is false, which leaves the button off.
        button_upgrade.available = Row > 0 && stack?.experience > stack?.experience_max && unit?.next_solder.Length > 0;
    }

    protected override string SheetName(ClassGlobalTypeUnit stack) =>
        stack.lord ? StackCaptions.OfLord(global_unit, language) : NameOf(stack);

    private void Deal(ClassGlobalTypeUnit stack)
    {
        // The selection is consumed before the panel is tested, so one made while the panel is
        // hidden is dropped and cannot trigger an upgrade later.
        if (Consume(ref script_windows.select_list_1) && upgrade.Shown)
        {
            // The row picked counts along UpgradesOf, so OfferUpgrades must list the names in that
            // same order.
            Upgrade(stack, UpgradesOf(stack).ElementAt(script_windows.list_index_1));
        }
        else if (Pressed(button_recruit))
        {
            Recruit(stack);
        }
        else if (Pressed(button_upgrade))
        {
            OfferUpgrades(stack);
        }
    }

    private void Recruit(ClassGlobalTypeUnit stack)
    {
        var soldier = script_info.SoldierType(stack);
        if (!CanAfford(PriceOf(soldier)) || !CheckSquadRoom())
        {
            return;
        }

        if (soldier.level > LevelCap)
        {
            script_windows.Help(MapWarning.LevelTooLow);
            return;
        }

        script_game.AddMoney(-PriceOf(soldier), true);
        Army.AddSoldersSingle(stack, false);
        TakeOne(stack, global_unit.unit);
        // TakeOne edits only the stack and its list, so the pool has to be recalculated
        // separately.
        global_unit.ColculateSolders();
        ShowChoice();
        if (global_unit.unit.Count == 0)
        {
            CloseAndSave();
        }
    }

    /// <summary>
    /// Fresh records that carry only clan and type, enough to look up a name and price. None joins
    /// the army until Upgrade adds it.
    /// </summary>
    private IEnumerable<ClassGlobalTypeUnit> UpgradesOf(ClassGlobalTypeUnit stack) =>
        script_info.SoldierType(stack).next_solder.Select(type => new ClassGlobalTypeUnit { clan = stack.clan, type = type });

    private void OfferUpgrades(ClassGlobalTypeUnit stack)
    {
        list_upgrade.Reset();
        list_upgrade.names.AddRange(UpgradesOf(stack)
            .Select(better => $"{NameOf(better)}\n{Valued(TradeText.Price, PriceOf(script_info.SoldierType(better)))}"));
        ShowUpgrades(true);
    }

    /// <summary>
    /// The panel and the stage's turn and zoom controls replace each other: one is shown exactly
    /// when the other is hidden.
    /// </summary>
    private void ShowUpgrades(bool shown) =>
        (upgrade.Shown, body_screen.gui[PreviewControls.TurnAndZoom].Shown) = (shown, !shown);

    private void Upgrade(ClassGlobalTypeUnit stack, ClassGlobalTypeUnit better)
    {
        var price = PriceOf(script_info.SoldierType(better));
        if (!CanAfford(price))
        {
            return;
        }

        script_game.AddMoney(-price, true);
        Army.AddSoldersSingle(better, false);
        // One upgrade spends one full measure of experience: 250 with a maximum of 100 leaves 150,
        // so the panel stays open for another. The next leaves 50, and ShowChoice then closes it.
        stack.experience -= stack.experience_max;
        Army.RemoveSolders(Row);
        if (stack.count == 0 || stack.experience < stack.experience_max)
        {
            ShowChoice();
        }
    }
}
