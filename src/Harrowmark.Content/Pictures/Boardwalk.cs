namespace Harrowmark.Content;

/// <summary>
/// A repeating picture of a roadway of split logs laid side by side across the way, as in a town of logs: each log rounded,
/// greyed by the weather and trodden smooth on its crown, with earth between them and mud trodden over them. Each log has an
/// alpha of its own, so that paving that fades out loses whole logs.
/// </summary>
internal static class Boardwalk
{
    private const int Size = 512;

    /// <summary>Logs a quarter of a metre thick, over the 5 metres that the picture spans.</summary>
    private const int Rows = 20;
    private const float LeastAlpha = 0.85f;

    /// <summary>Streaks of grain across a log, and waves of it along, a whole number to the picture so it repeats.</summary>
    private const int Streaks = 5;
    private const int Waves = 7;

    /// <summary>The share of a log's width that is sunk in the earth at each side.</summary>
    private const float Gap = 0.07f;

    private static readonly Color Earth = Color.Hex(0x4A3C2E);
    private static readonly Color Mud = Color.Hex(0x5E4B38);
    private static readonly Color Fresh = Color.Hex(0x8E6C48);
    private static readonly Color Weathered = Color.Hex(0x7C6E5C);
    private static readonly Noise Luck = new(6);

    /// <summary>Smears of mud 4 and 2 logs across, repeating with the picture.</summary>
    private static readonly Noise Smears = new(9) { Period = Rows / 4 };
    private static readonly Noise FineSmears = new(10) { Period = Rows / 2 };

    /// <summary>Spans as much ground as <see cref="Cobbles"/>, so that either paves the same streets.</summary>
    public static Picture Picture { get; } = Paving.Picture(Size, Rows, ColorAt);

    /// <summary>At a place measured in the width of a log: logs run along x, and a row's one joint falls where it will.</summary>
    private static Color ColorAt(Vector2 place)
    {
        var row = (int)place.Y;
        var across = place.Y - row;
        var along = ((place.X / Rows) + Luck.Cell(row, 0, 0)) % 1;
        var log = along < Luck.Cell(row, 0, 5) ? 0 : 1;
        var fromJoint = MathF.Min(MathF.Min(along, 1 - along), MathF.Abs(along - Luck.Cell(row, 0, 5))) * Rows;

        // The log's round back: bright on the crown, falling away into shadow at either side.
        var rounding = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((2 * across) - 1, 2)));
        var grain = MathF.Sin((across * MathF.Tau * Streaks) + (MathF.Sin(place.X * MathF.Tau * Waves / Rows) * 1.5f));
        var toKnot = new Vector2(((along - Luck.Cell(row, log, 6)) * Rows) * 0.6f, across - 0.5f);
        var knot = Maths.SmoothStep(0.2f, 0.07f, toKnot.Length());
        var face = Fresh.BlendTo(Weathered, Luck.Cell(row, log, 2))
            .Shaded((0.55f + (0.45f * rounding)) * (0.86f + (0.2f * Luck.Cell(row, log, 1))) + (0.04f * grain) - (0.25f * knot))
            .WithAlpha(Maths.Blend(LeastAlpha, 1, Luck.Cell(row, log, 4)));
        var onLog = Maths.SmoothStep(Gap, Gap + 0.05f, MathF.Min(across, 1 - across)) * Maths.SmoothStep(0.02f, 0.08f, fromJoint);

        // Mud carried onto the logs in smears, thickest where the logs lie low.
        var mud = Smears.At(place / 4) + (0.5f * FineSmears.At(place / 2));
        var smear = Maths.SmoothStep(0.35f, 0.85f, mud + (0.3f * (1 - rounding)));
        var earth = Earth.WithAlpha(face.A);
        return earth.BlendTo(face.BlendTo(Mud.WithAlpha(face.A), smear * 0.85f), onLog);
    }
}
