/*
 * Lays out the screen between two scenes: a painting behind a plaque that holds a tip and the
 * progress bar. Build makes the loader component before the widgets, because only the layout knows
 * where the bar lies, and FitBar copies that place into the component. The painting's slot works
 * alike: CoverScreen rescales its image when it is placed.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>What is seen between two scenes: a painting, a tip and the progress bar.</summary>
public sealed class LoadingScene : SceneDefinition
{
    private const float BarHeight = 26;

    private static readonly Picture BarFill = FrameBrush.Paint(24, BarHeight, PictureFit.Frame(6), brush =>
        brush.Inset(2).Rounded(3).Fill(Color.Hex(0xD4583C), Color.Hex(0xA32A20), Color.Hex(0x6E1411)));

    public override string Name => SceneNames.Loading;

    public override void Build()
    {
        var texts = GameTexts.AddToScene();
        var loader = new Entity("Loader").Add(new LoadingComponent
        {
            normalized = true,
            loadingBarImage = BarFill,
            emptyBarImage = Frames.BarRim,
            loadingTextColor = Inks.Cream,
            loadingTextFont = true,
        });
        var bar = Slot(new gui_label { texture = Frames.BarBack }, place => FitBar(loader, place)).Height(BarHeight);
        var tip = Paragraph(out _).Font(TextSize.Body + 2).Align(TextAlign.Center).Height(60)
            .With(new sc_help { text = texts.Table<TipText>().language });
        Stack(Painting(), Plaque(tip, bar, Space(0)).Width(860).At(Spot.Bottom).Margin(0, 24)).Build("Screen");
    }

    /// <summary>
    /// The image widget measures from the middle of the screen, and in hundredths of width plus height for each pixel.
    /// </summary>
    private static WidgetNode Painting()
    {
        var image = new gui_image();
        return Slot(image, CoverScreen).With(new sc_loading_image { texture = Paintings.All });

        void CoverScreen(Placement place)
        {
            // On a screen of 1920 x 1080 the unit is 30. The wanted 1921 x 1081 pixels, one more
            // than the screen each way, are divided by the picture's own size and then by this
            // unit.
            var unit = (Screen.Width + Screen.Height) / 100;
            image.Transform.LocalPosition = new Vector3(1, 1, 0);
            image.Transform.LocalScale =
                new Vector3((Screen.Size + Vector2.One) / new Vector2(Landscaper.Width, Landscaper.Height) / unit, 1);
        }
    }

    /// <summary>
    /// The position is a share of the screen, to go with normalized = true, while height and text
    /// size stay in pixels: a slot at x 480 of 1920 gives 0.25.
    /// </summary>
    private static void FitBar(LoadingComponent loader, Placement place) =>
        (loader.loadingBarPosition, loader.loadingBarHeight, loader.loadingTextSize) =
        (place.Area.Position / Screen.Size, place.Area.Height, place.FontPixels);
}
