/*
 * Supplies the game's own advert as a resource. Record gives the path of the template, Load
 * answers that path with a Template, and the template's Build lays out the screen and attaches
 * sc_custom_ads with its widgets. The film is not stored: FilmPlayer calls PaintFrame with the
 * share of the film that has passed, and the frame is painted from the Paintings into one picture.
 */
using SkiaSharp;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The promotional screen about Harrowmark itself: a short film of its paintings, then one of them.</summary>
public sealed class OwnAdvert : IResourceSource
{
    private const string Path = "Adverts/Harrowmark";
    private const float FilmSeconds = 9;
    private const float FilmZoom = 0.15f;

    /// <summary>
    /// The share of each painting's time in which it darkens to the next. Paintings never lie over each other, so the sun of
    /// one never shows through the hills of another.
    /// </summary>
    private const float Dip = 0.1f;

    private static readonly ClassDescription[] Descriptions =
    [
        new("Ride out with a sword and a handful of men. Come home with a crown.",
            "Выезжайте с мечом и горсткой воинов. Возвращайтесь с короной."),
        new("Trade, parley and fight your way from Iceland to Japan.",
            "Торгуйте, договаривайтесь и сражайтесь от Исландии до Японии."),
    ];

    public static ClassCustomAd Record() => new() { template_path = Path, view_count_key = "CA_views_harrowmark" };

    /// <summary>
    /// Null means that the path is none of this source's.
    /// </summary>
    public object? Load(string path) => path switch
    {
        Path => new Template("Advert", Build),
        sc_ad_starting_gui.BackgroundPath => Picture.White,
        _ => null,
    };

    private static void Build(Entity root)
    {
        // This one picture is both the video widget's image and the canvas that the film repaints,
        // so the widget keeps the same picture from frame to frame.
        var screen = new Picture(768, 432);
        var link = Preferences.GetString(AdvertSettings.OwnLink);
        var film =
            Stack(CanvasPicture(out var still).Off(), CanvasPicture(out var video, screen), CanvasPicture(out _, Frames.Gilt));
        var install = Stack(CanvasPicture(out _, Frames.MainButton), CanvasLabel(out var installCaption).Bold());
        var close = Stack(CanvasPicture(out _, Frames.Medallion), CanvasLabel(out var wait),
            CanvasPicture(out var cross, Icons.Cross).Margin(12));
        var page = Column(
            CanvasLabel(out var title).Font(TextSize.Banner).Colored(Inks.Gold).Bold().Height(64),
            film.Size(screen.Width, screen.Height),
            CanvasLabel(out var description).Font(TextSize.Large).Height(48),
            install.Size(260, 52).Grouped(out _, shown: link != ""));
        Stack(CanvasPicture(out var ground, Picture.White), page.Width(1000).Height(640),
            close.Size(56).At(Spot.TopRight).Margin(16))
            .Build("Screen", root, GuiLayer.Overlay);

        (title.Text, ground.Color) = ("Harrowmark", Inks.Night);
        // The initializer runs before the outer Add, so the FilmPlayer is already on the root when
        // sc_custom_ads joins it.
        root.Add(new sc_custom_ads
        {
            link = link,
            descriptions = Descriptions,
            ad_images = [.. Paintings.All],
            txt_description = description,
            txt_close = wait,
            txt_button_install = installCaption,
            img_ad = still,
            img_close = cross,
            video = video,
            video_player =
                root.Add(new FilmPlayer(FilmSeconds, share => screen.Paint(canvas => PaintFrame(canvas, screen, share)))),
        });
    }

    private static void PaintFrame(SKCanvas canvas, Picture screen, float share)
    {
        var last = Paintings.All.Count - 1;
        var progress = share * Paintings.All.Count;
        // With 4 paintings, a share of 0.6 gives a progress of 2.4: painting 2, at 0.4 of its
        // time. A share of 1 gives 4, which the minimum brings back to painting 3, at time 1.
        var scene = Math.Min((int)progress, last);
        var time = progress - scene;
        var rising = scene == 0 ? 1 : Maths.SmoothStep(0, Dip, time);
        // The edges are reversed, so the light falls over the last tenth. The first painting
        // starts in full light and the last one stays in it.
        var light = MathF.Min(rising, scene == last ? 1 : Maths.SmoothStep(1, 1 - Dip, time));
        canvas.Clear(Inks.Night);
        using var image = Paintings.All[scene].ToImage();
        using var paint = new SKPaint { Color = Color.White.WithAlpha(light) };
        var place = SKRect.Create(screen.Width, screen.Height);
        // Inflate moves all four sides outwards, hence the half. At time 1 a width of 768 gains
        // 57.6 on either side and becomes 883.2, which is 1.15 times as wide.
        var zoom = FilmZoom * time / 2;
        place.Inflate(screen.Width * zoom, screen.Height * zoom);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
