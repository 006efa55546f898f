namespace Harrowmark.Tests;

/// <summary>A test that needs an X display, such as the virtual one of <c>./test</c>, and is skipped without one.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>The trait's value, and the collection that keeps such tests from sharing the display at one time.</summary>
    public const string Category = "Window";

    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "There is no X display.";
        }
    }
}
