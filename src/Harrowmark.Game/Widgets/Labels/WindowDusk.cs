namespace Harrowmark.Game;

/// <summary>
/// Darkens what lies behind a window. Over the world it is a light dusk; over another window it is a deep one, so that
/// only the front window's title and Back read.
/// </summary>
public sealed class WindowDusk : PlacedWidget
{
    public Picture? Light { get; set; }

    public Picture? Deep { get; set; }

    protected override void Paint() =>
        Gui.Draw(rect, Engine.Service<DuskOrder>().CoversAnother(this, depth) ? Deep : Light);
}

/// <summary>
/// Which window dusks were drawn in the last frame, back to front. A dusk lies over another when its depth is lower, or
/// when it is as deep and drawn after it, as the GUI draws them.
/// </summary>
internal sealed class DuskOrder
{
    private List<(WindowDusk Dusk, int Depth)> drawing = [];
    private List<(WindowDusk Dusk, int Depth)> drawn = [];
    private long frame = -1;

    public bool CoversAnother(WindowDusk dusk, int depth)
    {
        if (Clock.Frame != frame)
        {
            (drawn, drawing, frame) = (drawing, drawn, Clock.Frame);
            drawing.Clear();
        }

        drawing.Add((dusk, depth));
        int place = drawn.Count;
        for (int index = 0; index < drawn.Count; index++)
        {
            place = drawn[index].Dusk == dusk ? index : place;
        }

        for (int index = 0; index < drawn.Count; index++)
        {
            var (other, otherDepth) = drawn[index];
            if (other != dusk && (otherDepth > depth || (otherDepth == depth && index < place)))
            {
                return true;
            }
        }

        return false;
    }
}
