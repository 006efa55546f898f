namespace Harrowmark.Content;

/// <summary>A framed window over a dimmed screen. Without a height it is as high as its content, if that has a height.</summary>
public sealed class WindowNode : LayoutNode
{
    /// <summary>The largest window that fits every screen.</summary>
    public static readonly Vector2 Largest = Gui.Stage - new Vector2(32, 24);

    private const float UsualWidth = 760;
    private const float UsualHeight = 580;
    private const float BackWidth = 124;
    private const float BandMargin = 28;
    private const float TitleRoom = 216;
    private const float Sill = 10;

    private static readonly Vector2 PageMargin = new(36, 24);

    private readonly LayoutNode frame;
    private readonly LayoutNode body;
    private readonly bool hasBack;

    /// <summary>Balances Back, so that the title is centred; in a narrow window it gives way to the title.</summary>
    private readonly LayoutNode counterweight = Ui.Space(0);

    private WindowDusk? dusk = new() { Light = Frames.Dusk, Deep = Frames.DeepDusk };

    internal WindowNode(WidgetNode title, WidgetNode? back, LineNode body)
    {
        this.body = body.Margin(PageMargin.X, PageMargin.Y);
        hasBack = back is not null;
        var band = Ui.Row(back?.Size(BackWidth, 38) ?? (LayoutNode)Ui.Space(0), title, counterweight).Margin(BandMargin, 0);
        var mark = new TitleBandMark();
        dusk.Band = mark;
        var page = Ui.Column(
            new StackNode([Ui.Slot(mark), band], ground: Ground.Wood).Height(Frames.TitleBand),
            new StackNode([body], ground: Ground.Parchment),
            Ui.Space(Sill)).Gap(0);
        var jewel = Ui.Image(Frames.GoldDivider).Size(300, 20).At(Spot.Top).Margin(0, Frames.TitleBand - 11);
        frame = Ui.Stack(Ui.Slot(new PanelBacking { Picture = Frames.Window }), jewel, page);
    }

    public WindowNode FullSize() => this.Size(Largest.X, Largest.Y);

    /// <summary>The world stays bright around it.</summary>
    public WindowNode Undimmed()
    {
        dusk = null;
        return this;
    }

    internal override void Mount(LayoutSite site)
    {
        if (dusk is not null)
        {
            // A new object's transform already covers the whole screen.
            site.Parent.AddChild("Dusk").Add(dusk).depth = site.Depth;
        }

        frame.Mount(site);
    }

    internal override int Signature() => frame.Signature();

    protected override float? Natural(LayoutAxis axis) => axis == LayoutAxis.Across
        ? UsualWidth
        : MathF.Min((Frames.TitleBand + body.Wants(axis) + Sill) ?? UsualHeight, Largest.Y);

    protected override void Arrange(Rect area)
    {
        var spare = area.Width - (2 * BandMargin) - BackWidth - TitleRoom;
        counterweight.GivenWidth = hasBack ? Math.Clamp(spare, 0, BackWidth) : 0;
        frame.ArrangeIn(area);
    }
}
