using System.Collections.Concurrent;
using SkiaSharp;

namespace Harrowmark.Content;

/// <summary>
/// The cloth of a flag that flies a coat of arms, swaying in the wind: the keep of the showcase, a besieged castle's
/// bunting and every settlement on the map wear it.
/// </summary>
public static class FlagCloth
{
    /// <summary>
    /// The share of an inset banner's picture, from its top left, that is left white; what wears the picture outside the
    /// cloth keeps its own colours there.
    /// </summary>
    public const float InsetMargin = 0.12f;

    private const int InsetPixels = 128;

    private static readonly ConcurrentDictionary<Picture, Material> Cloths = [];
    private static readonly ConcurrentDictionary<Picture, Picture> Insets = [];

    /// <summary>Undyed cloth, for a flag whose arms are given later.</summary>
    public static Material Plain { get; } = new() { Picture = Heraldry.NoBanner, TwoSided = true, Sway = 0.3f, SwaySpeed = 3 };

    /// <summary>The same cloth for a flag whose texture coordinates run over the whole of the arms.</summary>
    public static Material Of(Picture arms) => Cloths.GetOrAdd(arms, _ => Plain with { Picture = arms });

    /// <summary>
    /// The arms drawn into the bottom right of a white picture, so that one material can show a banner on the cloth that
    /// maps into it and leave the rest of a model, which maps to the corner, as it is painted.
    /// </summary>
    public static Picture Inset(Picture arms) => Insets.GetOrAdd(arms, _ => Picture.Painted(InsetPixels, InsetPixels, canvas =>
    {
        // A little wider than the cloth, so that no white bleeds into its edge.
        const float Margin = InsetMargin * InsetPixels * 0.7f;
        using var banner = arms.ToImage();
        canvas.Clear(SKColors.White);
        canvas.DrawImage(
            banner, new SKRect(Margin, Margin, InsetPixels, InsetPixels), new SKSamplingOptions(SKFilterMode.Linear));
    }));

    /// <summary>Where a point of the arms, each way 0..1, lies in the <see cref="Inset"/> picture.</summary>
    public static Vector2 InsetUv(float across, float down) =>
        new(InsetMargin + ((1 - InsetMargin) * across), InsetMargin + ((1 - InsetMargin) * down));
}
