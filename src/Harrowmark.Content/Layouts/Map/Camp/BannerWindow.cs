/*
 * Builds the map window in which banners are bought and put to use. A grid of pictures six columns
 * wide stands beside a column with the chosen cloth, its standing, its bonus and the balance. The
 * layout calls hand back the live widgets through out variables, and the gwn_flags script
 * registered under MapWindow.Banners receives them.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The banners on sale, beside a large picture of the chosen one.</summary>
internal sealed class BannerWindow : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        // Buy and Use share one Stack, so both buttons take the same place below the balance.
        var chosen = Column(
            Card(
                Space(),
                Image(out var cloth).Size(180, 240),
                Heading(out var standing),
                Paragraph(out var bonus).Align(TextAlign.Top).Height(56),
                Space()).Weight(),
            Balance(stage).At(Spot.Left),
            Stack(
                MainButton(out var buy, Icons.Coin).Says(TradeText.Buy),
                MainButton(out var use, Icons.Banner).Says(MapText.Use)).Height(ButtonHeight));
        var layout = Window(Title(PlayerMenuText.Flags), out var back,
            Row(PictureGrid(out var grid, columns: 6, aspect: 1.22f, margin: 23), chosen.Width(280)).Gap(16).Weight());
        stage.Add(MapWindow.Banners, layout.Size(1100, 650), new gwn_flags
        {
            button_back = back,
            button_buy = buy,
            button_use = use,
            lab_fight_spirit = bonus,
            inv_flags = grid,
            Cloth = cloth,
            Standing = standing,
        });
    }
}
