/*
 * Draw renders one frame in a fixed order: it gathers what the camera sees into one list, draws
 * the shadow layers and the mirror image as side passes, then draws the view itself into the
 * target. The side passes share a second list, which each of them refills. The passes also share
 * one uniform buffer, so each sends its own scene values before it draws. Those values are a
 * struct: the side passes change a copy, while DrawShadows takes them by reference to leave the
 * map's matrices for the passes after it.
 */
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Draws the 3D world as one camera sees it: first its shadow map and mirror image, then the view itself.</summary>
internal sealed class WorldRenderer(GpuDevice device, PoseStore poses)
{
    /// <summary>
    /// Applies to width and height alike, so an area of 1280 by 720 gets a mirror image of 640 by
    /// 360, a quarter of the pixels.
    /// </summary>
    private const int MirrorShrink = 2;

    private readonly uint sceneBuffer = device.Gl.GenBuffer();
    private readonly SceneLighting lighting = new();
    private readonly ShadowMap shadowMap = new(device);
    private readonly BatchRenderer batches = new(device);
    private readonly FigureRenderer figures = new(device);
    private readonly WaterRenderer waters = new(device);
    private readonly ParticleRenderer particles = new(device);
    private readonly DrawList seen = new(poses);
    /// <summary>
    /// Holds its contents just until the next side pass gathers, which is why the main view keeps a
    /// list of its own.
    /// </summary>
    private readonly DrawList aside = new(poses);

    /// <summary>The labels that the last camera drawn had in view.</summary>
    public List<WorldText> Texts => seen.Texts;

    public void ForgetScene()
    {
        figures.Pool.Clear();
        seen.Forget();
        aside.Forget();
    }

    public void Draw(Camera camera, RenderTarget target, PixelArea area)
    {
        // Comes first because the shadow settings, the grain and the choice of the mirroring water
        // are read from this list.
        seen.Gather(camera);
        var sun = SceneLighting.SunOf(camera);
        var scene = lighting.Describe(camera, sun);
        // Runs before the scene is copied for the mirror and sent for the view, because it writes
        // the shadow matrices into it.
        var pass = DrawShadows(camera, sun, ref scene)
            | (scene.LampCount > 0 ? ShaderFeatures.Lamps : 0)
            | (seen.Quality.Grain ? ShaderFeatures.Grain : 0);
        var mirror = WaterRenderer.Mirroring(seen, camera);
        if (mirror is not null)
        {
            DrawMirrorImage(camera, mirror, scene, area);
        }

        // The side passes may have left their own matrices in the buffer, so the view's values are
        // sent again.
        Send(scene);
        target.Begin(area, camera.Backdrop == Backdrop.Color ? camera.BackdropColor : null);
        DrawSolids(seen, pass);
        if (camera.Backdrop == Backdrop.Sky)
        {
            DrawSky(scene);
        }

        // A refractive sheet copies the target's colours and depths as its bed, so the solid
        // things and the sky must be in the target by now.
        waters.Draw(seen, pass, mirror?.Level, target, area);
        batches.Draw(seen, pass, solid: false);
        particles.Draw(seen, scene);
    }

    /// <summary>Returns the features that draw with the shadows, or none.</summary>
    private ShaderFeatures DrawShadows(Camera camera, Sun? sun, ref SceneUniforms scene)
    {
        var (size, fine) = (seen.Quality.ShadowMapSize, seen.Quality.FineShadows);
        if (size == 0 || sun is not { CastsShadows: true, Intensity: > 0 } || ShadowView.Fit(camera, sun, size) is not { } whole)
        {
            return ShaderFeatures.None;
        }

        shadowMap.Prepare(size, layers: fine ? 2 : 1);
        // The layer gets its own copy of the scene, and the map's matrix is stored in the caller's
        // scene for the later passes.
        DrawShadowLayer(0, whole, camera, scene);
        (scene.WorldToShadow, scene.ShadowTexelInWorld, scene.ShadowTexel) = (whole.WorldToMap, whole.Texel, 1f / size);
        if (fine && ShadowView.FitNear(camera, sun, size) is { } near)
        {
            DrawShadowLayer(1, near, camera, scene);
            (scene.WorldToNearShadow, scene.NearShadowTexelInWorld) = (near.WorldToMap, near.Texel);
        }

        return ShaderFeatures.Shadows | (fine ? ShaderFeatures.FineShadows : 0);
    }

