namespace Harrowmark.Game;

/// <summary>Marks the label that shows the player's balance, so that a change to it can be shown beside it.</summary>
public sealed class PurseMark : Component
{
    public gui_label? Label => Entity.Get<gui_label>();

    protected override void OnSwitchedOn() => Engine.Service<ShownPurses>().Marks.Add(this);

    protected override void OnSwitchedOff() => Engine.Service<ShownPurses>().Marks.Remove(this);
}

/// <summary>The purses on screen, in the order they came.</summary>
internal sealed class ShownPurses
{
    public List<PurseMark> Marks { get; } = [];

    /// <summary>The purse of the window in front: the least deep, and of those the last to come.</summary>
    public gui_label? Frontmost
    {
        get
        {
            gui_label? front = null;
            foreach (var mark in Marks)
            {
                if (mark.Label is { Enabled: true, rect.IsEmpty: false } label && (front is null || label.depth <= front.depth))
                {
                    front = label;
                }
            }

            return front;
        }
    }
}
