/*
 * Draws a small model through MeshPortrait and reads single pixels to check its framing and
 * facing, and that the build delegate is not called early.
 */
namespace Harrowmark.Tests;

public class MeshPortraitTests
{
    [Theory]
    [InlineData(0.01f)]
    [InlineData(300f)]
    public void AModelOfAnySizeFillsTheFrameAndShowsItsFront(float size)
    {
        // Red marks the front and green the top; standing at x = 5 shows that the picture centres
        // on the model, not the origin.
        var model = new MeshBuilder().Scale(size).Vary(0)
            .Paint(Color.Red).Box(new(5, 0, 1), new(0.5f))
            .Paint(Color.Blue).Box(new(5, 0, 0), new(1, 2, 1))
            .Paint(Color.Green).Box(new(5, 0.9f, 0), new(1.01f, 0.21f, 1.01f));

        var picture = MeshPortrait.Of(model.Build, new PortraitView(0, 0), 64);

        Assert.True(picture.At(32, 32) is { R: > 0.5f, B: < 0.1f, A: 1 });
        Assert.True(picture.At(32, 5) is { G: > 0.5f, A: 1 });
        Assert.True(picture.At(32, 58) is { B: > 0.5f, A: 1 });
        Assert.Equal(0, picture.At(5, 32).A);
    }

    [Fact]
    public void TheModelIsNotBuiltUntilThePictureIsDrawn() =>
        Assert.Equal(64, MeshPortrait.Of(() => throw new InvalidOperationException(), default, 64).Width);
}
