namespace Harrowmark.Runtime;

/// <summary>A source of light. A camera uses the lights whose objects are on its layers.</summary>
public abstract class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    protected override void OnSwitchedOn() => Stage.Current.Lights.Add(this);

    protected override void OnSwitchedOff() => Stage.Current.Lights.Remove(this);
}

/// <summary>Parallel light along its object's forward axis, coloured by the sky. A camera uses its brightest sun only.</summary>
public sealed class Sun : Light
{
    public bool CastsShadows { get; set; } = true;

    /// <summary>How far from the camera shadows are drawn; the shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 60;

    /// <summary>Further shadow distance for each unit of the camera's height, for a view that zooms out over a map.</summary>
    public float ShadowDistancePerHeight { get; set; }
}

/// <summary>A fire or a lamp. It casts no shadows, and only those nearest the camera are used.</summary>
public sealed class PointLight : Light
{
    /// <summary>The distance at which its light ends.</summary>
    public float Range { get; set; } = 10;
}
