namespace Harrowmark.Game;

/// <summary>Shows an ornament, such as the coin beside a price, only while the widget that it belongs to is on.</summary>
public sealed class ShownWith(Component widget, Entity ornament) : Component
{
    protected override void OnAfterUpdate() => ornament.Shown = widget.IsRunning;
}
