namespace Harrowmark.Runtime;

/// <summary>What one quality level spends on a picture.</summary>
/// <param name="Samples">Samples to a pixel; above 1 they smooth the edges.</param>
/// <param name="ShadowMapSize">Texels along a side; 0 draws no shadows.</param>
/// <param name="Detail">Multiplies the distances at which meshes change to a coarser level or vanish.</param>
/// <param name="ScatterShare">The share of grass and the like that is drawn.</param>
public sealed record QualityLevel(int Samples, int ShadowMapSize, float Detail, float ScatterShare, int PointLights, bool Grain)
{
    /// <summary>Shadows have soft edges, and a second, sharper map for the ground next to the camera.</summary>
    public bool FineShadows => Samples > 1;
}

/// <summary>The chosen quality level, which outlives scenes.</summary>
public static class GraphicsQuality
{
    public const int MostPointLights = 8;

    private const int DefaultLevel = 4;

    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new(Samples: 1, ShadowMapSize: 0, Detail: 0.55f, ScatterShare: 0.25f, PointLights: 1, Grain: false),
        new(Samples: 1, ShadowMapSize: 1024, Detail: 0.7f, ScatterShare: 0.4f, PointLights: 2, Grain: false),
        new(Samples: 1, ShadowMapSize: 1024, Detail: 0.85f, ScatterShare: 0.6f, PointLights: 4, Grain: true),
        new(Samples: 4, ShadowMapSize: 1024, Detail: 0.9f, ScatterShare: 0.8f, PointLights: 4, Grain: true),
        new(Samples: 4, ShadowMapSize: 2048, Detail: 1, ScatterShare: 1, PointLights: MostPointLights, Grain: true),
        new(Samples: 8, ShadowMapSize: 3072, Detail: 1.4f, ScatterShare: 1, PointLights: MostPointLights, Grain: true),
    ];

    /// <summary>An index into <see cref="Levels"/>; one outside the table takes the nearest.</summary>
    public static int Level
    {
        get => Engine.Service<Choice>().Level;
        set => Engine.Service<Choice>().Level = Math.Clamp(value, 0, Levels.Count - 1);
    }

    public static QualityLevel Current => Levels[Level];

    private sealed class Choice
    {
        public int Level { get; set; } = DefaultLevel;
    }
}
