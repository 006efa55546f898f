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
        GameTexts.AddToScene();
        var loader = new Entity("Loader").Add(new LoadingComponent
        {
            normalized = true,
            loadingBarImage = BarFill,
            emptyBarImage = Frames.BarRim,
            loadingTextColor = Inks.Cream,
            loadingTextFont = true,
        });
        var bar = Slot(new gui_label { texture = Frames.BarBack }, place => FitBar(loader, place)).Height(BarHeight);
        Plaque(bar).Width(860).At(Spot.Bottom).Margin(0, 26).Build("Screen");
    }

    private static void FitBar(LoadingComponent loader, Placement place) =>
        (loader.loadingBarPosition, loader.loadingBarHeight, loader.loadingTextSize) =
        (place.Area.Position / Screen.Size, place.Area.Height, place.FontPixels);
}
