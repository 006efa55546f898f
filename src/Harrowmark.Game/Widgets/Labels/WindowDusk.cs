namespace Harrowmark.Game;

/// <summary>
/// Darkens what lies behind a window. Over the world it is a light dusk; over another window it is a deep one, which
/// darkens that window's title band further still, so that only the front window's title and Back read.
/// </summary>
public sealed class WindowDusk : PlacedWidget
{
    public Picture? Light { get; set; }

    public Picture? Deep { get; set; }

    /// <summary>Where the window's title and Back stand, if it has them.</summary>
    public TitleBandMark? Band { get; set; }

    protected override void Paint()
    {
        var beneath = Engine.Service<DuskOrder>().Beneath(this, depth);
        Gui.Draw(rect, beneath.Count > 0 ? Deep : Light);
        foreach (var other in beneath)
        {
            if (other.Band is { } band)
            {
                Gui.Draw(band.rect, Deep);
            }
        }
    }
}

/// <summary>Marks out a window's title band for its dusk and for what must keep off it; it draws nothing itself.</summary>
public sealed class TitleBandMark : PlacedWidget
{
    protected override void OnSwitchedOn() => Engine.Service<ShownTitleBands>().Bands.Add(this);

    protected override void OnSwitchedOff() => Engine.Service<ShownTitleBands>().Bands.Remove(this);

    protected override void Paint()
    {
    }
}

/// <summary>The title bands of the windows on screen.</summary>
internal sealed class ShownTitleBands
{
    public List<TitleBandMark> Bands { get; } = [];

    public bool AnyOver(Rect area) =>
        Bands.Exists(band => band is { Enabled: true, rect.IsEmpty: false } && band.rect.Overlaps(area));
}

/// <summary>
/// Which window dusks were drawn in the last frame, back to front. A dusk lies over another when its depth is lower, or
/// when it is as deep and drawn after it, as the GUI draws them.
/// </summary>
internal sealed class DuskOrder
{
    private readonly List<WindowDusk> beneath = [];
    private List<(WindowDusk Dusk, int Depth)> drawing = [];
    private List<(WindowDusk Dusk, int Depth)> drawn = [];
    private long frame = -1;

    /// <summary>The dusks of the last frame that this one lies over; the list is used again at the next call.</summary>
    public List<WindowDusk> Beneath(WindowDusk dusk, int depth)
    {
        if (Clock.Frame != frame)
        {
            (drawn, drawing, frame) = (drawing, drawn, Clock.Frame);
            drawing.Clear();
        }

        drawing.Add((dusk, depth));
        beneath.Clear();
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
                beneath.Add(other);
            }
        }

        return beneath;
    }
}
