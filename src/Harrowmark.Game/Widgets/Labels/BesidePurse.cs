namespace Harrowmark.Game;

/// <summary>
/// Shows a change of money just after the balance of the window in front, where there is one, and where it was laid
/// out otherwise. A change told beside a balance goes with that balance's window, rather than float over the next one,
/// and one told where it was laid out goes once a window's title comes up under it.
/// </summary>
public sealed class BesidePurse : Component
{
    /// <summary>In points, between the balance's last figure and the change.</summary>
    private const float Gap = 14;

    private Vector3? home;
    private Vector3 placed;
    private TextAlign homeAlign;
    private bool besideBalance;

    /// <summary>A new change is told wherever it finds a balance, or none.</summary>
    public void Restart() => besideBalance = false;

    protected override void OnAfterUpdate()
    {
        if (Entity.Get<gui_label>() is not { gui_style: { } style } notice)
        {
            return;
        }

        if (home is null || Transform.LocalPosition != placed)
        {
            (home, homeAlign) = (Transform.LocalPosition, style.Align);
        }

        if (Engine.Service<ShownPurses>().Frontmost is { gui_style: { } purseStyle } purse && notice.Enabled)
        {
            var end = purse.rect.X + (purseStyle.Padding.X * purseStyle.FontSize) + Gui.Measure(purse.text, purseStyle).X;
            var middle = purse.rect.Center.Y - (notice.size.Y / 2);
            placed = new Vector3(new Vector2(end + (Gap * Gui.PointSize), middle) / Screen.Size, home.Value.Z);
            Transform.LocalPosition = placed;
            style.Align = TextAlign.Left;
            besideBalance = true;
        }
        else
        {
            if (notice.Enabled && (besideBalance || Engine.Service<ShownTitleBands>().AnyOver(notice.rect)))
            {
                notice.Enabled = false;
            }

            besideBalance = false;
            (Transform.LocalPosition, placed, style.Align) = (home.Value, home.Value, homeAlign);
        }
    }
}
