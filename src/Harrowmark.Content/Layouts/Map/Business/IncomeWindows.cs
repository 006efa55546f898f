/*
 * Builds the profit statement, the window for buying shares and the list of business slots in a
 * settlement, and registers them with their controllers. All three draw their pictures from
 * PictureOf, which the window for founding a business uses too. The pictures are looked up while
 * the windows are built, so the tables in stage.Info must be filled before AddTo runs.
 */
using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The statement, and the lists of a settlement's shares and businesses.</summary>
internal sealed class IncomeWindows : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        AddStatement(stage);
        AddShares(stage);
        AddPlaces(stage);
    }

    /// <summary>A mill is known by its building, and any other business by what it keeps.</summary>
    public static Picture? PictureOf(ClassBuisneseCreate kind, sc_info info) =>
        (BusinessNameText)kind.name_index is BusinessNameText.Windmill or BusinessNameText.Sawmill
            ? TablePictures.Businesses[kind.name_index]
            : info.objects[kind.animals_index].image;

    private static void AddStatement(MapStage stage)
    {
        // Enum.GetValues returns the values in ascending order, so an icon is found by the number
        // of its line as long as ProfitText counts from 0 without gaps. The array is kept on
        // stage.Windows, not on the controller.
        stage.Windows.icons_profit = [.. Enum.GetValues<ProfitText>().Select(line => IconOf(line, stage.Info))];
        var layout = Window(Title(TradeText.Profit), out var back, LedgerList(out var lines));
        stage.Add(MapWindow.Statement, layout.Width(920), new gwn_profit { button_back = back, list = lines })
            .Add(new SoundSource { Clip = InterfaceSounds.Coins });
    }

    /// <summary>
    /// Lines without an arm of their own count as income from a kind of business, found by
    /// profit_index; if several kinds match, the last one wins. Last throws when none matches, so a
    /// new ProfitText value needs an arm here or a kind in the table. The coin only stands in for a
    /// kind that was found but has no picture.
    /// </summary>
    private static Picture IconOf(ProfitText line, sc_info info) => line switch
    {
        ProfitText.SoldierWages => Icons.Helmet,
        ProfitText.GarrisonWages => Icons.Shield,
        ProfitText.TrainerWages => Icons.Target,
        ProfitText.AdvisorWages => Icons.Book,
        ProfitText.Castles => Icons.Tower,
        ProfitText.Towns => Icons.Castle,
        ProfitText.Villages => Icons.House,
        ProfitText.Ports => Icons.Ship,
        ProfitText.Tribute => Icons.Crown,
        ProfitText.TributePaid => Icons.Chest,
        ProfitText.Seller => Icons.Scales,
        ProfitText.Supplier => Icons.Barrel,
        ProfitText.Workers => Icons.Hammer,
        ProfitText.Rent => Icons.Door,
        ProfitText.Debt => Icons.Exclamation,
        ProfitText.Total => Icons.Purse,
        _ => PictureOf(info.buisnese_create.Last(kind => kind.profit_index == (int)line), info) ?? Icons.Coin,
    };

    private static void AddShares(MapStage stage)
    {
        // There are as many columns as shares, which puts them all in a single row.
        var layout = Window(Title(TownMenuText.BuyLand), out var back,
            PictureGrid(out var shares, columns: stage.Game.bisnes.Length, aspect: 1.25f, margin: 10).Height(178),
            Card(Heading(out var name), Row(Figure(out var price, Icons.Coin), Figure(out var profit, Icons.Upgrade))),
            Row(Purse(out var money), MainButton(out var buy, Icons.Coin).Says(TradeText.Buy).Width(240)));
        // A share's position in bisnes is matched with name_index: share 2 shows the last kind
        // whose name_index is 2. Every share needs such a kind, or Last throws.
        shares.objects.AddRange(stage.Game.bisnes.Select((_, share) => new ClassISObject
        {
            image = PictureOf(stage.Info.buisnese_create.Last(kind => kind.name_index == share), stage.Info),
        }));
        stage.Add(MapWindow.Shares, layout, new gwn_bisnes
        {
            button_back = back,
            button_buy = buy,
            inv_bisnes = shares,
            lab_name = name,
            lab_price = price,
            lab_profit = profit,
            lab_money = money,
        });
    }

    private static void AddPlaces(MapStage stage)
    {
        // The length of this array decides how many buttons MenuWindow makes, one for each slot;
        // all begin with the hammer.
        var icons = Enumerable.Repeat(Icons.Hammer, ClassBuildBuisnes.SlotsPerSettlement).ToArray();
        var layout = MenuWindow(Title(TownMenuText.CreateProduction), out var back, out var places, icons);
        // The hammer takes index 0 in place of the skipped first kind, so Pictures[i] belongs to
        // buisnese_create[i] with no shift. Dropping either the hammer or the Skip would move
        // every picture by one.
        stage.Add(MapWindow.BusinessSlots, layout.Width(640), new gwn_buisnes_empty
        {
            button_back = back,
            button = places,
            Pictures = [Icons.Hammer, .. stage.Info.buisnese_create.Skip(1).Select(kind => PictureOf(kind, stage.Info))],
        });
    }
}
