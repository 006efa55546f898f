/*
 * Builds the healer's menu and his bandaging offer, then has the goods family add its window to
 * the same stage. The panels are linked only through the stage, where each is registered under its
 * number.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The healer's menu, his offer of bandaging, and his remedies.</summary>
public sealed class HealerWindows : ILocalWindowFamily
{
    public const int BandagingPrice = 100;

    public void AddTo(LocalStage stage)
    {
        // Looked up once, since the menu entry and the offer show the same picture.
        var bandages = ItemPictures.Of("Bandages");
        var menu = MenuWindow(Title(EntranceText.Doctor), out var back, out var services, bandages, Icons.Coin);
        stage.Add(LocalWindow.Healer, menu, new win_doctor { button_back = back, button = services });
        AddBandaging(stage, bandages);
        new GoodsWindow().AddTo(stage);
    }

    private static void AddBandaging(LocalStage stage, Picture bandages)
    {
        // The paragraph's text is fixed, so its handle is dropped; the price label is kept because
        // the window needs it.
        var offer = Column(
            Paragraph(out _).Says(TownNoticeText.Bandaging).Font(TextSize.Large).Align(TextAlign.Left),
            PriceLine(Label(TradeText.Price), out var price));
        var layout = Window(Title(DoctorText.Bandaging), out var back,
            Card(Row(Icon(bandages, 110), offer.Weight()).Gap(24).Height(140)),
            Row(Balance(out var money).Weight(), MainButton(out var pay, Icons.Heart).Says(ButtonText.Yes).Width(220)));
        // The window gets the price twice: as the label to write on and as the number, 100.
        stage.Add(LocalWindow.Bandaging, layout.Width(640),
            new win_per { button_back = back, button_ok = pay, label2 = price, money = money, price = BandagingPrice });
    }
}
