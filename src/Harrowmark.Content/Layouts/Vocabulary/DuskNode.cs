namespace Harrowmark.Content;

/// <summary>
/// A panel that opens within a window and stands for a window of its own: it lies over the whole window, which it dims
/// as a window over another does. It is shown and hidden with the group that holds it.
/// </summary>
public sealed class DuskNode(LayoutNode content) : LayoutNode
{
    /// <summary>Lower depths draw on top: one step lifts it over every part of the window beneath.</summary>
    private const int Lift = 1;

    internal override bool IsShown => content.IsShown;

    internal override void Mount(LayoutSite site)
    {
        var over = site with { Depth = site.Depth - Lift };

        // A new object's transform already covers the whole screen, so the dusk takes no part in the arrangement.
        site.Parent.AddChild("Dusk").Add(new WindowDusk { Light = Frames.Dusk, Deep = Frames.DeepDusk }).depth = over.Depth;
        content.Mount(over);
    }

    internal override int Signature() => content.Signature();

    protected override float? Natural(LayoutAxis axis) => content.Wants(axis);

    protected override void Arrange(Rect area) => content.ArrangeIn(area);
}
