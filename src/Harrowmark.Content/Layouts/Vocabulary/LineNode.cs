/*
 * Lays out child nodes one after another along one axis, with a gap between neighbours. Natural
 * adds up what the members want, while Arrange divides the area it is given: members with a length
 * of their own come first, and the others share what is left by weight. Both go through Members,
 * so a packed line skips hidden children in measuring and placing alike.
 */
namespace Harrowmark.Content;

/// <summary>A row or a column.</summary>
public sealed class LineNode : LayoutNode
{
    private readonly LayoutAxis along;
    private readonly LayoutNode[] children;
    private float gap = Ui.StandardGap;
    private bool packed;

    internal LineNode(LayoutAxis along, LayoutNode[] children) => (this.along, this.children) = (along, children);

    private IEnumerable<LayoutNode> Members => children.Where(child => !packed || child.IsShown);

    public LineNode Gap(float points)
    {
        gap = points;
        return this;
    }

    /// <summary>Members that are switched off leave no hole.</summary>
    public LineNode Packed()
    {
        packed = true;
        return this;
    }

    internal override void Mount(LayoutSite site)
    {
        foreach (var child in children)
        {
            if (child.GivenWeight is not null)
            {
                child.Forget(along);
            }

            child.Mount(site);
        }
    }

    internal override int Signature()
    {
        var signature = 0;
        foreach (var child in children)
        {
            // Visibility counts only in a packed line, where it moves the other members;
            // ScreenLayout arranges anew when this value changes.
            signature = HashCode.Combine(signature, child.Signature(), packed && child.IsShown);
        }

        return signature;
    }

    protected override float? Natural(LayoutAxis axis)
    {
        // Across the line, spaces have no say in its thickness.
        var lengths = axis == along
            ? Members.Select(LengthOf).ToList()
            : [.. Members.Where(child => child is not SpaceNode).Select(child => child.Wants(axis))];
        // One member of open length leaves the whole line open.
        if (lengths.Contains(null))
        {
            return null;
        }

        // Without members, the sum is 0 but the maximum is null.
        return axis == along ? lengths.Sum() + Gaps(lengths.Count) : lengths.Max();
    }

    /// <summary>Unless it is told where to sit, a line fills its room and starts at the beginning.</summary>
    protected override float? Extent(LayoutAxis axis) => Place == Spot.Center ? Given(axis) : base.Extent(axis);

    protected override void Arrange(Rect area)
    {
        var members = Members.ToList();
        var room = area.Size[(int)along] - Gaps(members.Count);
        var taken = members.Sum(child => LengthOf(child) ?? 0);
        var weights = members.Where(child => LengthOf(child) is null).Sum(child => child.GivenWeight ?? 1);
        // Members wanting 400 in a room of 300 shrink to 0.75 each; gaps keep their size.
        var squeeze = taken > room ? room / taken : 1;
        var start = area.Position[(int)along];
        foreach (var child in members)
        {
            // A null length stays null when multiplied, and so falls through to the share by
            // weight: with 180 left, weights 1 and 2 get 60 and 120. In an overfull line they get
            // 0.
            var length = (LengthOf(child) * squeeze) ?? (MathF.Max(room - taken, 0) * (child.GivenWeight ?? 1) / weights);
            child.ArrangeIn(along == LayoutAxis.Across
                ? area with { X = start, Width = length }
                : area with { Y = start, Height = length });
            start += length + gap;
        }
    }

    private float? LengthOf(LayoutNode child) => child.GivenWeight is null ? child.Wants(along) : null;

    private float Gaps(int members) => Math.Max(members - 1, 0) * gap;
}
