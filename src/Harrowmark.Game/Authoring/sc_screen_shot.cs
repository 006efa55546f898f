/*
 * A key press reserves a file number and starts a routine that queues a snapshot request, waits
 * for the picture, writes it and then times the caption drawn in the GUI pass.
 */
namespace Harrowmark.Game;

/// <summary>Saves one camera's view, without the GUI, in the data folder.</summary>
public sealed class sc_screen_shot : Component
{
    private const string Series = "Screen_";
    private const float CaptionSeconds = 2.3f;

    private static readonly Rect CaptionPlace = new(100, 200, 200, 50);

    private readonly TextStyle style = new() { Align = TextAlign.TopLeft, Outline = true };

    /// <summary>With none, the scene's main camera.</summary>
    public Camera? mainCam;

    public bool showText;
    public string directoryName = "Screens";

    /// <summary>The number of the last screenshot.</summary>
    public int i;

    public string mainPath => DataFolder.PathOf(directoryName) + Path.DirectorySeparatorChar;

    public string cName => $"{Series}{i}";

    public IEnumerable<Wait> SaveScreenshot(string name)
    {
        Picture? picture = null;
        Snapshots.Waiting.Enqueue(new SnapshotRequest(taken => picture = taken, Only: mainCam.Alive() ?? Camera.Main));
        // An emptied queue also ends the wait, so a request that yields no picture does not hold
        // the routine; nothing is written then.
        yield return Wait.Until(() => picture is not null || Snapshots.Waiting.Count == 0);
        showText = picture is not null && ScreenshotFiles.Write($"{mainPath}{name}.png", picture);
        yield return Wait.RealSeconds(CaptionSeconds);
        showText = false;
    }

    protected override void OnUpdate()
    {
        if (Input.DeveloperPressed(ScreenshotFiles.Shutter))
        {
            // Counting on from i keeps a second press off a number whose file is not written yet;
            // with i at 0 and files 1 and 2 present, it becomes 3.
            i = ScreenshotFiles.FreeNumber(mainPath + Series, i + 1);
            Run(SaveScreenshot(cName));
        }
    }

    protected override void OnGuiPass() => Gui.Label(CaptionPlace, showText ? "Saving screen!!" : null, style);
}
