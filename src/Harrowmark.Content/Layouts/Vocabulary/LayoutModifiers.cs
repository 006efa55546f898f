namespace Harrowmark.Content;

/// <summary>The words that may follow any node of a layout.</summary>
public static class LayoutModifiers
{
    extension<T>(T node)
        where T : LayoutNode
    {
        public T Width(float points) => node.Changed(() => node.GivenWidth = points);

        public T Height(float points) => node.Changed(() => node.GivenHeight = points);

        public T Size(float width, float height) => node.Width(width).Height(height);

        public T Size(float side) => node.Size(side, side);

        /// <summary>It takes this share of the room left in its row or column, whatever length it had.</summary>
        public T Weight(float share = 1) => node.Changed(() => node.GivenWeight = share);

        public T Margin(float sides, float topAndBottom) => node.Changed(() => node.Margins = new Vector2(sides, topAndBottom));

        public T Margin(float points) => node.Margin(points, points);

        /// <summary>Where it sits when it gets more room than it needs; otherwise in the middle.</summary>
        public T At(Spot spot) => node.Changed(() => node.Place = spot);

        /// <summary>Puts it on an object of its own, which its window can show and hide as a whole.</summary>
        public GroupNode Grouped(out Entity group, bool shown = true) => new(node, group = new Entity("Group") { Shown = shown });

        /// <summary>It is seen only while a widget is on.</summary>
        public GroupNode ShownWith(Component widget) => new(node, new Entity("Ornament"), widget);

        private T Changed(Action change)
        {
            change();
            return node;
        }
    }
}
