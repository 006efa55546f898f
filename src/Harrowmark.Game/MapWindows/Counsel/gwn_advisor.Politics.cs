/*
 * Answers the topics of growth, wars and tribute from the state of the player's realm and the
 * clans that script_game picks out for it. Politic first turns away a player who is not king and a
 * record with no usable start, then leaves the verdict to JudgeGrowth. Each answer ends in Say,
 * which skips null sentences, so a condition that does not hold simply passes null.
 */
namespace Harrowmark.Game;

// The advisor on the player's realm and its neighbours.
public sealed partial class gwn_advisor
{
    private const int ManyEnemies = 4;

    /// <summary>A realm needs this many settlements to think of taking tribute.</summary>
    private const int StrongRealm = 6;

    /// <summary>The opening of an answer that starts with its first joined sentence, and so with a blank.</summary>
    private const string Unopened = "";

    private ClassClan Realm => script_game.PlayerRealm;

    public void Politic()
    {
        if (!script_game.PlayerIsKing)
        {
            Say(Text(AdvisorText.BecomeKing));
        }
        else if (Realm.stat_buildings is [] or [0, ..])
        {
            Say(Text(AdvisorText.NoDataYet));
        }
        else
        {
            JudgeGrowth(Realm.stat_buildings[0], Realm.stat_buildings[^1]);
        }
    }

    public void Clans()
    {
        var enemies = script_game.ClanEnemyCount(Realm);
        Say(
            enemies == 0 ? Text(AdvisorText.NoWars) : Unopened,
            Naming(AdvisorText.WeakestState, script_game.LowClanFriend(Realm)),
            enemies >= ManyEnemies ? Text(AdvisorText.TooManyWars) : null,
            Naming(AdvisorText.StrongestEnemy, script_game.HighClanEnemy(Realm)));
    }

    public void Tribute()
    {
        if (script_game.ClanTribute(Realm) is not { } candidate)
        {
            Say(Text(AdvisorText.Tribute));
            return;
        }

        // Both conditions must hold: with 6 settlements against 6 the realm is still too weak,
        // with 7 against 6 it is strong enough.
        var strong = Realm.building.Count >= StrongRealm && Realm.building.Count > candidate.building.Count;
        Say(
            Text(AdvisorText.Tribute),
            Text(strong ? AdvisorText.StrongEnoughForTribute : AdvisorText.TooWeakForTribute),
            Naming(AdvisorText.TributeCandidate, candidate),
            Text(AdvisorText.TributeSize));
    }

    private void JudgeGrowth(int first, int last)
    {
        // The change relative to the first count, without its sign and in whole numbers: from 6 to
        // 8 gives 100 * 2 / 6 = 33%.
        var change = $"{Digits(100 * Math.Abs(last - first) / first)}%.";
        // The order of the tests matters. Loss is reported whatever the realm's size, and a small
        // realm is told so before its growth can be called alarming.
        if (last < first)
        {
            Say(Unopened, Text(AdvisorText.PossessionsShrank), change);
        }
        else if (Realm.building.Count < sc_global_game.NotableRealm)
        {
            Say(Text(AdvisorText.TooFewPossessions));
        }
        else if (last - first >= sc_global_game.AlarmingGrowth)
        {
            Say(
                Text(AdvisorText.TooAggressive),
                Text(AdvisorText.PossessionsGrew),
                change,
                Text(AdvisorText.NeighboursAlarmed),
                Naming(AdvisorText.LikelyAttacker, script_game.NearClanFriend(Realm)));
        }
        else
        {
            var large = Realm.building.Count >= sc_global_game.LargeRealm;
            Say(Text(AdvisorText.ModeratePolicy), large ? Text(AdvisorText.StateTooLarge) : null);
        }
    }

    /// <summary>
    /// Null when no clan was found, so that Say drops the whole sentence instead of showing it
    /// without a name.
    /// </summary>
    private string? Naming(AdvisorText sentence, ClassClan? clan) => clan is null ? null : $"{Text(sentence)} {clan.name_text}.";
}
