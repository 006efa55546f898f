/*
 * Draws small scenes on a 200 by 200 screen and checks single pixels and draw call counts. Each
 * test builds its entities, then calls Capture, which runs two frames and returns the picture with
 * its count. FlatCamera and Square give a layout that is easy to work out, and Painter runs a
 * test's drawing calls in the gui pass. Pixels count from the top left, with y downwards.
 */
namespace Harrowmark.Tests;

[Trait("Category", WindowFactAttribute.Category)]
[Collection(WindowFactAttribute.Category)]
public sealed class RendererTests() : EngineTest(options => options with { ScreenSize = (200, 200) })
{
    private static readonly Material Unlit = new() { Unlit = true };
    // The colour comes from the view's Dyes, so squares of different colours share this one mesh.
    private static readonly Mesh DyedSquare = new MeshBuilder().Vary(0).Paint(DyeSlot.Primary, 1).Panel(default, 2, 2).Build();

    [WindowFact]
    public void MeshesLandWhereTheCameraSaysEvenWhenMirrored()
    {
        FlatCamera();
        Square(new(-3, 3, 5), Color.Red);
        Square(new(3, -3, 5), Color.Green).Transform.LocalScale = new(-1, 1, 1);
        Square(new(3, 3, 5), Color.Blue).Transform.Angles = new(0, 180, 0);

        var picture = Capture(out _);

        // One unit is 20 pixels here and the origin is at (100, 100), so x = -3, y = 3 lands on
        // (40, 40). The panel turned by 180 degrees shows its back, which is not drawn, and leaves
        // black; the one mirrored by a negative scale must still show its front.
        Assert.Equal([Color.Red, Color.Green, Color.Black], [picture.At(40, 40), picture.At(160, 160), picture.At(160, 40)]);
    }

    [WindowFact]
    public void ACrowdOfDifferentFiguresIsOneDrawCall()
    {
        FlatCamera().Atmosphere = new Atmosphere { Ambient = 50 };
        for (var i = 0; i < 300; i++)
        {
            var figure = new Entity("man") { Transform = { Position = new(0, 0, 5) } }.Add(new FigureView());
            figure.Bones = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(3, 3, 0)];
            figure.Parts.Add(new FigurePart(new MeshBuilder().Paint(Color.Red).Panel(default, 1, 1).Build()));
            figure.Parts.Add(new FigurePart(DyedSquare) { FirstBone = 1, Dyes = Dyes.Of(Color.Blue) });
        }

        var picture = Capture(out var drawCalls);

