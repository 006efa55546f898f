namespace Harrowmark.Game;

/// <summary>An older touch button whose caption does not fade with its picture.</summary>
public sealed class in_button : OlderButton
{
    protected override Color CaptionTint => Color.White;
}
