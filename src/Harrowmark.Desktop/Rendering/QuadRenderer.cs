/*
 * Batches screen quads by picture, so that a whole list takes one upload and one draw call for
 * each run. Draw has SortIntoRuns clip and drop quads and RunFor pick a run for each one left; it
 * then sends the joined vertices and draws the runs in order. Run objects are pooled: only the
 * first runCount of them hold the current list, and later ones wait for reuse.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Harrowmark.Desktop;

/// <summary>Draws screen quads in few calls: each joins an earlier run of its picture if it overlaps nothing between.</summary>
internal sealed class QuadRenderer(GpuDevice device)
{
    private const int RunsSearched = 24;
    private const int ClipEdges = 4;

    private readonly QuadStream<Vertex> stream = new(device, layout => layout.Floats(4).Floats(4).Shares());
    private readonly List<Run> runs = [];
    private readonly List<Vertex> vertices = [];
    private int runCount;

    public void Draw(List<ScreenQuad> quads, RenderTarget canvas)
    {
        var whole = new Rect(0, 0, canvas.Whole.Width, canvas.Whole.Height);
        SortIntoRuns(quads, whole);
        if (runCount == 0)
        {
            return;
        }

        canvas.Bind(canvas.Whole);
        device.Use("quad.vert", "quad.frag").Set("canvasSize", whole.Size);
        device.Configure(blends: true, testsDepth: false, writesDepth: false);
        stream.Send(CollectionsMarshal.AsSpan(vertices));
        SwitchClipping(on: true);
        // Runs lie end to end in the buffer, so first grows by each run's count: runs of 3 and 2
        // quads start at quads 0 and 3.
        for (int i = 0, first = 0; i < runCount; first += runs[i++].QuadCount)
        {
            device.Textures.Bind(runs[i].Picture);
            stream.Draw(first, runs[i].QuadCount);
        }

        // Other programs need not write clip distances, and OpenGL leaves clipping undefined for
        // those that do not while these are on.
        SwitchClipping(on: false);
    }

    private static Rect Extent(in ScreenQuad quad)
    {
        // A turned quad may have any corner outermost, so all four are compared.
        var min = Vector2.Min(Vector2.Min(quad.TopLeft, quad.TopRight), Vector2.Min(quad.BottomLeft, quad.BottomRight));
        var max = Vector2.Max(Vector2.Max(quad.TopLeft, quad.TopRight), Vector2.Max(quad.BottomLeft, quad.BottomRight));
        return new Rect(min, max - min);
    }

    private void SortIntoRuns(List<ScreenQuad> quads, Rect whole)
    {
        runCount = 0;
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(quads))
        {
            var clip = quad.Clip.Intersect(whole);
            var covered = Extent(quad).Intersect(clip);
            if (!covered.IsEmpty && quad.Tint.A > 0)
            {
                RunFor(quad.Picture, covered).Add(quad, clip, covered);
            }
        }

        vertices.Clear();
        for (var i = 0; i < runCount; i++)
        {
            vertices.AddRange(runs[i].Vertices);
        }
    }

    private Run RunFor(Picture picture, Rect covered)
    {
        // Joining an older run draws the quad before all later runs, which is right only if it
        // overlaps none of them. The picture is compared before the overlap, since within one run
        // the order of adding is kept. With runs A and B, a quad with A's picture that overlaps
        // B's bounds opens a third run.
        for (var i = runCount - 1; i >= Math.Max(runCount - RunsSearched, 0); i--)
        {
            if (runs[i].Picture == picture)
            {
                return runs[i];
            }

            if (runs[i].Covered.Overlaps(covered))
            {
                break;
            }
        }

        if (runCount == runs.Count)
        {
            runs.Add(new Run());
        }

        // Starting from the first quad's bounds keeps the union in Add from taking in the bounds
        // of the run's former use.
        runs[runCount].Restart(picture, covered);
        return runs[runCount++];
    }

    private void SwitchClipping(bool on)
    {
        for (var edge = 0; edge < ClipEdges; edge++)
        {
            device.Switch(EnableCap.ClipDistance0 + edge, on);
        }
    }

    /// <summary>
    /// The order of the fields has to match the layout given to the stream: four floats, four
    /// floats, then the packed tint.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Clip, PackedColor Tint);

    private sealed class Run
    {
        public Picture Picture { get; private set; } = Picture.White;

        public Rect Covered { get; private set; }

        public List<Vertex> Vertices { get; } = [];

        public int QuadCount => Vertices.Count / 4;

        public void Restart(Picture picture, Rect covered)
        {
            (Picture, Covered) = (picture, covered);
            Vertices.Clear();
        }

        public void Add(in ScreenQuad quad, Rect clip, Rect covered)
        {
            var corner = Vector2.Min(Covered.Position, covered.Position);
            Covered = new Rect(corner, Vector2.Max(Covered.Position + Covered.Size, covered.Position + covered.Size) - corner);
            var (source, tint) = (quad.Source, (PackedColor)quad.Tint);
            var edges = new Vector4(clip.X, clip.Y, clip.Right, clip.Bottom);
            Vertices.Add(new Vertex(quad.TopLeft, new(source.X, source.Y), edges, tint));
            Vertices.Add(new Vertex(quad.TopRight, new(source.Right, source.Y), edges, tint));
            Vertices.Add(new Vertex(quad.BottomRight, new(source.Right, source.Bottom), edges, tint));
            Vertices.Add(new Vertex(quad.BottomLeft, new(source.X, source.Bottom), edges, tint));
        }
    }
}
