namespace Harrowmark.Game;

// What the computer's clans do of their own accord: wars, peaces, rebellions and demands for tribute.
public sealed partial class sc_global_game
{
    /// <summary>A realm of this many settlements alarms everyone.</summary>
    public const int LargeRealm = 16;

    /// <summary>A realm of fewer settlements sees no rebellions, and is neither feared nor asked for tribute.</summary>
    public const int NotableRealm = 4;

    /// <summary>So many settlements gained in a few minutes alarm the neighbours.</summary>
    public const int AlarmingGrowth = 3;

    /// <summary>A clan that respects the player's no more than this goes to war.</summary>
    private const int Hatred = -91;

    private const int KeptSettlementCounts = 5;

    /// <summary>Position, among the acting clans, of the next whose regard for the player is examined.</summary>
    public int player_clan_war;

    /// <summary>One time in ten two clans change their relation; otherwise one weighs its grudge against the player.</summary>
    public void DeclareWarClan()
    {
        var clans = script_info.current_mod.clans;
        if (!Chance.OneIn(10))
        {
            ExamineGrudge(clans);
            return;
        }

        var first = script_info.clan[clans[Chance.Range(1, clans.Count)]];
        var second = script_info.clan[Chance.Pick(clans)];
        if (PlayerIsKing && PlayerAlarms(odds: 200))
        {
            StartWar(first, PlayerRealm, Saying(first, WarReasonText.StateTooLarge));
        }
        else if (Chance.OneIn(2))
        {
            StartWar(first, second, "");
        }
        else
        {
            StartPeace(first, second);
        }
    }

    /// <summary>The earlier form of <see cref="DeclareWarClan"/>, in which even an alarmed clan may make peace.</summary>
    public void DeclareWarClanOld()
    {
        var clans = script_info.current_mod.clans;
        if (!Chance.OneIn(10))
        {
            ExamineGrudge(script_info.current_mod.all_clans);
            return;
        }

        var first = script_info.clan[clans[Chance.Range(1, clans.Count)]];
        var alarmed = PlayerAlarms(odds: 100);
        var second = alarmed ? PlayerRealm : script_info.clan[clans[Chance.Range(1, clans.Count)]];
        if (Chance.OneIn(2))
        {
            StartWar(first, second, alarmed ? Saying(first, WarReasonText.StateTooLarge) : "");
        }
        else
        {
            StartPeace(first, second);
        }
    }

    /// <summary>Now and then a castle or a port goes over to the rebels, and its lord with it.</summary>
    public void Rebels()
    {
        if (!Chance.OneIn(10 - (2 * script_info.difficulty)) || buildings.Count == 0)
        {
            return;
        }

        var settlement = Chance.Pick(buildings);
        var (record, formerClan) = (settlement.global_unit, settlement.Clan);
        if (!CanRebel(settlement))
        {
            return;
        }

        var concernsPlayer = PlayerHasRank && formerClan == PlayerRealm.index;
        if (concernsPlayer)
        {
            SendMail(MailText.Revolt, Clans.Rebels, settlement);
        }

        settlement.NewClan(Clans.Rebels);
        if (record.owner > 0 && OwnerOf(record) is { } lord)
        {
            TokenOf(lord.index).FollowFief(Clans.Rebels);
        }

        InfoAdd($"{language.Text(NewsText.InsurgencyIn)} {record.name_text}", Color.White);
        var cause = $"{language.Text(WarReasonText.RebellionIn)} {record.name_text}";
        DeclareWarSingle(formerClan, Clans.Rebels, !concernsPlayer, WarReasonText.Expansion, cause);
    }

    /// <summary>A realm that is no friend of a king player's, and not much smaller, may demand tribute of him.</summary>
    public void Tribute()
    {
        if (!PlayerIsKing || PlayerRealm.building.Count < NotableRealm)
        {
            return;
        }

        var rate = Chance.Range(1, 50);
        var clans = script_info.current_mod.clans;
        if (clans.Select(_ => script_info.clan[Chance.Pick(clans)]).FirstOrDefault(WouldDemandTribute) is { } claimant)
        {
            DemandTribute(claimant, rate);
        }
    }

