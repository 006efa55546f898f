/*
 * Paints contact sheets in which each picture stands in a grid with its caption below. Play
 * gathers pairs of caption and picture from the game's tables, with SheetOf deciding which sheet
 * an item goes on, and Sheet lays the pairs out from left to right and top to bottom.
 */
using SkiaSharp;

namespace Harrowmark.Tools;

/// <summary>Sheets of every item's picture, every banner and the pictures of the smaller tables.</summary>
internal sealed class CatalogueChapter : ITourChapter
{
    private const int Columns = 14;
    private const int Cell = 128;
    private const int Margin = 6;
    private const int CaptionHeight = 16;

    public string Name => "catalogue";

    public void Play(Tour tour)
    {
        var tables = GameTables.Shared;
        foreach (var file in tables.Items.Entries.GroupBy(SheetOf))
        {
            tour.Save(file.Key, _ => Sheet([.. file.Select(item => (item.Name, ItemPictures.Of(item)))]));
        }

        tour.Save("banners", _ => Sheet([.. tables.CreateBanners().Select((banner, index) => ($"{index}", banner.image!))]));
        tour.Save("tables", _ => Sheet(
        [
            .. tables.Difficulties.Zip(TablePictures.Difficulties, (difficulty, picture) => (difficulty.Name, picture)),
            .. tables.Businesses.Select(business => (business.Name, TablePictures.Businesses[business.NameRow])),
            .. Enum.GetValues<ProductKindText>().Select(kind => (kind.ToString(), TablePictures.Product(kind))),
        ]));
    }

    /// <summary>
    /// The order of the cases counts: an item from a Realms file is a livery even if it is
    /// equipment too. Other equipment gets a sheet named after its file in lower case, and
    /// standards join the goods.
    /// </summary>
    private static string SheetOf(ItemEntry item) => item switch
    {
        _ when item.File.StartsWith("Realms", StringComparison.Ordinal) => "liveries",
        { IsEquipment: true, Group: not ItemGroup.Standard } => Path.GetFileNameWithoutExtension(item.File).ToLowerInvariant(),
        _ => "goods",
    };

    /// <summary>
    /// The number of rows is rounded up: 15 cells take (15 + 13) / 14 = 2 rows, so the sheet is 14
    /// * 134 + 6 = 1882 wide and 2 * 150 + 6 = 306 high. The fifteenth cell has place 14, hence
    /// column 0 and row 1, and its box starts at 6, 156.
    /// </summary>
    private static Picture Sheet(List<(string Caption, Picture Picture)> cells)
    {
        const int Width = Cell + Margin, Height = Cell + Margin + CaptionHeight;
        return Picture.Painted((Columns * Width) + Margin, ((cells.Count + Columns - 1) / Columns * Height) + Margin, canvas =>
        {
            using var font = new SKFont { Size = 12 };
            using var ink = new SKPaint { Color = Color.Hex(0x3A2A1A), IsAntialias = true };
            canvas.Clear(Color.Hex(0xE4D5B0));
            foreach (var (place, (caption, picture)) in cells.Index())
            {
                var box = SKRect.Create(Margin + (place % Columns * Width), Margin + (place / Columns * Height), Cell, Cell);
                using var image = picture.ToImage();
                canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
                // The font is shared by all the cells, so the last caption's squeeze must be
                // undone before this one is measured. A caption 256 wide is then drawn at half
                // width, while a short one keeps its scale of 1.
                font.ScaleX = 1;
                font.ScaleX = Math.Min(1, Cell / font.MeasureText(caption));
                canvas.DrawText(caption, box.MidX, box.Bottom + font.Size, SKTextAlign.Center, font, ink);
            }
        });
    }
}
