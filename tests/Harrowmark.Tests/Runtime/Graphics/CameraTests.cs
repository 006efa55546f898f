/*
 * Checks the camera's geometry in both projections, and which views it counts as visible. The
 * first test goes from a world point to a pixel and back along a ray; the second changes one
 * condition after another on the same camera and view, so its steps depend on their order.
 */
namespace Harrowmark.Tests;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAPointsPixelMeetsThePoint(bool orthographic)
    {
        var camera = new Entity("eye") { Transform = { Position = new(1, 9, -4), Angles = new(40, 30, 0) } }
            .Add(new Camera { Orthographic = orthographic, Viewport = new(0.5f, 0.1f, 0.4f, 0.5f) });
        var point = camera.Transform.ToWorldPoint(new(2, 1, 12));

        var pixel = camera.WorldToScreen(point);
        var ray = camera.RayThrough(pixel.AsVector2());

        // The pixel area counts from the top and screen points from the bottom, so the centre is
        // flipped before comparing.
        var middle = Screen.FlipY(camera.PixelArea.Center);
        Assert.True(pixel.X > middle.X && pixel.Y > middle.Y);
        Assert.Equal(12, pixel.Z, 0.001f);
        Assert.Equal(0, ray.At(ray.Origin.DistanceTo(point)).DistanceTo(point), 0.001f);
    }

    [Fact]
    public void AViewIsVisibleOnlyToARunningCameraOfItsLayerThatFacesIt()
    {
        var camera = new Entity("eye").Add(new Camera { Far = 50 });
        var view = new Entity("man") { Transform = { Position = new(0, 0, 10) } }.Add(new FigureView());
        Assert.True(view.IsVisible);

        camera.Transform.Angles = new(0, 180, 0);
        Assert.False(view.IsVisible);

        view.Transform.Position = new(0, 0, -60);
        Assert.False(view.IsVisible);

        // At 60 units the figure is beyond the far plane at 50; ten times as large, its bounds
        // reach back inside.
        view.Transform.LocalScale = new(10);
        Assert.True(view.IsVisible);

        camera.Layers = LayerMask.Of(5);
        Assert.False(view.IsVisible);

        (camera.Layers, camera.Enabled) = (LayerMask.All, false);
        Assert.False(view.IsVisible);
    }
}
