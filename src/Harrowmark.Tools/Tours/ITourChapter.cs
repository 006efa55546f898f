namespace Harrowmark.Tools;

/// <summary>A stretch of play that <c>./dev tour</c> photographs. The tour plays every class that implements it.</summary>
public interface ITourChapter
{
    /// <summary>Lower case with hyphens. The chapter's pictures start with it, and <c>--only</c> chooses by it.</summary>
    string Name { get; }

    /// <summary>
    /// Plays with <see cref="Tour.Player"/>, whose engine has no scene yet, and calls <see cref="Tour.Photograph"/>.
    /// </summary>
    void Play(Tour tour);
}

/// <summary>A short chapter of menus and windows, which the tests also play, without pictures, in every language.</summary>
public interface IWindowChapter : ITourChapter;

/// <summary>Draws the engine's current frame.</summary>
public interface IFrameCapture : IDisposable
{
    Picture Capture(Engine engine);
}

/// <summary>Looks for faults in the frame that the tour photographs. The tour asks every class that implements it.</summary>
public interface IFrameAudit
{
    IEnumerable<string> Problems();
}