    private void DrawShadowLayer(int layer, ShadowView view, Camera camera, SceneUniforms scene)
    {
        scene.LookThrough(view.WorldToClip);
        Send(scene);
        // Uses the light's matrix instead of the camera's, since a caster out of the camera's
        // sight can still throw a shadow into it.
        aside.Gather(camera, view.WorldToClip, camera.Layers, castersOnly: true);
        shadowMap.Begin(layer);
        // Raises the stored depths a little, more on steep slopes, so that a lit surface does not
        // shadow itself. It is switched off below, or later passes would be shifted too.
        device.Gl.PolygonOffset(factor: 1.5f, units: 2);
        device.Switch(EnableCap.PolygonOffsetFill, on: true);
        DrawSolids(aside, ShaderFeatures.DepthOnly);
        device.Switch(EnableCap.PolygonOffsetFill, on: false);
    }

    private void DrawMirrorImage(Camera camera, WaterView water, SceneUniforms scene, PixelArea area)
    {
        // The plane lies at the water's level, so a height y becomes twice the level less y: with
        // water at 3, a point at 5 lands on 1. Multiplying from the left mirrors the world before
        // the camera's transform.
        var mirror = Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -water.Level));
        var worldToClip = mirror * camera.WorldToClip;
        scene.LookThrough(worldToClip);
        (scene.Eye, scene.MirrorLevel) = (Vector3.Transform(scene.Eye, mirror), water.Level);
        // Directions have no position, so turning their Y around mirrors them; the eye above needs
        // the whole matrix, because the water's height matters to it.
        scene.EyeForward.Y *= -1;
        scene.EyeRight.Y *= -1;
        scene.EyeUp.Y *= -1;
        Send(scene);
        // A thing must be on a layer that both the camera and the water include.
        aside.Gather(camera, worldToClip, new LayerMask(camera.Layers.Bits & water.Layers.Bits), castersOnly: false);
        var image = device.Target(TargetUse.Mirror, area.Width / MirrorShrink, area.Height / MirrorShrink);
        image.Begin(image.Whole);
        device.Switch(EnableCap.ClipDistance0, on: true);
        // Shadows and grain are left out of the mirror image; lamps stay.
        DrawSolids(aside, ShaderFeatures.Mirrored | (scene.LampCount > 0 ? ShaderFeatures.Lamps : 0));
        device.Switch(EnableCap.ClipDistance0, on: false);
        DrawSky(scene);
        // Stays bound for the water pass, which uses it for sheets at nearly this same level.
        device.Bind(TextureSlot.MirrorImage, image.Colors!.Handle);
    }

    private void DrawSolids(DrawList list, ShaderFeatures pass)
    {
        figures.Draw(list, pass);
        batches.Draw(list, pass, solid: true);
    }

    /// <summary>Drawn after the solid things, so that only the pixels left open pay for it.</summary>
    private void DrawSky(in SceneUniforms scene)
    {
        device.Use("cover.vert", "sky.frag", scene.Stars > 0 ? ShaderFeatures.Stars : ShaderFeatures.None);
        // Tests depths but writes none, so the water and see-through things drawn later are still
        // measured against the solid things alone.
        device.Configure(blends: false, testsDepth: true, writesDepth: false);
        device.DrawUnfed(triangles: 1);
    }

    private void Send(in SceneUniforms scene)
    {
        // This call also binds the buffer to the general uniform target, which is where BufferData
        // writes.
        device.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, SceneUniforms.Binding, sceneBuffer);
        device.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<SceneUniforms>(in scene), BufferUsageARB.StreamDraw);
    }
}
