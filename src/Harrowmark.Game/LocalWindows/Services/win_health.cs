namespace Harrowmark.Game;

/// <summary>The player's condition at a glance.</summary>
public sealed class win_health : ConditionPanel
{
    protected override void OnUpdate() => CloseOn(button_back);
}
