namespace Harrowmark.Game;

/// <summary>What one version of the game brought.</summary>
public sealed class ClassWhatsNewElement
{
    public Picture?[] armor = [];

    /// <summary>The web page that each picture opens.</summary>
    public string[] link = [];

    public ClassWNEText[] text = [];
}

/// <summary>The page that tells what is new, with the entry that was added last at the top.</summary>
public sealed class gui_list_watsnew : TextPage
{
    /// <summary>Around a picture in its cell, as a share of the page's height.</summary>
    private const float PictureMargin = 0.025f;

    public ClassWhatsNewElement[] element = [];
    public bool shadow_image;

    protected override int EntryCount => element.Length;

    protected override void DrawEntry(int place)
    {
        var entry = element[^(place + 1)];
        foreach (var line in entry.text)
        {
            DrawLine(line);
        }

        for (var i = 0; i < CellsFor(entry.armor.Length); i++)
        {
            Gui.Box(Cell(i));
            if (i < entry.armor.Length && entry.armor[i] is { } picture)
            {
                DrawPicture(Cell(i).Inset(temp_size.Y * PictureMargin), picture, i < entry.link.Length ? entry.link[i] : null);
            }
        }

        EndGrid(entry.armor.Length);
    }

    private void DrawPicture(Rect area, Picture picture, string? link)
    {
        OfferLink(area, link, Color.Clear);
        if (shadow_image)
        {
            Gui.Draw(area.Moved(WidgetUnits.ShadowOffset(shadow_size) * new Vector2(-1, 1)), picture, Color.Black);
        }

        Gui.Draw(area, picture, Color.White);
    }
}