        // Bone 1 moves the second part by (3, 3), from the centre to (160, 40).
        Assert.Equal((1, Color.Red, Color.Blue), (drawCalls, picture.At(100, 100), picture.At(160, 40)));
    }

    [WindowFact]
    public void AShadowDrawsFiguresInPicturesWithoutHolesTogetherWithTheBareOnes()
    {
        new Entity("eye") { Transform = { Position = new(0, 10, 0), Angles = new(90, 0, 0) } }.Add(new Camera());
        new Entity("sun") { Transform = { Angles = new(45, 90, 0) } }.Add(new Sun());
        var figure = new Entity("man").Add(new FigureView());
        figure.Bones = [Matrix4x4.Identity];
        figure.Parts.Add(new FigurePart(new MeshBuilder().Block(default, new(1, 2, 1)).Build()));
        var worn = new FigurePart(new MeshBuilder().Block(new(1, 0, 0), new(1, 2, 1)).Build());
        figure.Parts.Add(worn);

        // Only the picture of the worn part changes between the captures, so a difference in the
        // counts comes from it.
        Capture(out var bare);
        worn.Picture = Picture.Painted(4, 4, canvas => canvas.Clear(Color.Red));
        Capture(out var solid);
        worn.Picture = Picture.Painted(4, 4, canvas => canvas.Clear(Color.Clear));
        Capture(out var holed);

        // The picture costs its own call in the view, and in each shadow map only if it has holes.
        Assert.Equal(bare + 1, solid);
        Assert.True(holed > solid, $"{bare} {solid} {holed}");
    }

    [Trait(Lane.Name, Lane.Long)]
    [WindowFact]
    public void CamerasDrawIntoViewportsAndPicturesTheRightWayUp()
    {
        var portrait = new Picture(64, 64);
        FlatCamera().Layers = LayerMask.Of(1);
        FlatCamera().Viewport = new(0.5f, 0, 0.5f, 0.5f);
        FlatCamera().Target = portrait;
        Square(new(-3, 3, 5), Color.Red);
        new Entity("gui").Add(new Painter(() => Gui.Draw(new Rect(0, 100, 100, 100), portrait)));

        var picture = Capture(out _);

        // The square's centre lies a fifth of the way in from the left and the top: at (100 + 20,
        // 20) in the viewport and at (20, 100 + 20) in the portrait. A portrait upside down would
        // show red at (20, 180).
        Assert.Equal([Color.Red, Color.Red], [picture.At(120, 20), picture.At(20, 120)]);
        Assert.Equal([Color.Black, Color.Black], [picture.At(40, 40), picture.At(20, 180)]);
    }

    [WindowFact]
    public void TheGuiKeepsItsOrderAndClipsWhileItIsBatched()
    {
        var green = Picture.Painted(4, 4, canvas => canvas.Clear(Color.Green));
        new Entity("gui").Add(new Painter(() =>
        {
            Gui.Draw(new Rect(0, 0, 100, 100), Picture.White, Color.Red);
            Gui.Draw(new Rect(20, 20, 80, 80), green, Color.White);
            Gui.BeginArea(new Rect(40, 40, 20, 20));
            Gui.Draw(new Rect(0, 0, 60, 60), Picture.White, Color.Blue);
            Gui.EndArea();
        }));

        var picture = Capture(out _);

        // Red and blue share a picture, so batching them together out of order would put blue
        // under green. At 70 blue is cut off, because the area ends at 60 although the rectangle
        // is larger.
        Assert.Equal(
            [Color.Red, Color.Green, Color.Blue, Color.Green], ((int[])[10, 30, 50, 70]).Select(at => picture.At(at, at)));
    }

    [Trait(Lane.Name, Lane.Long)]
    [WindowFact]
    public void AShadowFallsAwayFromTheSunUnlessTheQualityIsLowest()
    {
        new Entity("eye") { Transform = { Position = new(0, 10, 0), Angles = new(90, 0, 0) } }.Add(new Camera());
        new Entity("sun") { Transform = { Angles = new(45, 90, 0) } }.Add(new Sun());
        new Entity("yard")
            .Add(new MeshView(new MeshBuilder().Paint(Color.Grey).Floor(default, 30, 30).Block(default, new(1, 4, 1)).Build()));

        var picture = Capture(out _);
        // The sun shines towards the right of the picture, so the ground at 150 lies in the
        // block's shadow and at 50 in the light.
        Assert.True(picture.At(150, 100).R < 0.7f * picture.At(50, 100).R);

        GraphicsQuality.Level = 0;
        picture = Capture(out _);
        Assert.Equal(picture.At(50, 100), picture.At(150, 100));
    }

    private static Camera FlatCamera() => new Entity("eye").Add(new Camera { Orthographic = true, Backdrop = Backdrop.Color });

    private static MeshView Square(Vector3 place, Color color) =>
        new Entity("square") { Transform = { Position = place } }.Add(new MeshView(DyedSquare, Unlit) { Dyes = Dyes.Of(color) });

    private Picture Capture(out int drawCalls)
    {
        Player.WaitFrames(2);
        using var capture = new WindowCapture();
        var picture = capture.Capture(Player.Engine);
        drawCalls = capture.Counts.DrawCalls;
        return picture;
    }

    private sealed class Painter(Action paint) : Component
    {
        protected override void OnGuiPass() => paint();
    }
}
