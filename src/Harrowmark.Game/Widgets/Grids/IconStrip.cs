namespace Harrowmark.Game;

/// <summary>One row or column of square buttons, which shrink when there are too many for the screen.</summary>
public abstract class IconStrip : Widget
{
    /// <summary>From one icon to the next, in shares of the screen's side across the strip.</summary>
    public float slot_size;

    /// <summary>The longest that the strip may be, in shares of the screen's side along it.</summary>
    public float max_slot_size = 1;

    /// <summary>The margin around an icon, in shares of the pitch.</summary>
    public float slot_step = 0.1f;

    /// <summary>With none, the strip is sized like a row and runs down like a column.</summary>
    public EnumGuiAxis axis;

    public Picture? texture_select;
    public int select_index;

    /// <summary>An icon was tapped. The window clears it.</summary>
    public bool select;

    public Vector2 temp_position => LocalPlace * Screen.Size;

    /// <summary>The pitch, in pixels.</summary>
    public float temp_slot_size => axis == EnumGuiAxis.y
        ? MathF.Min(slot_size * Screen.Width, max_slot_size * Screen.Height / Math.Max(IconCount, 1))
        : MathF.Min(slot_size * Screen.Height, max_slot_size * Screen.Width / Math.Max(IconCount, 1));

    public float temp_slot_step => temp_slot_size * slot_step;

    protected abstract int IconCount { get; }

    protected virtual Color ButtonTint => Color.Clear;

    public Rect AreaOf(int icon) =>
        new Rect(temp_position + ((axis == EnumGuiAxis.x ? Vector2.UnitX : Vector2.UnitY) * temp_slot_size * icon),
            new Vector2(temp_slot_size))
            .Inset(temp_slot_step);

    protected override void Draw()
    {
        for (var icon = 0; icon < IconCount; icon++)
        {
            Gui.Tint = ButtonTint;
            if (Gui.Button(AreaOf(icon)))
            {
                (select, select_index) = (true, icon);
            }

            Gui.Tint = Color.White;
            Paint(icon, AreaOf(icon));
        }
    }

    protected abstract void Paint(int icon, Rect area);
}

/// <summary>An icon of a <see cref="gui_list_squad_type"/>.</summary>
public sealed class ClassGiuInvListST
{
    public Picture? texture;
}

/// <summary>Bare icons, of which the current one is always marked.</summary>
public sealed class gui_list_squad_type : IconStrip
{
    public List<ClassGiuInvListST> element = [];

    protected override int IconCount => element.Count;

    protected override void Paint(int icon, Rect area)
    {
        Gui.Draw(area, icon == select_index ? texture_select : null);
        Gui.Draw(area, element[icon].texture);
    }
}
