/*
 * Composes a frame from the engine's cameras and GUI, either for the window or as a snapshot that
 * may be larger. PaintGui collects the GUI's quads; Compose then draws the cameras with a target
 * picture first, the screen's cameras next and the GUI last. DrawCamera takes one camera through
 * the world, its bloom and its labels. PaintGui has to run before a Compose that includes the GUI,
 * which draws whatever guiQuads holds.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Draws an engine's current frame: each camera with its bloom and labels, then the GUI.</summary>
internal sealed class Renderer
{
    private const uint WindowFramebuffer = 0;

    private readonly GpuDevice device;
    private readonly PoseStore poses = new();
    private readonly WorldRenderer world;
    private readonly ImageEffects effects;
    private readonly QuadRenderer screenQuads;
    private readonly WorldTextLayout labels = new();
    private readonly List<ScreenQuad> quads = [];
    private readonly List<ScreenQuad> guiQuads = [];
    private (Engine? Engine, string Scene) lastDrawn;

    public Renderer(GL gl)
    {
        device = new GpuDevice(gl);
        (world, effects, screenQuads) = (new(device, poses), new(device), new(device));
        var patterns = new GpuTexture(gl, Patterns.Size, Patterns.Size, repeats: true);
        patterns.Fill(Patterns.Paint());
        patterns.MakeSmallerCopies();
        device.Bind(TextureSlot.Patterns, patterns.Handle);
    }

    public DrawCounts Counts => device.Counts;

    public int CountGpuObjects() => GpuCensus.Take(device.Gl);

    public void DrawToWindow(Engine engine)
    {
        // Snapshots go first: Photograph may leave enlarged quads in guiQuads, and Draw then
        // paints the GUI anew at its plain size.
        while (Snapshots.Waiting.TryDequeue(out var request))
        {
            request.Receive(Photograph(engine, request));
        }

        var screen = Draw(engine);
        screen.CopyTo(WindowFramebuffer, screen.Whole);
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
    }

    public RenderTarget Draw(Engine engine)
    {
        PaintGui(engine, enlargement: 1);
        return Compose(engine, only: null);
    }

    /// <summary>
    /// Must run at the screen size that the GUI was laid out for, since the borders of frames follow that size.
    /// </summary>
    private void PaintGui(Engine engine, int enlargement)
    {
        guiQuads.Clear();
        for (var i = 0; i < engine.Services.Count; i++)
        {
            (engine.Services[i] as IScreenPainter)?.Paint(guiQuads);
        }

        for (var i = 0; i < guiQuads.Count && enlargement > 1; i++)
        {
            guiQuads[i] = guiQuads[i].Enlarged(enlargement);
        }
    }

    /// <param name="only">A camera to draw alone, without the GUI.</param>
    private RenderTarget Compose(Engine engine, Camera? only)
    {
        BeginPicture(engine);
        var cameras = Stage.Current.Cameras;
        // Target pictures are drawn before the screen, so that a screen camera can show this
        // frame's content. This holds for a snapshot of a single camera too.
        foreach (var camera in cameras)
        {
            if (camera.Target is { } picture)
            {
                var canvas = device.Target(TargetUse.Picture, picture.Width, picture.Height);
                DrawCamera(camera, TargetUse.Picture, canvas);
                // Handed over before the next camera is drawn, which may ask for a target of the
                // same use and size.
                device.Textures.Receive(picture, canvas);
            }
        }

        var screen = device.Target(TargetUse.Screen, Screen.Width, Screen.Height);
        DrawScreenCameras(only is null ? cameras : [only], screen);
        if (only is null)
        {
            screenQuads.Draw(guiQuads, screen);
        }

        return screen;
    }

    private Picture Photograph(Engine engine, SnapshotRequest request)
    {
        // Every OpenGL 3.3 card of the last fifteen years draws pictures of this size.
        const int LongestSide = 8192;
        var (width, height) = engine.ScreenSize;
        // The scale is a whole number: at 1920 by 1080 the limit is 8192 / 1920 = 4, so a request
        // for 6 gives 4. A screen longer than 8192 makes the quotient 0, which is raised to 1.
        var scale = Math.Max(Math.Min(request.Scale, LongestSide / Math.Max(width, height)), 1);
        PaintGui(engine, scale);
        engine.ScreenSize = (width * scale, height * scale);
        try
        {
            return Compose(engine, request.Only).Read();
        }
        finally
        {
            engine.ScreenSize = (width, height);
        }
    }

    /// <summary>
    /// A camera that keeps its backdrop shows what lies beneath it, so it cannot hide the earlier
    /// ones.
    /// </summary>
    private static bool FillsScreen(Camera camera) =>
        camera is { Target: null, Backdrop: not Backdrop.Keep } && camera.Viewport == new Rect(0, 0, 1, 1);

    private void BeginPicture(Engine engine)
    {
        if (lastDrawn != (engine, Scene.Name))
        {
            lastDrawn = (engine, Scene.Name);
            device.Meshes.Clear();
            device.Textures.Cache.Clear();
            world.ForgetScene();
        }

        device.BeginPicture();
        poses.BeginPicture();
    }

    /// <summary>Cameras that a later one paints over entirely are not drawn at all.</summary>
    private void DrawScreenCameras(List<Camera> cameras, RenderTarget screen)
    {
        // If the third of four cameras fills the screen, drawing starts at the third. If none
        // does, the screen is cleared to black and drawing starts at the first.
        var first = cameras.FindLastIndex(FillsScreen);
        if (first < 0)
        {
            screen.Begin(screen.Whole, Color.Black);
        }

        for (var i = Math.Max(first, 0); i < cameras.Count; i++)
        {
            if (cameras[i].Target is null && !cameras[i].PixelArea.IsEmpty)
            {
                DrawCamera(cameras[i], TargetUse.Screen, screen);
            }
        }
    }

    private void DrawCamera(Camera camera, TargetUse use, RenderTarget canvas)
    {
        var pixels = camera.PixelArea;
        // Camera areas count down from the top, OpenGL's up from the bottom: in a canvas 1080
        // high, a bottom edge at 300 becomes y = 780.
        var area = new PixelArea((int)pixels.X, canvas.Whole.Height - (int)pixels.Bottom, (int)pixels.Width, (int)pixels.Height);
        var sampled = device.Target(use, canvas.Whole.Width, canvas.Whole.Height, GraphicsQuality.Current.Samples);
        // The copy back below overwrites the canvas in this area, so a kept backdrop must already
        // be in the sampled target before the world is drawn over it.
        if (sampled != canvas && camera.Backdrop == Backdrop.Keep)
        {
            effects.Copy(canvas, sampled);
        }

        world.Draw(camera, sampled, area);
        if (sampled != canvas)
        {
            sampled.CopyTo(canvas, area);
        }

        // Bloom reads the canvas as a texture, so it waits until the samples are copied there;
        // labels come after it and stay sharp.
        if (camera.Entity.Get<Bloom>() is { IsRunning: true } bloom)
        {
            effects.AddBloom(bloom, canvas, area);
        }

        quads.Clear();
        labels.Paint(camera, world.Texts, quads, camera.Target is null ? Gui.Shown.Covers : null);
        screenQuads.Draw(quads, canvas);
    }
}
