namespace Harrowmark.Runtime;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    Keep,
}

/// <summary>Looks along its object's forward axis and draws what it sees, beneath the GUI or into a picture.</summary>
public sealed class Camera : Component
{
    private Frustum frustum;
    private (long Frame, int Place) frustumOf = (-1, 0);

    /// <summary>The first camera that draws on the screen, if any.</summary>
    public static Camera? Main => Stage.Current.Cameras.Find(static camera => camera.Target is null);

    /// <summary>In degrees, from the top of the view to its bottom.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 1000;

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The part of the screen that it fills, in shares of 0..1 from the top left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A higher order draws later, and so on top.</summary>
    public int Order { get; init; }

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>Drawn into in place of the screen. Only the renderer's copy changes, not the picture's own pixels.</summary>
    public Picture? Target { get; set; }

    /// <summary>Takes the place of the scene's atmosphere for this camera; it need not be added to an object.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>What it fills of the screen or of its target, in pixels from the top left.</summary>
    public Rect PixelArea
    {
        get
        {
            if (Target is { } target)
            {
                return new Rect(0, 0, target.Width, target.Height);
            }

            var topLeft = Vector2.Round(Viewport.Position * Screen.Size);
            return new Rect(topLeft, Vector2.Round((Viewport.Position + Viewport.Size) * Screen.Size) - topLeft);
        }
    }

    /// <summary>Half the width and height of the view: at a depth of 1, or at any depth when orthographic.</summary>
    public Vector2 HalfView =>
        new Vector2(PixelArea.Width / MathF.Max(PixelArea.Height, 1), 1)
        * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    /// <summary>From the world to clip space, where depth runs from 0 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var size = HalfView * 2;
            var lens = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X * Near, size.Y * Near, Near, Far);
            return Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) * lens;
        }
    }

    /// <summary>The pixel (y from the bottom) that shows a point; z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.ToLocalDirection(point - Transform.Position);
        var share = new Vector2(local.X, local.Y) / (HalfView * (Orthographic || local.Z == 0 ? 1 : local.Z));
        return new Vector3(Screen.FlipY(PixelArea.Center) + (share * PixelArea.Size / 2), local.Z);
    }

    /// <summary>The ray through a pixel (y from the bottom, as for touches).</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var offset = (pixel - Screen.FlipY(PixelArea.Center)) / (PixelArea.Size / 2) * HalfView;
        return Orthographic
            ? new Ray(Transform.Position + Transform.ToWorldDirection(new Vector3(offset, 0)), Transform.Forward)
            : new Ray(Transform.Position, Transform.ToWorldDirection(new Vector3(offset, 1)));
    }

    /// <summary>Whether any of a sphere lies in view, hidden behind other things or not.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var now = (Clock.Frame, Transform.Version);
        if (now != frustumOf)
        {
            (frustum, frustumOf) = (new Frustum(WorldToClip), now);
        }

        return frustum.Touches(center, radius);
    }

    protected override void OnSwitchedOn()
    {
        var cameras = Stage.Current.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnSwitchedOff() => Stage.Current.Cameras.Remove(this);
}
