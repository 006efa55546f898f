/*
 * Tests the scrolling text list, the card grid and the sorting of goods by price. Show builds a
 * widget in a space of 400 by 300. The class is itself the listener a list reports to, and it
 * gathers each report as a row and a list number.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Tests;

public class ListTests : EngineTest, ISelectionListener
{
    private readonly List<(int Row, int List)> reports = [];

    [Fact]
    public void A_row_far_down_is_reached_by_the_wheel_and_reported_with_its_lists_number()
    {
        Show(TextList(out var list, manager: this, index: 1));
        list.names = [.. Enumerable.Range(0, 40).Select(row => $"row {row}")];
        Player.PointAt(list.View.Center);
        Player.WaitFrames(2);
        // Far more than the forty rows need, so the list stops at its end with row 39 in view.
        Player.TurnWheel(-100);

        Player.Click("row 39");

        Assert.Equal([(39, 1)], reports);
        Assert.True(list.selected);
    }

    [Fact]
    public void The_choice_follows_a_list_that_shrinks_and_fills_again()
    {
        Show(TextList(out var list));
        (list.names, list.select_num) = (["a", "b"], 9);
        Player.WaitFrames();
        // 9 lies beyond the two rows and is brought back to the last one, 1.
        Assert.Equal(1, list.select_num);

        list.names = [];
        Player.WaitFrames();
        list.names = ["a"];
        Player.WaitFrames();
        Assert.Equal(0, list.select_num);
    }

    [Fact]
    public void The_extra_button_after_the_last_card_can_be_scrolled_to_and_counts_for_one_frame()
    {
        Show(Cards(out var grid, height: 80, extraButton: Icons.Plus));
        (grid.objects, grid.scale.Y) = ([.. Enumerable.Range(0, 20).Select(_ => new ClassISObjectHard())], 20);
        var presses = 0;
        // Counts frames, not clicks: a button that stayed pressed for two frames would give 2.
        Player.FramePassed += () => presses += grid.button_pressed ? 1 : 0;
        Player.PointAt(grid.View.Center);
        Player.WaitFrames(2);
        Player.TurnWheel(-100);

        Player.ClickAt(new Vector2(grid.View.Right - 50, grid.View.Bottom - 20));

        Assert.Equal((1, false), (presses, grid.selected));
    }

    [Fact]
    public void Sorting_keeps_equal_prices_in_order_and_empties_the_list_it_was_given()
    {
        List<string> goods = ["5", "9a", "9b", "0", "3"];

        // A copy is passed first, because the sort empties the list it gets and goods is needed
        // again below. The key is the first digit, so 9a and 9b are equal.
        Assert.Equal(["0", "3", "5", "9a", "9b"], PriceOrder.CheapestFirst([.. goods], good => good[0] - '0'));
        Assert.Equal(["9a", "9b", "5", "3", "0"], PriceOrder.DearestFirst(goods, good => good[0] - '0'));
        Assert.Empty(goods);
    }

    [Fact]
    public void Sorting_gives_up_when_its_comparisons_are_spent()
    {
        // Ascending prices are the reverse of what is asked for; the comparisons run out on the
        // way, and the tail is left in an unfinished order.
        var sorted = PriceOrder.DearestFirst([.. Enumerable.Range(1, 200)], price => price);

        Assert.Equal([15, 5, 1, 2, 3, 4, 6], sorted[185..192]);
    }

    void ISelectionListener.SelectList(int num, int index) => reports.Add((num, index));

    void ISelectionListener.SelectObject(int index, List<int> objects, int cell) => reports.Add((cell, index));

    void ISelectionListener.ChooseNothing(int index) => reports.Add((-1, index));

    private static void Show(WidgetNode list) => Stack(list.Size(400, 300)).Build("Test");
}
