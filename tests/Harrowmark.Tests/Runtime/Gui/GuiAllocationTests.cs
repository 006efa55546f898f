namespace Harrowmark.Tests;

/// <summary>
/// What the frames of the GUI allocate, counted on their thread. Run alone, after the tests that run beside each other: while
/// a dozen other engines allocated and collected beside it, the count once took in 536 bytes, which it never does alone.
/// </summary>
[Collection(Alone)]
public sealed class GuiAllocationTests : EngineTest
{
    public const string Alone = "Alone";

    [Fact]
    public void AWindowFullOfWidgetsAllocatesNothingFromFrameToFrame()
    {
        Player.Open(WidgetGallery.SceneName).Click("Controls");
        Player.WaitFrames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Player.WaitFrames(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

[CollectionDefinition(GuiAllocationTests.Alone, DisableParallelization = true)]
public sealed class AloneCollection;
