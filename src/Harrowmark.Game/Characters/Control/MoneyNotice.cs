/*
 * Fills and colours a money label, then switches it off once Age, called on every update, has
 * counted past three seconds of real time.
 */
namespace Harrowmark.Game;

/// <summary>Shows a change of money for a few seconds, with the label's sound.</summary>
internal sealed class MoneyNotice
{
    private const float ShownSeconds = 3;

    private gui_label? shown;
    private float age;

    public void Show(gui_label label, int change)
    {
        // Only a gain needs its sign written: 50 reads +50, while -50 brings its own.
        label.text = change > 0 ? $"+{change}" : $"{change}";
        label.gui_style?.Color = change > 0 ? Color.Yellow : Color.Red;
        label.Enabled = true;
        label.Entity.Get<BesidePurse>()?.Restart();
        label.Entity.Get<SoundSource>()?.Play();
        (shown, age) = (label, 0);
    }

    public void Age()
    {
        age += Clock.RealDelta;
        if (age > ShownSeconds)
        {
            shown?.Enabled = false;
            shown = null;
        }
    }
}
