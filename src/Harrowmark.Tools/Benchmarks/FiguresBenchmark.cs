/*
 * Musters a crowd of the chosen size when opened and, once the updates are measured, counts the
 * triangles of its soldiers at three levels of detail.
 */
namespace Harrowmark.Tools;

/// <summary>The share of a battle's cost that its figures have.</summary>
internal sealed class FiguresBenchmark : IBenchmark
{
    private List<Figure> soldiers = [];

    public string Name => "figures";

    public void Open(ScriptedPlayer player, BenchmarkSettings settings) =>
        soldiers = Crowd.Muster(new Parade(player), settings.Men);

    public IEnumerable<(string Name, double Value)> Figures() =>
        [("soldier_triangles_near", Triangles(0)), ("soldier_triangles_middle", Triangles(1)),
            ("soldier_triangles_far", Triangles(2))];

    /// <summary>
    /// The mean per soldier. Hidden parts are left out, and a part without a model at this level
    /// adds 0.
    /// </summary>
    private double Triangles(int level) =>
        soldiers.Average(
            figure => figure.View.Parts.Where(part => part.Visible).Sum(part => part.Levels[level]?.TriangleCount ?? 0));
}
