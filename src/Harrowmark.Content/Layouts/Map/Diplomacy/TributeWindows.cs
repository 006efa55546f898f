/*
 * Builds the windows for imposing tribute, answering a demand for it and paying for better
 * relations. Each method lays out its widgets, collects them through out variables and passes them
 * to a component registered with the stage. The tribute and gift windows share one shape, a list
 * of names beside a column of terms, and draw on the Sliding and Sum helpers for their captioned
 * lines.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The windows in which money passes between states.</summary>
internal sealed class TributeWindows : IMapWindowFamily
{
    private const float Width = 880;
    /// <summary>
    /// Out of a window width of 880, the list's 340 and the gap of 20 leave at most 520 for the
    /// terms column, before the window's own frame is counted.
    /// </summary>
    private const float ListWidth = 340;
    /// <summary>
    /// A percentage, since AddTribute gives the slider a "%" text. It is the upper end of the
    /// slider, whose lower end is 0.
    /// </summary>
    private const int HighestRate = 50;

    /// <summary>In thousands.</summary>
    private const int LargestGift = 100;

    public void AddTo(MapStage stage)
    {
        AddTribute(stage);
        AddDemand(stage);
        AddGifts(stage);
    }

    private static void AddTribute(MapStage stage)
    {
        var terms = Column(
            RealmPortrait(out var chosen),
            Label(out var status).Bold(),
            Card(Sliding(MapText.TributeSize, out var rate, HighestRate), Sum(MapText.ApproximateProfit, out var income)),
            Paragraph(out _).Says(MapText.TributeInfo).Font(TextSize.Small + 1).Align(TextAlign.Center));
        // The slider exists only once the column above has been built, so its unit is set here and
        // not within the expression.
        rate.text = "%";
        var layout = Window(Title(KingText.ImposeTribute), out var back,
            Row(NameList(out var clans, stage.Windows).Width(ListWidth), terms.Weight()).Gap(20));
        // There is no confirming button: apart from back, the player can act only on the list and
        // the slider, and both go to the component.
        stage.Add(MapWindow.Tribute, layout.Size(Width, 580), new gwn_tribute
        {
            button_back = back,
            list_0 = clans,
            lab_tribute = status,
            lab_money = income,
            slider_tribute = rate,
            Chosen = chosen,
        });
    }

    private static void AddDemand(MapStage stage)
    {
        // This window is made without a back button. Refuse is passed as button_back instead, so
        // the component treats leaving and refusing as the same button.
        var layout = Window(Title(MapText.Tribute),
            Terms(out var claimant, out var words, out var amount),
            Row(
                Space(),
                Button(out var refuse, Icons.Cross).Says(MapText.Refuse).Width(230),
                MainButton(out var agree, Icons.Tick).Says(MapText.Agree).Width(230)));
        stage.Add(MapWindow.TributeDemand, layout.Width(Width), new gwn_tribute_aply
        {
            button_back = refuse,
            button_ok = agree,
            label = words,
            lab_money = amount,
            Claimant = claimant,
        });
    }

    private static void AddGifts(MapStage stage)
    {
        var terms = Column(
            RealmPortrait(out var chosen),
            Bar(out var respect).Height(28),
            Card(Sliding(MapText.PaymentSize, out var size, LargestGift), Sum(MapText.PaymentAmount, out var amount)),
            Space(),
            MainButton(out var pay, Icons.Purse).Says(MapText.PayOut));
        var layout = Window(Title(KingText.ImproveRelations), out var back,
            Row(NameList(out var clans, stage.Windows).Width(ListWidth), terms.Weight()).Gap(20));
        // The bar was made without a fill colour, so its fill picture is set directly on the
        // widget.
        respect.texture = Frames.OchreBarFill;
        stage.Add(MapWindow.BuyRespect, layout.Size(Width, 580), new gwn_respect_clans_menu
        {
            button_back = back,
            button_pay = pay,
            list_0 = clans,
            bar_respect = respect,
            slider_money = size,
            lab_money = amount,
            Chosen = chosen,
        });
    }

    /// <summary>
    /// Passes 0 as the slider's lower end, so the caller gives only the upper one. The gap of 0
    /// keeps the caption close to its slider.
    /// </summary>
    private static LineNode Sliding(MapText caption, out gui_slider slider, int max) =>
        Column(Label(caption).Bold(), Slider(out slider, 0, max)).Gap(0);

    /// <summary>
    /// The figure has a fixed width of 120, so sums line up at the same place whatever the length
    /// of the caption.
    /// </summary>
    private static LineNode Sum(MapText caption, out gui_label sum) =>
        Row(Label(caption).Align(TextAlign.Left), Figure(out sum, Icons.Coin).Width(120));
}
