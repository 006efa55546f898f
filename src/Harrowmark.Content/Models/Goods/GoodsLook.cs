namespace Harrowmark.Content;

/// <summary>The look of an item that is neither worn nor wielded: its family, and its two colours where it has any.</summary>
internal readonly record struct GoodsLook(string Family, Color Colour, Color Trim)
{
    public static GoodsLook Parse(string look)
    {
        string[] words = look.Split(' ');
        return new(words[0], Setting("colour=") ?? GoodsColors.Canvas, Setting("trim=") ?? GoodsColors.Clay);

        Color? Setting(string key) =>
            Array.Find(words, word => word.StartsWith(key, StringComparison.Ordinal)) is { } found
                ? Tinctures.Find(found[key.Length..])
                : null;
    }
}
