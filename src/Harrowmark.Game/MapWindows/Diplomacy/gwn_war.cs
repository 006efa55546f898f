/*
 * Presents the news held in script_windows, where war_index, both clans and the reason must stand
 * before Activate reads them. Closing the window asks for a save through SaveSoon.
 */
namespace Harrowmark.Game;

/// <summary>The news of a war or a peace: between whom, and why.</summary>
public sealed class gwn_war : MapPanel
{
    public required gui_button2 button_back;

    /// <summary>The verb between the two clans.</summary>
    public required gui_label lab_0;
    public required RealmHeading lab_fra_0;
    public required RealmHeading lab_fra_1;
    public required gui_label lab_info;

    public required gui_label Emblem { get; init; }

    /// <summary>In the order of <see cref="WarNewsText"/>.</summary>
    public required Picture[] Emblems { get; init; }

    public override void Activate()
    {
        // war_index chooses both the verb and the emblem, so Emblems needs a picture for each
        // value it can take.
        var news = script_windows;
        (lab_0.text, Emblem.texture) = (Text(news.war_index), Emblems[(int)news.war_index]);
        // The headings change places for a language read from the right, so clan_0 is still read
        // first, before the verb.
        var (readFirst, readLast) = language.ReadsFromTheRight ? (lab_fra_1, lab_fra_0) : (lab_fra_0, lab_fra_1);
        Name(readFirst, script_info.clan[news.clan_0]);
        Name(readLast, script_info.clan[news.clan_1]);
        // A written reason takes precedence; the coded one is used only when the text is empty.
        var reason = news.war_reason_text.Length > 0 ? news.war_reason_text : Text(news.war_reason);
        lab_info.text = $"{Text(WarReasonText.Caption)} {reason}";
    }

    protected override void OnUpdate()
    {
        if (CloseOn(button_back))
        {
            script_game.SaveSoon();
        }
    }

    private static void Name(RealmHeading heading, ClassClan clan)
    {
        heading.Show(clan.index, clan.ShownName);
        heading.Tint(clan.color);
    }
}
