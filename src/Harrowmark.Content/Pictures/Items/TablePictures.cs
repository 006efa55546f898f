/*
 * Supplies pictures by table row: medallions painted on a canvas around a helmet's item picture,
 * dioramas drawn through MeshPortrait, and a typical item to stand for each kind of product. Rows
 * are matched by position alone, so the order of each list must follow its table.
 */
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>Pictures for the rows of the smaller tables.</summary>
public static class TablePictures
{
    private const int Pixels = 256;

    /// <summary>By <see cref="ProductKindText"/>.</summary>
    private static readonly string[] TypicalGoods = ["Cabbage", "Bread", "Smoked fish", "Pork ham", "Wheat", "Cheese", "Eggs"];

    /// <summary>From the easiest: ever grimmer headgear on an ever hotter ground.</summary>
    public static IReadOnlyList<Picture> Difficulties { get; } =
    [
        Medallion("Reaper's hat", 0x5E9152, stars: 1),
        Medallion("Iron skullcap", 0x4A7FA0, stars: 2),
        Medallion("Kettle hat", 0xB88A34, stars: 3),
        Medallion("Great helm", 0xB0542A, stars: 4),
        Medallion("Hounskull", 0x7C1B22, stars: 5),
    ];

    /// <summary>By the row of the business names, which shares and businesses have in common.</summary>
    public static IReadOnlyList<Picture> Businesses { get; } =
        Array.ConvertAll(BusinessDioramas.All, yard =>
            MeshPortrait.Of(() => new MeshBuilder().Part(yard).Build(), new(25, 20), Pixels));

    /// <summary>
    /// The kind is used as an index, so it must lie from 0 to 6; a kind added without an entry in
    /// TypicalGoods would throw.
    /// </summary>
    public static Picture Product(ProductKindText kind) => ItemPictures.Of(TypicalGoods[(int)kind]);

    private static Picture Medallion(string helmet, int ground, int stars) => Picture.Painted(Pixels, Pixels, canvas =>
    {
        const float Middle = Pixels / 2f;
        using var paint = new SKPaint { IsAntialias = true, Color = GoodsColors.DarkOak };
        // Discs go from large to small, each over the last: radii of 126, 120 and 115 leave a dark
        // rim 6 wide and a gilt one 5 wide.
        canvas.DrawCircle(Middle, Middle, Middle - 2, paint);
        paint.Color = GoodsColors.Gilt;
        canvas.DrawCircle(Middle, Middle, Middle - 8, paint);
        SKColor[] shades = [Color.Hex(ground).Shaded(1.35f), Color.Hex(ground).Shaded(0.6f)];
        using var glow = SKShader.CreateRadialGradient(new(Middle, Middle * 0.8f), Middle, shades, SKShaderTileMode.Clamp);
        paint.Shader = glow;
        canvas.DrawCircle(Middle, Middle, Middle - 13, paint);

        using var portrait = ItemPictures.Of(helmet).ToImage();
        canvas.DrawImage(portrait, SKRect.Create(Middle - 72, 36, 144, 144), new SKSamplingOptions(SKFilterMode.Linear));
        for (int star = 0; star < stars; star++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Turning about the middle before moving to the lower edge sets the stars on an arc,
            // 20 degrees apart and centred: five stand at -40 to 40, two at -10 and 10. The
            // restore keeps one star's turn from adding to the next.
            canvas.RotateDegrees((star - ((stars - 1) / 2f)) * 20, Middle, Middle);
            canvas.Translate(Middle - 14, Pixels - 52);
            canvas.Scale(0.28f);
            Charges.Paint(canvas, "star", GoodsColors.Gilt);
        }
    });
}
