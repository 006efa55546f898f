namespace Harrowmark.Game;

/// <summary>Keeps the player's balance written on a widget.</summary>
public sealed class MoneyCaption(PlacedWidget widget, sc_info info) : Component
{
    private int? written;

    protected override void OnAfterUpdate()
    {
        if (written != info.money)
        {
            (written, widget.text) = (info.money, FormattableString.Invariant($"{info.money}"));
        }
    }
}
