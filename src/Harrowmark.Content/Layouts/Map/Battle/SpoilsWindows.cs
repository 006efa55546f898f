/*
 * Builds the booty window and the window of a conquered town, and registers both with their
 * controllers. The booty window sets goods beside captives, each with one button for taking a
 * choice and one for taking everything. The conquest window makes one card with a check box for
 * each value of RecruitPolicyText.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows that follow a victory.</summary>
internal sealed class SpoilsWindows : IMapWindowFamily
{
    /// <summary>
    /// With four as the least number of rows, the grid has at least 6 × 4 = 24 cells.
    /// </summary>
    private const int BootyColumns = 6;
    private const int BootyRows = 4;

    public void AddTo(MapStage stage)
    {
        AddBooty(stage);
        AddConquest(stage);
    }

    private static void AddBooty(MapStage stage)
    {
        var goods = Column(
            Row(Icon(Icons.Coin, 32), Heading(out var money).Align(TextAlign.Left)),
            ItemGrid(out var items, stage.Windows, BootyColumns, leastRows: BootyRows),
            Row(Button(out var take).Says(MapText.Take), MainButton(out var takeAll, Icons.Chest).Says(MapText.TakeAll)));
        var captives = Column(
            Row(Icon(Icons.Lock, 32), Heading(out var count).Align(TextAlign.Left)),
            TextList(out var prisoners),
            Row(Button(out var lead).Says(MapText.Take), Button(out var leadAll).Says(MapText.TakeAll)));
        // Goods and captives share the width 3 to 2: of 960 less the gap of 24, that is roughly
        // 562 and 374 before the window's own margin.
        var layout = Window(Title(MapText.Trophies), out var back, Row(goods.Weight(3), captives.Weight(2)).Gap(24).Weight());

        stage.Add(MapWindow.Booty, layout.Size(960, 580), new gwn_booty
        {
            but_back = back,
            but_take = take,
            but_take_all = takeAll,
            but_take_prisoner = lead,
            but_take_all_prisoner = leadAll,
            lab_money = money,
            lab_prisoner = count,
            inventory = items,
            prisoner_list = prisoners,
        });
    }

    private static void AddConquest(MapStage stage)
    {
        // The enum sets the number of cards, so a new policy gets its card without a change here.
        // The controller knows a policy only by its place in the two arrays.
        var count = Enum.GetValues<RecruitPolicyText>().Length;
        var (rules, meanings) = (new gui_tumbler[count], new gui_label[count]);
        // Nothing is made yet: the arrays fill when the window below spreads choices, which must
        // happen exactly once and before the controller is used.
        var choices = Enumerable.Range(0, count).Select(rule => Card(Row(
            CheckBox(out rules[rule]).Bold().Width(280),
            Paragraph(out meanings[rule]).Align(TextAlign.Left).Height(64)).Gap(18)));
        var layout = Window(Title(MapText.Victory), out var back, [
            Row(Icon(Icons.Castle, 56), Heading(out var news).Align(TextAlign.Left)).Gap(16),
            .. choices,
        ]);
        stage.Add(MapWindow.TownLoss, layout.Width(880),
            new gwn_town_loss { button_back = back, lab_loss = news, tumb_recruit = rules, lab_recruit = meanings });
    }
}
