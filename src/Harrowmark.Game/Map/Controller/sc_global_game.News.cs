namespace Harrowmark.Game;

// How the rules tell the player things: news lines, messages and letters.
public sealed partial class sc_global_game
{
    /// <summary>The oldest line goes when this long has passed without a change to the list.</summary>
    private const float NewsSeconds = 3;

    public required gui_info list_info;

    /// <summary>A colour for each <see cref="NewsColor"/>.</summary>
    public Color[] color_info = [];
    public float info_timer;

    public void InfoAdd(string _text, Color _color)
    {
        list_info.Enabled = true;
        list_info.element.Add(new ClassGLS { text = _text, color = _color });
        info_timer = 0;
    }

    private Color ColorOf(NewsColor kind) => color_info[(int)kind];

    /// <summary>A gain shows in the colour of its kind of news, a loss in that of bad news, whatever its kind.</summary>
    private void ReportChange(string caption, int change, Color color) => InfoAdd(
        $"{caption}<color={(change > 0 ? "green> +" : "red> -")}{Math.Abs(change)}</color>",
        change > 0 ? color : NewsInks.Bad);

    private void SendMail(MailText deed, int clan, sc_global_unit settlement)
    {
        script_windows.mail.clan = clan;
        script_windows.mail.unit = settlement;
        script_windows.mail_index = deed;
        script_windows.OpenWindow(MapWindow.Mail);
    }

    private void ExpireNews()
    {
        if (list_info.element.Count > 0 && Timers.Passed(ref info_timer, NewsSeconds))
        {
            list_info.element.RemoveAt(0);
            list_info.Enabled = list_info.element.Count > 0;
        }
    }
}
