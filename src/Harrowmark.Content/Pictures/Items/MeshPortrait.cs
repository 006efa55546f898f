namespace Harrowmark.Content;

/// <summary>
/// Draws a mesh into a picture without a window: lit, smoothed, framed to fit and edged with ink on a clear ground.
/// </summary>
public sealed class MeshPortrait
{
    /// <summary>Samples to a pixel, each way.</summary>
    private const int Fineness = 3;
    private const float Fill = 0.92f;
    private const int InkSamples = 3;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.5f, 0.7f, -0.6f));
    private static readonly Vector3 Highlight = Vector3.Normalize(ToSun - Vector3.UnitZ);
    private static readonly Vector3 Sunlight = new(0.68f, 0.63f, 0.53f);
    private static readonly Vector3 Skylight = new(0.6f, 0.63f, 0.7f);
    private static readonly Vector3 Bounce = new(0.54f, 0.49f, 0.43f);
    private static readonly Vector4 Ink = new Vector4(0.14f, 0.09f, 0.05f, 1) * 0.75f;

    private readonly int side;
    private readonly Picture? weave;
    private readonly Vector4[] samples;
    private readonly float[] depths;

    private MeshPortrait(int side, Picture? weave)
    {
        (this.side, this.weave) = (side, weave);
        samples = new Vector4[side * side];
        depths = new float[side * side];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>
    /// The mesh is built, and the picture drawn, when it is first shown. A weave multiplies its colours where its texture
    /// coordinates fall: a grey one gives cloth its grain, a coloured one paints a banner.
    /// </summary>
    public static Picture Of(Func<Mesh> mesh, PortraitView view, int pixels, Picture? weave = null) =>
        new(pixels, pixels, target =>
    {
        var portrait = new MeshPortrait(pixels * Fineness, weave);
        portrait.Draw(mesh(), view.Rotation);
        portrait.Outline();
        portrait.ShrinkInto(target);
    })
        {
            Fit = PictureFit.Contain,
        };

    private static Vector3 Shade(in MeshVertex vertex, Vector3 normal)
    {
        var light = Vector3.Lerp(Bounce, Skylight, (normal.Y + 1) / 2) + (Sunlight * MathF.Max(0, Vector3.Dot(normal, ToSun)));
        float glint = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Highlight)), 14) * vertex.Shine / 255f * 0.35f;
        var color = vertex.Color.ToColor().ToVector().AsVector3();
        return Vector3.Min((color * Vector3.Lerp(light, new(1.1f), vertex.Glow / 255f)) + new Vector3(glint), Vector3.One);
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        ((to.X - from.X) * (y - from.Y)) - ((to.Y - from.Y) * (x - from.X));

    private void Draw(Mesh mesh, Matrix4x4 rotation)
    {
        var points = Frame(Array.ConvertAll(mesh.CopyPositions(), position => Vector3.Transform(position, rotation)));
        var corners = new Corner[points.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            MeshVertex vertex = mesh.Vertices[i];
            corners[i] = new(points[i], Shade(vertex, Vector3.TransformNormal(vertex.Normal, rotation)), vertex.Uv);
        }

        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            DrawTriangle(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
        }
    }

    /// <summary>Centres and scales the points to the samples, whose y runs down.</summary>
    private Vector3[] Frame(Vector3[] points)
    {
        var low = points.Aggregate(new Vector3(float.MaxValue), Vector3.Min);
        var high = points.Aggregate(new Vector3(float.MinValue), Vector3.Max);
        float scale = side * Fill / MathF.Max(high.X - low.X, high.Y - low.Y);
        return Array.ConvertAll(points, point =>
            ((point - ((low + high) / 2)) * new Vector3(scale, -scale, scale)) + new Vector3(side / 2f));
    }

    private void DrawTriangle(Corner a, Corner b, Corner c)
    {
        float area = Edge(a.Point, b.Point, c.Point.X, c.Point.Y);
        if (area == 0)
        {
            return;
        }

        // What faces away is an inside: it is darker, and gives way to a front in the same place.
        var (shade, setback) = area < 0 ? (0.6f, 1f) : (1f, 0f);
        var low = Vector3.Min(a.Point, Vector3.Min(b.Point, c.Point));
        var high = Vector3.Max(a.Point, Vector3.Max(b.Point, c.Point));
        for (int y = (int)low.Y; y <= (int)high.Y; y++)
        {
            for (int x = (int)low.X; x <= (int)high.X; x++)
            {
                float shareA = Edge(b.Point, c.Point, x + 0.5f, y + 0.5f) / area;
                float shareB = Edge(c.Point, a.Point, x + 0.5f, y + 0.5f) / area;
                float shareC = 1 - shareA - shareB;
                float depth = (a.Point.Z * shareA) + (b.Point.Z * shareB) + (c.Point.Z * shareC) + setback;
                if (shareA >= 0 && shareB >= 0 && shareC >= 0 && depth < depths[(y * side) + x])
                {
                    depths[(y * side) + x] = depth;
                    var tone = shade * ToneAt((a.Uv * shareA) + (b.Uv * shareB) + (c.Uv * shareC));
                    samples[(y * side) + x] = new(((a.Color * shareA) + (b.Color * shareB) + (c.Color * shareC)) * tone, 1);
                }
            }
        }
    }

    private Vector3 ToneAt(Vector2 uv)
    {
        if (weave is null)
        {
            return Vector3.One;
        }

        var color = weave.At(Math.Clamp((int)(uv.X * weave.Width), 0, weave.Width - 1),
            Math.Clamp((int)(uv.Y * weave.Height), 0, weave.Height - 1));
        return new(color.R, color.G, color.B);
    }

    /// <summary>Keeps pale things clear of the parchment, and thin ones visible when the picture is small.</summary>
    private void Outline()
    {
        int row = InkSamples * side;
        for (int i = row; i < samples.Length - row; i++)
        {
            if (!IsDrawn(i) && (IsDrawn(i - InkSamples) || IsDrawn(i + InkSamples) || IsDrawn(i - row) || IsDrawn(i + row)))
            {
                samples[i] = Ink;
            }
        }

        bool IsDrawn(int sample) => depths[sample] < float.MaxValue;
    }

    private void ShrinkInto(byte[] target)
    {
        int pixels = side / Fineness;
        for (int pixel = 0; pixel < pixels * pixels; pixel++)
        {
            int first = ((pixel / pixels * side) + (pixel % pixels)) * Fineness;
            var sum = Vector4.Zero;
            for (int i = 0; i < Fineness * Fineness; i++)
            {
                sum += samples[first + (i / Fineness * side) + (i % Fineness)];
            }

            sum /= Fineness * Fineness;
            BitConverter.TryWriteBytes(target.AsSpan(pixel * sizeof(uint)), new Color(sum.X, sum.Y, sum.Z, sum.W).Packed);
        }
    }

    private readonly record struct Corner(Vector3 Point, Vector3 Color, Vector2 Uv);
}

/// <summary>Where a portrait is taken from, in degrees.</summary>
/// <param name="Around">From straight before the model toward its side.</param>
/// <param name="Above">Over the level.</param>
/// <param name="Tilt">How far the picture leans to the right, which lets a long thing fill the diagonal.</param>
public readonly record struct PortraitView(float Around, float Above, float Tilt = 0)
{
    public Matrix4x4 Rotation =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(180 + Around))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Above))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(-Tilt));
}
