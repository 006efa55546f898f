/*
 * Feeds picture times to an UpdatePacer and checks how many updates it gives back.
 */
using Harrowmark.Desktop;

namespace Harrowmark.Tests;

public sealed class UpdatePacerTests
{
    [Theory]
    [InlineData(144)]
    [InlineData(60)]
    [InlineData(25)]
    [InlineData(9)]
    public void TheGameGetsSixtyUpdatesASecondAtAnyPictureRate(int rate)
    {
        var pacer = new UpdatePacer();

        Assert.InRange(Enumerable.Range(0, rate * 10).Sum(_ => pacer.UpdatesFor(1.0 / rate)), 599, 601);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new UpdatePacer();

        // Five seconds are worth 300 updates; those above the cap are dropped, so the next picture
        // gets one again.
        Assert.Equal((UpdatePacer.MostUpdatesPerPicture, 1), (pacer.UpdatesFor(5), pacer.UpdatesFor(1.0 / 60)));
    }
}
