namespace Harrowmark.Game;

/// <summary>Steps the label beside it through a list of fonts with the left and right arrow keys.</summary>
public sealed class sc_font_view : Component
{
    public Font[] fonts = [];
    public int index;

    protected override void OnUpdate()
    {
        StepOn(Key.Right, 1);
        StepOn(Key.Left, -1);
    }

    private void StepOn(Key key, int step)
    {
        if (Input.WasReleased(key) && fonts.Length > 0)
        {
            index = Math.Clamp(index + step, 0, fonts.Length - 1);
            Entity.Require<gui_label>().gui_style?.Font = fonts[index];
        }
    }
}
