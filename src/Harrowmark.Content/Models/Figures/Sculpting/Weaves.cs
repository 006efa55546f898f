namespace Harrowmark.Content;

/// <summary>The fine pattern of a surface, which is too small to be worth triangles.</summary>
internal enum Weave
{
    Plain,
    Cloth,
    Quilt,
    Mail,
    Scale,
    Lamellar,
    Rivets,
    Fur,
    Wicker,
}

/// <summary>One grey picture that holds every weave, so that all figures can be drawn together.</summary>
internal static class Weaves
{
    /// <summary>Metres after which every pattern repeats.</summary>
    public const float Period = 0.12f;

    /// <summary>The most metres that one face can show.</summary>
    public const float Span = Period * 4;

    private const int CellPixels = 256;
    private const int CellsAcross = 4;
    private const int CellsDown = 3;

    // The pattern runs on into a margin, so that neighbouring cells do not show through in small copies of the picture.
    private const float Margin = 0.08f;
    private const float CellMetres = Span + (2 * Margin);

    private static readonly Noise Grain = new(7);

    public static Picture Sheet { get; } = new(CellPixels * CellsAcross, CellPixels * CellsDown, Paint);

    /// <summary>The place in the sheet of a point given in metres across and down a weave.</summary>
    public static Vector2 PlaceOf(Weave weave, Vector2 metres)
    {
        var cell = new Vector2((int)weave % CellsAcross, (int)weave / CellsAcross);
        return (cell + ((metres + new Vector2(Margin)) / CellMetres)) / new Vector2(CellsAcross, CellsDown);
    }

    private static void Paint(byte[] pixels)
    {
        const int Width = CellPixels * CellsAcross;
        for (int i = 0; i < pixels.Length / 4; i++)
        {
            (int x, int y) = (i % Width, i / Width);
            var weave = (Weave)((y / CellPixels * CellsAcross) + (x / CellPixels));
            Vector2 metres = (new Vector2(x % CellPixels, y % CellPixels) * (CellMetres / CellPixels)) - new Vector2(Margin);
            pixels.AsSpan(i * 4, 3).Fill(PackedColor.ToByte(Tone(weave, metres / Period)));
            pixels[(i * 4) + 3] = byte.MaxValue;
        }
    }

    private static float Tone(Weave weave, Vector2 at) => weave switch
    {
        Weave.Cloth => 0.94f + (0.04f * Grain.At(at.X * 3, at.Y * 0.7f)) + (0.025f * Grain.At(at * 22)),
        Weave.Quilt => 0.66f + (0.34f * MathF.Sqrt(MathF.Abs(MathF.Sin(at.X * 3 * MathF.PI)))),
        Weave.Mail => MailRing(Brick(at, 8, 10)),
        Weave.Scale => ScalePlate(Brick(at, 4, 4)),
        Weave.Lamellar => Lame(Brick(at, 6, 2)),
        Weave.Rivets => Rivet(Brick(at, 3, 2)),
        Weave.Fur => 0.87f + (0.11f * Grain.At(at.X * 14, at.Y * 1.3f)) + (0.05f * Grain.At(at.X * 33, at.Y * 3)),
        Weave.Wicker => Withy(Brick(at, 2, 8)),
        _ => 1,
    };

    /// <summary>The place, from -0.5 to 0.5 each way, within one of some rows of bricks.</summary>
    private static Vector2 Brick(Vector2 at, int across, int down)
    {
        float row = MathF.Floor(at.Y * down);
        return new Vector2(Maths.Wrap((at.X * across) + (row / 2), 1) - 0.5f, (at.Y * down) - row - 0.5f);
    }

    private static float MailRing(Vector2 at) => Maths.Blend(1, 0.42f, MathF.Abs(at.Length() - 0.4f) * 4.2f);

    private static float ScalePlate(Vector2 at) =>
        (at + new Vector2(0, 0.1f)).Length() > 0.52f && at.Y > 0 ? 0.4f : 0.84f + (0.36f * at.Y);

    private static float Lame(Vector2 at) =>
        at.Y > 0.4f ? 0.36f : MathF.Abs(at.X) > 0.36f ? 0.58f : MathF.Abs(at.Y + 0.24f) < 0.05f ? 0.62f : 0.92f + (0.2f * at.Y);

    private static float Rivet(Vector2 at) => (at * new Vector2(1, 1.5f)).Length() < 0.14f ? 1 : at.Y > 0.44f ? 0.5f : 0.68f;

    private static float Withy(Vector2 at) => 1 - (0.9f * at.Y * at.Y) - (0.7f * at.X * at.X);
}
