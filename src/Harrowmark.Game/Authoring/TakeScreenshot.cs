namespace Harrowmark.Game;

/// <summary>Saves the whole screen, enlarged. It can also fly its object about to stage the shot.</summary>
public sealed class TakeScreenshot : Component
{
    private const string IndexKey = "ScreenshotIndex";
    private const float Hurry = 4;

    /// <summary>W, A, S and D move the object.</summary>
    public bool controlable;

    public float moveSpeed = 1;

    /// <summary>How many times the screen's width and height the picture is.</summary>
    public int resolution = 3;

    public string imageName = "Screenshot_";
    public string customPath = DataFolder.PathOf("Screens") + Path.DirectorySeparatorChar;
    public bool resetIndex;

    /// <summary>The number of the next file.</summary>
    public int index;

    protected override void OnCreated()
    {
        if (resetIndex)
        {
            Preferences.SetInt(IndexKey, 0);
        }

        index = Preferences.GetInt(IndexKey);
    }

    protected override void OnUpdate()
    {
        if (controlable)
        {
            var forward = Input.Axis(Key.S, Key.W) * (Input.IsHeld(Key.Shift) ? Hurry : 1);
            var sideways = Input.IsHeld(Key.A) ? -1 : Input.Axis(Key.A, Key.D);
            Transform.MoveLocally(new Vector3(sideways, 0, forward) * moveSpeed * Clock.Delta);
        }
    }

    protected override void OnAfterUpdate()
    {
        if (Input.DeveloperPressed(ScreenshotFiles.Shutter))
        {
            var number = ScreenshotFiles.FreeNumber(customPath + imageName, index);
            Snapshots.Waiting.Enqueue(new SnapshotRequest(picture => Save(picture, number), resolution));
            Preferences.SetInt(IndexKey, index = number + 1);
        }
    }

    private void Save(Picture picture, int number)
    {
        if (ScreenshotFiles.Write($"{customPath}{imageName}{number}.png", picture))
        {
            Log.Warning($"Screenshot saved: {customPath} --- {imageName}{number}");
        }
    }
}
