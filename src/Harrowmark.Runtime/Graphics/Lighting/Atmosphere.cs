namespace Harrowmark.Runtime;

/// <summary>A scene's sky, ambient light, fog and wind. Of several, the one switched on last holds.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The scene's atmosphere, if it has one.</summary>
    public static Atmosphere? Current => Stage.Current.Atmospheres is [.., var last] ? last : null;

    public Sky Sky { get; set; } = Sky.Day;

    /// <summary>Multiplies the sky's ambient light.</summary>
    public float Ambient { get; set; } = 1;

    /// <summary>Without fog only the last stretch before the camera's far limit fades. An orthographic view has no fog.</summary>
    public bool Fog { get; set; } = true;

    public float FogStart { get; set; } = 40;

    /// <summary>Where the fog hides everything; it closes in when the camera's far limit is nearer.</summary>
    public float FogEnd { get; set; } = 600;

    /// <summary>Above 1 the fog may end this many times farther than the camera sees, for a backdrop hides that limit.</summary>
    public float FogReach { get; set; } = 1;

    /// <summary>Takes the place of the sky's colour at the horizon, in the fog and in the sky alike.</summary>
    public Color? FogColor { get; set; }

    /// <summary>Multiplies all swaying.</summary>
    public float Wind { get; set; } = 1;

    protected override void OnSwitchedOn() => Stage.Current.Atmospheres.Add(this);

    protected override void OnSwitchedOff() => Stage.Current.Atmospheres.Remove(this);
}
