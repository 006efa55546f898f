/*
 * Draws the back over the whole area, then the tinted fill inside a border, its width scaled by
 * the clamped share.
 */
namespace Harrowmark.Game;

/// <summary>A bar on the canvas, filled from the left.</summary>
public sealed class CanvasBar : CanvasElement
{
    private const float BorderPoints = 3;

    /// <summary>From 0, empty, to 1.</summary>
    public float Share { get; set => field = Maths.Clamp01(value); } = 1;

    public required Picture Back { get; init; }

    public required Picture Fill { get; init; }

    public Color Color { get; init; } = Color.White;

    protected override void Draw(Rect area)
    {
        var inside = area.Inset(MathF.Round(BorderPoints * Gui.PointSize));
        Gui.Draw(area, Back);
        // A fill under one pixel wide is skipped: 200 pixels inside at a share of 0.004 give 0.8,
        // so only the back shows.
        if (inside.Width * Share >= 1)
        {
            Gui.Draw(inside with { Width = inside.Width * Share }, Fill, Color);
        }
    }
}
