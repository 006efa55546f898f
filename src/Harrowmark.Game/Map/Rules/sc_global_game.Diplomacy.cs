/*
 * Changes the relations between clans, in which the state of war or peace and the respect are kept
 * separately. DeclareWarSingle and MakesPeaceSingle switch the state at once, shift respect
 * through AddClanRespect, and do more when PlayersCounterpart finds the player's clan in the pair.
 * Declarations can also wait in script_fight.war: AddDeclareWar appends them and DeclareQueuedWar
 * takes them off one per call.
 */
namespace Harrowmark.Game;

// War, peace and respect between clans. Every change of a relation passes through here.
public sealed partial class sc_global_game
{
    /// <summary>The minutes for which a new enemy of the player's will not hear of peace.</summary>
    private const int WarTime = 5;

    /// <summary>The most settlements that a small realm holds.</summary>
    private const int SmallRealm = 9;

    public bool AtWar(int clan, int other) => script_info.Relation(clan, other).state == EnumClanRespectType.War;

    public void DeclareWarSingle(int clan_0, int clan_1, bool open_window, WarReasonText reason, string reason_text)
    {
        // Callers may pass the same clan twice or a pair already at war; leaving here keeps the
        // respect loss and the news from being repeated.
        if (clan_0 == clan_1 || AtWar(clan_0, clan_1))
        {
            return;
        }

        // The state is set before AddClanEnemiesRespect runs, because that method reads it through
        // AtWar.
        script_info.Relation(clan_0, clan_1).state = EnumClanRespectType.War;
        if (open_window)
        {
            Announce(WarNewsText.DeclaresWar, clan_0, clan_1, reason, reason_text);
        }

        if (PlayersCounterpart(clan_0, clan_1) is { } enemy)
        {
            EndTributes(enemy);
            enemy.war_time = WarTime;
        }

        AddClanRespect(clan_0, clan_1, Chance.Range(-10, -30));
        AddClanEnemiesRespect(clan_1);
        // When the clan passed is the player's own, nobody qualifies, since the test asks for war
        // and no war with him at once. In a war between two others, the small enemies of both
        // sides may warm to him.
        AddClanEnemiesRespect(clan_0);
    }

    public void MakesPeaceSingle(int clan_0, int clan_1, WarReasonText reason, string reason_text)
    {
        if (!AtWar(clan_0, clan_1))
        {
            return;
        }

        // Unlike a declaration, a peace is announced every time. It leaves war_time as it is, to
        // be run down by CheckWarTime.
        script_info.Relation(clan_0, clan_1).state = EnumClanRespectType.Peace;
        Announce(WarNewsText.MakesPeace, clan_0, clan_1, reason, reason_text);
        AddClanRespect(clan_0, clan_1, Chance.Range(10, 30));
        if (PlayersCounterpart(clan_0, clan_1) is { } formerEnemy)
        {
            EndTributes(formerEnemy);
        }
    }

    public void AddClanRespect(int clan1, int clan2, int respect)
    {
        if (respect == 0)
        {
            return;
        }

        var relation = script_info.Relation(clan1, clan2);
        // The stored value is clamped, but the news below gives the change asked for: at the
        // maximum, a gain of 10 is still reported as 10.
        relation.respect = Math.Clamp(relation.respect + respect, ClassClanRespect.MinRespect, ClassClanRespect.MaxRespect);
        if (PlayersCounterpart(clan1, clan2) is { } other)
        {
            ReportChange($"{other.name_text} {language.Text(NewsText.Relations)}", respect, ColorOf(NewsColor.Relations));
        }
    }

    /// <summary>The small enemies of a clan think better of the player.</summary>
    public void AddClanEnemiesRespect(int clan)
    {
        var own = PlayerRealm.index;
        foreach (var other in ActingClans)
        {
            if (other.index != own && AtWar(clan, other.index) && !AtWar(own, other.index) && other.building.Count <= SmallRealm)
            {
                AddClanRespect(own, other.index, Chance.Range(10, 15));
            }
        }
    }

    /// <summary>Queues a declaration against the attacker by the clan of each token that he attacks.</summary>
    public void DeclareWar(sc_global_unit unit_0, List<sc_global_unit> unit_1)
    {
        // Several tokens of one clan queue several entries. The first to be taken off starts the
        // war, and DeclareWarSingle ignores the rest while it lasts.
        foreach (var victim in unit_1)
        {
            var grievance = $"{language.Text(WarReasonText.AttackOn)} {victim.global_unit.name_text}";
            AddDeclareWar(victim.Clan, unit_0.Clan, WarReasonText.Expansion, grievance);
        }
    }

    /// <summary>Queues a declaration for when the map runs again.</summary>
    public void AddDeclareWar(int clan_0, int clan_1, WarReasonText reason, string reason_text) =>
        script_fight.war.Add(new ClassWar { clan_0 = clan_0, clan_1 = clan_1, reason = reason, reason_text = reason_text });

    public void CheckWarTime()
    {
        // Clans at zero are filtered out, so the count never goes below it here.
        foreach (var clan in script_info.ScenarioClans.Where(clan => clan.war_time > 0))
        {
            clan.war_time--;
        }
    }

    private static void EndTributes(ClassClan clan) => (clan.tribute, clan.tribute_my) = (0, 0);

    private void DeclareQueuedWar()
    {
        if (script_fight.war is [var next, ..])
        {
            // The entry is removed whether or not it leads to a war, so one that has become
            // pointless cannot block those behind it.
            script_fight.war.RemoveAt(0);
            DeclareWarSingle(next.clan_0, next.clan_1, true, next.reason, next.reason_text);
        }
    }

    /// <summary>Of a pair that includes the player's clan, the other one.</summary>
    private ClassClan? PlayersCounterpart(int first, int second)
    {
        // The player's clan may stand on either side, so both are tried; null means the pair does
        // not concern him.
        if (first == PlayerRealm.index)
        {
            return script_info.clan[second];
        }

        return second == PlayerRealm.index ? script_info.clan[first] : null;
    }

    private void Announce(WarNewsText deed, int doer, int other, WarReasonText reason, string reasonText)
    {
        // The news is handed over in fields of script_windows, so they are filled before the
        // window opens. A later announcement overwrites them.
        script_windows.war_index = deed;
        script_windows.clan_0 = doer;
        script_windows.clan_1 = other;
        script_windows.war_reason = reason;
        script_windows.war_reason_text = reasonText;
        script_windows.OpenWindow(MapWindow.WarNews);
    }
}
