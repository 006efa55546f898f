namespace Harrowmark.Game;

/// <summary>A line of the tutorial, which may lie on a picture that opens a web page.</summary>
public sealed class ClassTEText : ClassWNEText
{
    public string link_text = "";
    public Picture? link_texture;
}

/// <summary>A button that opens a video channel.</summary>
public sealed class ClassTotLink
{
    /// <summary>Without one there is no button.</summary>
    public Picture? image;

    public Picture? channel_logo;
    public string link = "";
    public string name = "";

    /// <summary>A short tag for the channel's language.</summary>
    public string lang = "";
}

/// <summary>A chapter of the tutorial.</summary>
public sealed class ClassTotElement
{
    public ClassTotLink[] chanel_link = [];
    public ClassTEText[] text = [];
}

/// <summary>The tutorial's page.</summary>
public sealed class gui_toturial_list : TextPage
{
    /// <summary>A line's picture is this many times as wide as high.</summary>
    public const float LinkAspect = 6;

    public ClassTotElement[] element = [];

    // Of the labels on the channels' buttons.
    public float font_size_element = 1;
    public float shadow_size_element = 0.3f;

    /// <summary>Between the channels' buttons, as a share of the page's height.</summary>
    public float element_border = 0.05f;

    // In shares of a cell.
    public float element_scale = 1;
    public float link_scale = 1;
    public float channel_logo_scale = 1;
    public float channel_logo_offset;

    /// <summary>For the language tags.</summary>
    public TextStyle? gui_style_text_element;

    /// <summary>For the channels' names.</summary>
    public TextStyle? gui_style_text_element2;

    protected override int EntryCount => element.Length;

    protected override void DrawEntry(int place)
    {
        var entry = element[place];
        foreach (var line in entry.text)
        {
            DrawLinkPicture(line);
            DrawLine(line);
        }

        for (var i = 0; i < entry.chanel_link.Length; i++)
        {
            DrawChannel(entry.chanel_link[i], Cell(i));
        }

        EndGrid(entry.chanel_link.Length);
    }

    private void DrawLinkPicture(ClassTEText line)
    {
        if (line.link_texture is not null)
        {
            var width = temp_slot_scale * link_scale;
            var area = new Rect((temp_size.X - width) / 2, temp_pos, width, width / LinkAspect);
            OfferLink(area, line.link_text, Color.Clear);
            Gui.Draw(area, line.link_texture);
        }
    }

    private void DrawChannel(ClassTotLink channel, Rect cell)
    {
        var gap = temp_size.Y * element_border;
        var face = cell.Inset(gap / 2);
        if (channel.image is not null)
        {
            OfferLink(face, channel.link, Color.White);
            Gui.Draw(Rect.Around(cell.Center, (cell.Size * element_scale) - new Vector2(gap)), channel.image);
        }

        var logoCorner = face.Position + (cell.Size * channel_logo_offset);
        Gui.Draw(new Rect(logoCorner, (cell.Size * channel_logo_scale) - new Vector2(gap)), channel.channel_logo);
        WriteOnChannel(face, channel.lang, gui_style_text_element);
        WriteOnChannel(face, channel.name, gui_style_text_element2);
    }

    private void WriteOnChannel(Rect face, string words, TextStyle? style)
    {
        if (style is null)
        {
            return;
        }

        style.FontSize = WidgetUnits.ListFontSize(font_size_element);
        if (shadow)
        {
            Gui.Label(face.Moved(WidgetUnits.ShadowOffset(shadow_size_element)), words, style, Color.Black);
        }

        Gui.Label(face, words, style, Color.White);
    }
}
