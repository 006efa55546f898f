namespace Harrowmark.Content;

/// <summary>
/// Nodes that lie over each other in one room, the first at the bottom. It is as large as its measure, if it has one.
/// </summary>
public sealed class StackNode : LayoutNode
{
    private readonly LayoutNode[] layers;
    private readonly LayoutNode? measure;
    private readonly Ground? ground;

    internal StackNode(LayoutNode[] layers, LayoutNode? measure = null, Ground? ground = null) =>
        (this.layers, this.measure, this.ground) = (layers, measure, ground);

    internal override bool IsShown => Array.Exists(layers, static layer => layer.IsShown);

    internal override void Mount(LayoutSite site)
    {
        foreach (var layer in layers)
        {
            layer.Mount(site with { Ground = ground ?? site.Ground });
        }
    }

    internal override int Signature()
    {
        var signature = 0;
        foreach (var layer in layers)
        {
            signature = HashCode.Combine(signature, layer.Signature());
        }

        return signature;
    }

    protected override float? Natural(LayoutAxis axis) => measure?.Wants(axis);

    /// <summary>Like a line, it fills its room unless it is told where to sit.</summary>
    protected override float? Extent(LayoutAxis axis) => Place == Spot.Center ? Given(axis) : base.Extent(axis);

    protected override void Arrange(Rect area)
    {
        foreach (var layer in layers)
        {
            layer.ArrangeIn(area);
        }
    }
}

/// <summary>A part of a layout on an object of its own.</summary>
public sealed class GroupNode : LayoutNode
{
    private readonly LayoutNode content;
    private readonly Entity group;
    private readonly Component? leader;

    internal GroupNode(LayoutNode content, Entity group, Component? leader = null) =>
        (this.content, this.group, this.leader, GivenWeight) = (content, group, leader, content.GivenWeight);

    internal override bool IsShown => group.Shown;

    internal override void Mount(LayoutSite site)
    {
        group.SetParent(site.Parent, keepWorldPlace: false);
        content.Mount(site with { Parent = group });
        if (leader is not null)
        {
            site.Parent.Add(new ShownWith(leader, group));
        }
    }

    internal override int Signature() => content.Signature();

    protected override float? Natural(LayoutAxis axis) => content.Wants(axis);

    protected override float? Extent(LayoutAxis axis) => Given(axis);

    protected override void Arrange(Rect area) => content.ArrangeIn(area);
}

/// <summary>Empty room.</summary>
public sealed class SpaceNode : LayoutNode
{
    internal override void Mount(LayoutSite site)
    {
    }

    protected override void Arrange(Rect area)
    {
    }
}
