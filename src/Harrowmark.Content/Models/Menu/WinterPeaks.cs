namespace Harrowmark.Content;

/// <summary>The range that closes the valley behind the main menu. Its haze is painted on, so it wants no fog.</summary>
internal static class WinterPeaks
{
    private const int Columns = 110;
    private const int Rows = 18;
    private const float HalfArc = 85 * Maths.ToRadians;
    private const float Nearest = 330;
    private const float Deep = 260;

    private static readonly Noise Noise = new(5);
    private static readonly Color Rock = Color.Hex(0x7c84b4);
    private static readonly Color Haze = Color.Hex(0x9aa0d0);

    public static Mesh Range { get; } =
        new MeshBuilder().Vary(0.02f).Grid(Columns, Rows, (column, row) => At(column, row), ColorAt).Build();

    private static Vector3 At(int column, int row)
    {
        var depth = (row + (0.6f * Noise.Cell(column, row))) / Rows;
        var (sin, cos) = MathF.SinCos(HalfArc * ((2 * (column + (0.6f * Noise.Cell(row, column))) / Columns) - 1));
        var place = new Vector2(sin, cos) * (Nearest + (Deep * depth));

        // The range dips behind the keep, so that its towers stand against the sky.
        var saddle = float.Lerp(0.55f, 1, Maths.SmoothStep(0.05f, 0.35f, MathF.Abs(sin - 0.12f)));
        var crest = MathF.Pow(Noise.Ridged(place.X / 230, place.Y / 230, 3), 1.6f);
        return place.AtHeight(Maths.SmoothStep(0, 0.65f, depth) * saddle * (35 + (125 * crest)));
    }

    private static Color ColorAt(Vector3 place, Vector3 normal) => Rock
        .BlendTo(WinterLand.Snow, Maths.SmoothStep(0.62f, 0.8f, normal.Y + (place.Y / 900)))
        .BlendTo(Haze, Maths.SmoothStep(75, 10, place.Y));
}
