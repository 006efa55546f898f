namespace Harrowmark.Game;

/// <summary>
/// Shows an ornament exactly while a widget shows. The widget may lie within it, and then its own switches count, from the
/// widget up to the ornament, for the ornament's being hidden must not keep it hidden.
/// </summary>
public sealed class ShownWith(Component widget, Entity ornament) : Component
{
    protected override void OnAfterUpdate() => ornament.Shown = widget.IsRunning || (widget.Enabled && IsShownWithin());

    private bool IsShownWithin()
    {
        for (var place = widget.Entity; place is not null; place = place.Parent)
        {
            if (place == ornament)
            {
                return true;
            }

            if (!place.Shown)
            {
                return false;
            }
        }

        return false;
    }
}
