namespace Harrowmark.Content;

/// <summary>A place in a rectangle, row by row from the top left.</summary>
public enum Spot { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>The depths of the GUI, from the bottom up. Within one, what a layout names later lies on top.</summary>
public enum GuiLayer
{
    Hud = 20,
    Window = 0,
    Popup = -20,
    Overlay = -40,
}

/// <summary>Where a node is being built: under which object, at which depth and on what ground.</summary>
public readonly record struct LayoutSite(Entity Parent, int Depth, Ground Ground);

/// <summary>One box of a layout. Lengths are in points, and a side without a length shares out the room that is left.</summary>
public abstract class LayoutNode
{
    internal float? GivenWidth { get; set; }

    internal float? GivenHeight { get; set; }

    /// <summary>Its share of the room left in a row or column. Once given, it overrides the length along that line.</summary>
    internal float? GivenWeight { get; set; }

    internal Vector2 Margins { get; set; }

    internal Spot Place { get; set; } = Spot.Center;

    internal virtual bool IsShown => true;

    /// <summary>Builds the layout on a new object, and keeps it fitted to the screen.</summary>
    public Entity Build(string name, Entity? parent = null, GuiLayer layer = GuiLayer.Window)
    {
        var entity = new Entity(name, parent);
        Scene.BuildTogether(() =>
        {
            var layout = entity.Add(new ScreenLayout(this));
            Mount(new LayoutSite(entity, (int)layer, Ground.World));
            layout.Arrange();
        });
        return entity;
    }

    /// <summary>The room that it asks for along an axis, margins included; nothing when it takes what it gets.</summary>
    internal float? Wants(LayoutAxis axis) => (Given(axis) ?? Natural(axis)) + (2 * Margins[(int)axis]);

    internal abstract void Mount(LayoutSite site);

    /// <summary>Changes whenever a part that has appeared or gone calls for a new arrangement.</summary>
    internal virtual int Signature() => 0;

    internal void ArrangeIn(Rect room)
    {
        room = room.Inset(Margins.X, Margins.Y);
        var wanted = new Vector2(Extent(LayoutAxis.Across) ?? room.Width, Extent(LayoutAxis.Down) ?? room.Height);
        var size = Vector2.Min(wanted, room.Size);
        var share = new Vector2((int)Place % 3, (int)Place / 3) / 2;
        Arrange(new Rect(room.Position + ((room.Size - size) * share), size));
    }

    internal void Forget(LayoutAxis axis) =>
        (GivenWidth, GivenHeight) = axis == LayoutAxis.Across ? ((float?)null, GivenHeight) : (GivenWidth, null);

    /// <summary>The length that its content adds up to.</summary>
    protected virtual float? Natural(LayoutAxis axis) => null;

    /// <summary>The length that it takes of more room than it needs.</summary>
    protected virtual float? Extent(LayoutAxis axis) => Given(axis) ?? Natural(axis);

    protected float? Given(LayoutAxis axis) => axis == LayoutAxis.Across ? GivenWidth : GivenHeight;

    protected abstract void Arrange(Rect area);
}

public enum LayoutAxis
{
    Across,
    Down,
}
