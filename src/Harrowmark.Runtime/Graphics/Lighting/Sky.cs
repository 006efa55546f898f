namespace Harrowmark.Runtime;

/// <summary>The colours of one hour and weather: of the sky itself, and of the light that it sheds.</summary>
public readonly record struct Sky
{
    public static Sky Day { get; } = new()
    {
        Zenith = Color.Hex(0x4a82c0),
        Horizon = Color.Hex(0xcbdde4),
        Clouds = Color.Hex(0xfffcf4),
        CloudCover = 0.42f,
        Sunlight = Color.Hex(0xfff0d4),
        SunDisc = 1,
        LightFromAbove = Color.Hex(0x98a8c2),
        LightFromBelow = Color.Hex(0x8e8068),
    };

    public static Sky Morning { get; } = Day with
    {
        Zenith = Color.Hex(0x6a8fc0),
        Horizon = Color.Hex(0xecd9c2),
        Clouds = Color.Hex(0xffeedc),
        Sunlight = Color.Hex(0xffe2b8),
        LightFromAbove = Color.Hex(0x8f9ab6),
    };

    public static Sky Evening { get; } = Day with
    {
        Zenith = Color.Hex(0x3c4f86),
        Horizon = Color.Hex(0xe8ae80),
        Clouds = Color.Hex(0xf6bc9c),
        Sunlight = Color.Hex(0xffc08a),
        Stars = 0.1f,
        LightFromAbove = Color.Hex(0x7e7ea2),
        LightFromBelow = Color.Hex(0x785e52),
    };

    /// <summary>Here the sun stands for the moon.</summary>
    public static Sky Night { get; } = new()
    {
        Zenith = Color.Hex(0x070d20),
        Horizon = Color.Hex(0x22324e),
        Clouds = Color.Hex(0x3a4866),
        CloudCover = 0.3f,
        Sunlight = Color.Hex(0x6a7ca4),
        SunDisc = 1,
        Stars = 1,
        LightFromAbove = Color.Hex(0x46547a),
        LightFromBelow = Color.Hex(0x2c3044),
    };

    public static Sky Overcast { get; } = new()
    {
        Zenith = Color.Hex(0x66727e),
        Horizon = Color.Hex(0xa2abb0),
        Clouds = Color.Hex(0x98a0a8),
        CloudCover = 0.9f,
        Sunlight = Color.Hex(0xd8dadc),
        LightFromAbove = Color.Hex(0xa0a9b6),
        LightFromBelow = Color.Hex(0x7c7a72),
    };

    public Color Zenith { get; init; }

    /// <summary>Also the colour of the fog, unless the atmosphere gives another.</summary>
    public Color Horizon { get; init; }

    public Color Clouds { get; init; }

    /// <summary>From 0, clear, to 1, covered.</summary>
    public float CloudCover { get; init; }

    /// <summary>Multiplies the colour of the sun.</summary>
    public Color Sunlight { get; init; }

    /// <summary>How plainly the sun itself shows, 0..1.</summary>
    public float SunDisc { get; init; }

    public float Stars { get; init; }

    /// <summary>The ambient light on whatever faces up.</summary>
    public Color LightFromAbove { get; init; }

    /// <summary>The light that the ground throws back on whatever faces down.</summary>
    public Color LightFromBelow { get; init; }

    public Sky BlendTo(Sky other, float share) => new()
    {
        Zenith = Zenith.BlendTo(other.Zenith, share),
        Horizon = Horizon.BlendTo(other.Horizon, share),
        Clouds = Clouds.BlendTo(other.Clouds, share),
        CloudCover = Maths.Blend(CloudCover, other.CloudCover, share),
        Sunlight = Sunlight.BlendTo(other.Sunlight, share),
        SunDisc = Maths.Blend(SunDisc, other.SunDisc, share),
        Stars = Maths.Blend(Stars, other.Stars, share),
        LightFromAbove = LightFromAbove.BlendTo(other.LightFromAbove, share),
        LightFromBelow = LightFromBelow.BlendTo(other.LightFromBelow, share),
    };
}
