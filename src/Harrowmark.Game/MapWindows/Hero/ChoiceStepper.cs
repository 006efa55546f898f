namespace Harrowmark.Game;

/// <summary>Two arrows that step through some choices, and the label between them that says which is taken.</summary>
public sealed record ChoiceStepper(gui_button2 Left, gui_label Position, gui_button2 Right)
{
    public void Show(int choice, int count) => Position.text = $"{choice + 1} / {count}";

    /// <summary>True for a step forward, false for one back, and null when neither arrow has been pressed.</summary>
    public bool? TakeStep() => TouchWidget.TakeFirstPress([Right, Left]) is { } arrow ? arrow == 0 : null;
}
