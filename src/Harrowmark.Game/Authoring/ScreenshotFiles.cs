namespace Harrowmark.Game;

/// <summary>What the two screenshot tools share: their key, and the writing of their files.</summary>
internal static class ScreenshotFiles
{
    public const Key Shutter = Key.Q;

    /// <summary>The first number from <paramref name="number"/> on that no file of a series has yet.</summary>
    public static int FreeNumber(string series, int number)
    {
        while (File.Exists($"{series}{number}.png"))
        {
            number++;
        }

        return number;
    }

    /// <summary>Makes the folder if need be. A failure is logged, and false.</summary>
    public static bool Write(string path, Picture picture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, picture.ToPng());
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Error($"The screenshot {path} could not be saved: {failure.Message}");
            return false;
        }
    }
}