    /// <summary>The most that each point of a tribute's rate can cost a clan in a week.</summary>
    public int TaxBase(ClassClan clan) => SettlementsOf(clan).Sum(settlement => settlement.global_unit.profit / 100);

    /// <summary>Records each realm's size. A king player who has grown fast may be attacked by his nearest neighbour.</summary>
    public void AddPoliticalStats()
    {
        foreach (var clan in ActingClans)
        {
            clan.stat_buildings.Add(clan.building.Count);
            if (clan.stat_buildings.Count > KeptSettlementCounts)
            {
                clan.stat_buildings.RemoveAt(0);
            }
        }

        var own = PlayerRealm;
        var grewFast = own.stat_buildings is [not 0 and var oldest, .., var newest] && newest - oldest >= AlarmingGrowth;
        if (Chance.OneIn(2) && PlayerIsKing && own.building.Count >= NotableRealm && grewFast && NearClanFriend(own) is { } rival)
        {
            StartWar(rival, own, Saying(own, WarReasonText.AggressivePolicy));
        }
    }

    private static bool IsFarSmaller(ClassClan clan, ClassClan other) =>
        clan.building.Count <= SmallRealm && other.building.Count > clan.building.Count + 5;

    private void ExamineGrudge(List<int> clans)
    {
        var clan = clans[player_clan_war % clans.Count];
        if (script_info.Relation(clan, PlayerRealm.index) is { state: EnumClanRespectType.Peace, respect: <= Hatred })
        {
            DeclareWarSingle(clan, PlayerRealm.index, true, WarReasonText.BadRelations, "");
        }

        player_clan_war = (player_clan_war + 1) % clans.Count;
    }

    private bool PlayerAlarms(int odds) =>
        PlayerRealm.building.Count >= LargeRealm && Chance.Range(0, odds) <= PlayerRealm.building.Count;

    private void StartWar(ClassClan attacker, ClassClan defender, string reasonText)
    {
        if (HoldsLand(attacker) && HoldsLand(defender))
        {
            DeclareWarSingle(attacker.index, defender.index, true, WarReasonText.Expansion, reasonText);
        }
    }

    private void StartPeace(ClassClan first, ClassClan second)
    {
        var payer = IsFarSmaller(second, first) ? second : IsFarSmaller(first, second) ? first : null;
        var reasonText = Chance.OneIn(2) && payer is not null ? Saying(payer, WarReasonText.PaidOff) : "";
        MakesPeaceSingle(first.index, second.index, WarReasonText.MutualConsent, reasonText);
    }

    private string Saying(ClassClan clan, WarReasonText reason) => $"{clan.name_text} {language.Text(reason)}";

    private bool CanRebel(sc_global_unit settlement) =>
        !settlement.IsVillage
        && settlement.global_unit.type_level != SceneCodes.BigTown
        && settlement.Clan is not (Clans.Bandits or Clans.Rebels)
        && script_info.clan[settlement.Clan].building.Count >= NotableRealm;

    private bool WouldDemandTribute(ClassClan clan) =>
        clan is { tribute: 0, tribute_my: 0 }
        && clan != PlayerRealm
        && script_info.Relation(clan.index, PlayerRealm.index) is { state: EnumClanRespectType.Peace, respect: <= 9 }
        && clan.building.Count > (int)(PlayerRealm.building.Count * 0.7f);

    private void DemandTribute(ClassClan claimant, int rate)
    {
        var demand = script_windows.Panel<gwn_tribute_aply>(MapWindow.TributeDemand);
        (demand.clan, demand.tribute, demand.money) = (claimant.index, rate, rate * TaxBase(PlayerRealm));
        script_windows.OpenWindow(MapWindow.TributeDemand);
    }
}
