/*
 * Carries the clans' politics and the relations between them to or from a save, in whichever
 * direction the root record works. ExchangeClans and ExchangeRelations pass fields by ref, so one
 * path serves reading and writing, with IsReading guarding the steps that belong to loading alone.
 * StoredClans stands apart and takes the clan numbers from the XML element names. The range of a
 * squad's target comes from info.global_unit, so the map units must be in place before
 * ExchangeClans runs.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Harrowmark.Game;

/// <summary>What the clans file holds: each clan's war time, tributes, campaigns and history, and every relation.</summary>
internal sealed class ClansFile(sc_info info, SaveRecord root)
{
    /// <summary>A key that every save in the key form has, since every scenario has the player's clan.</summary>
    public const string TellingKey = "cwt0";

    public const int HistoryLength = 5;

    private const string ClanPrefix = "cl_";

    /// <summary>
    /// The keys under which ExchangeSquad files a squad. A key added there belongs here too, or it
    /// stays behind once the clan has no squad.
    /// </summary>
    private static readonly string[] SquadKeys = ["aid", "ail", "aii", "ait", "aix", "aiy", "aiz"];

    /// <summary>The indexes of the clans that a clans file holds, which are those of its scenario.</summary>
    public static HashSet<int> StoredClans(XElement root) =>
    [
        .. root.Elements()
            .Select(element => element.Name.LocalName)
            .Where(name => name.StartsWith(ClanPrefix, StringComparison.Ordinal))
            .Select(name =>
                int.TryParse(name.AsSpan(ClanPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                    ? index
                    : ClassGlobalMapUnit.None),
    ];

    public void ExchangeClans()
    {
        foreach (var clan in info.ScenarioClans)
        {
            var record = root.Entry(ClanPrefix, clan.index);
            record.Number("wt", "cwt", ref clan.war_time);
            record.Number("tr", "ct", ref clan.tribute);
            record.Number("trm", "ctm", ref clan.tribute_my);
            if (clan.clan_ai is { } ai)
            {
                ExchangeSquads(record, ai.squad);
            }

            ExchangeHistory(record, clan);
        }
    }

    public void ExchangeRelations()
    {
        var respectLimits = new Limits(ClassClanRespect.MinRespect, ClassClanRespect.MaxRespect);
        // The position k names the record in the newer forms, so reordering clan_respect would
        // attach saved relations to other pairs.
        foreach (var (k, relation) in info.current_mod.clan_respect.Index())
        {
            if (root.Form == SaveForm.Oldest)
            {
                // The oldest form finds a relation by its two clan numbers and holds only the
                // state; respect keeps the value it had.
                var pair = root.Entry("", (int)relation.clan1).Entry("", (int)relation.clan2);
                pair.Choice(SaveRecord.OwnText, "clan_respect", ref relation.state);
            }
            else
            {
                root.Entry("re_st_", k).Choice(SaveRecord.OwnText, "crs", ref relation.state);
                root.Entry("re_", k).Number(SaveRecord.OwnText, "crl", ref relation.respect, respectLimits);
            }
        }
    }

    private static void ExchangeHistory(SaveRecord record, ClassClan clan)
    {
        // Pads with zeros and cuts to five: [3, 4] becomes [3, 4, 0, 0, 0], and of seven counts
        // the first five stay.
        List<int> padded = [.. clan.stat_buildings.Concat(new int[HistoryLength]).Take(HistoryLength)];
        record.Numbers("sb_", "csb", padded, Limits.Length);
        if (record.IsReading)
        {
            clan.stat_buildings = padded;
        }
    }

    private void ExchangeSquads(SaveRecord clan, List<ClassClanSquad> squads)
    {
        if (clan is KeyRecord keys)
        {
            ExchangeLastSquad(keys, squads);
        }
        else if (clan.Holds("ai_c", ""))
        {
            // The count goes first, because the loop below covers just the squads that the list
            // has by then.
            clan.Length("ai_c", "", squads);
            foreach (var (k, squad) in squads.Index())
            {
                ExchangeSquad(clan.Entry("ai_", k), squad);
            }
        }
    }

    /// <summary>The keys have room for one squad, and a clan without any has no such keys.</summary>
    private void ExchangeLastSquad(KeyRecord clan, List<ClassClanSquad> squads)
    {
        if (clan.IsReading && clan.Form == SaveForm.Keys && clan.Holds("d", "aid"))
        {
            // Appends an empty squad for ExchangeSquad to fill, since it works on the last one in
            // the list.
            squads.Add(new ClassClanSquad());
        }

        if (squads.Count > 0)
        {
            ExchangeSquad(clan, squads[^1]);
        }
        else
        {
            // A leftover aid key would make the next load add a squad that the clan no longer has.
            Array.ForEach(SquadKeys, clan.Delete);
        }
    }

    private void ExchangeSquad(SaveRecord record, ClassClanSquad squad)
    {
        // The cast drops the fraction, so 12.9 is saved as 12; the running timer keeps its
        // fraction unless a save is being read.
        var wholeSeconds = (int)squad.timer;
        record.Choice("d", "aid", ref squad.doing);
        record.Number("l", "ail", ref squad.lords_count, Limits.Length);
        record.Number("i", "aii", ref squad.target_index, Limits.IndexOf(info.global_unit).OrNone);
        record.Number("t", "ait", ref wholeSeconds);
        record.Position("ai", ref squad.target_position);
        if (record.IsReading)
        {
            squad.timer = wholeSeconds;
        }
    }
}
