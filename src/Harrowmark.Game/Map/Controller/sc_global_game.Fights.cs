namespace Harrowmark.Game;

// Meetings of computer armies, and the battles that are decided on the map.
public sealed partial class sc_global_game
{
    private const int ExchangesPerResolution = 10;
    private const int ExperiencePerLevelSlain = 10;

    public required Template global_fight_ob;

    /// <summary>Starts a fight, in which a settlement's garrison stands with it.</summary>
    public void CreateGlobalFight(sc_global_unit _unit1, sc_global_unit _unit2)
    {
        if (PlayerHasRank && _unit2.Clan == PlayerRealm.index && _unit2.IsSettlement && !_unit2.IsVillage)
        {
            SendMail(MailText.Attacked, _unit1.Clan, _unit2);
        }

        var marker = global_fight_ob.Spawn(_unit1.Position).Require<sc_global_fight>();
        marker.JoinAttackers(_unit1);
        marker.JoinDefenders(_unit2);
        foreach (var army in _unit2.Garrison)
        {
            if (!army.player)
            {
                marker.JoinDefenders(army);
            }
            else if (AtWar(_unit1.Clan, army.Clan))
            {
                script_windows.global_unit_1 = _unit1;
                script_windows.OpenWindow(MapWindow.Defence);
            }
        }
    }

    /// <summary>
    /// Up to ten exchanges at the odds of the sides' strength, each of which costs its loser a soldier.
    /// A token that has no one left is taken off its side's list.
    /// </summary>
    public ClassAutoFightUnit GlobalFight(List<sc_global_unit> units1, List<sc_global_unit> units2)
    {
        var losses = new ClassAutoFightUnit();
        var power1 = PowerOf(units1);
        var power2 = PowerOf(units2);
        for (var exchange = 0; exchange < ExchangesPerResolution && units1.Count > 0 && units2.Count > 0; exchange++)
        {
            if (Chance.Range(0, power1 + power2) < power1)
            {
                Strike(units1, units2, losses.unit_1);
            }
            else
            {
                Strike(units2, units1, losses.unit_0);
            }
        }

        ColculateSolders(units1, units2);
        return losses;
    }

    public void ColculateSolders(List<sc_global_unit> unit_0, List<sc_global_unit> unit_1)
    {
        unit_0.ForEach(token => token.ColculateSolders());
        unit_1.ForEach(token => token.ColculateSolders());
    }

    /// <summary>Once a side is gone, or when forced, releases everyone who took part and defeats the side that is gone.</summary>
    public void EndFight(
        List<sc_global_unit> unit_0,
        List<sc_global_unit> unit_1,
        List<sc_global_unit> unit_all_0,
        List<sc_global_unit> unit_all_1,
        Entity? _fight,
        bool _end_fight)
    {
        if (_end_fight || unit_0.Count == 0 || unit_1.Count == 0)
        {
            ReleaseSide(unit_all_0, beaten: unit_0.Count == 0, victors: unit_1);
            ReleaseSide(unit_all_1, beaten: unit_1.Count == 0, victors: unit_0);
            _fight?.Destroy();
        }
    }

    private static int PowerOf(List<sc_global_unit> side) => side.Sum(token => token.power);

    private static void ReleaseSide(List<sc_global_unit> side, bool beaten, List<sc_global_unit> victors)
    {
        // By position, because a beaten army that retreats into a settlement of this very fight joins the list again.
        for (var i = 0; i < side.Count; i++)
        {
            var token = side[i];
            token.ActivateComponents(true);
            token.FightFalse();
            token.RestoreLord();
            if (beaten && victors.Count > 0)
            {
                token.Loss(Chance.Pick(victors).global_unit);
            }
        }
    }

    /// <summary>Two computer tokens meet. Whatever is not the entry into a friendly settlement is a fight.</summary>
    private void Clash(sc_global_unit arriving, sc_global_unit reached)
    {
        if (reached.IsSettlement && !AtWar(arriving.Clan, reached.Clan))
        {
            if (arriving.fight is null && arriving.Clan == reached.Clan)
            {
                reached.fight?.Join(arriving, reached, asAlly: true);
            }

            arriving.script_move?.Hide(true, reached.Entity);
        }
        else if (reached.fight is null)
        {
            CreateGlobalFight(arriving, reached);
        }
        else if (arriving.fight is null)
        {
            reached.fight.Join(arriving, reached, asAlly: false);
        }
    }

    private void Strike(List<sc_global_unit> winners, List<sc_global_unit> losers, List<ClassGlobalTypeUnit> losses)
    {
        var loser = Chance.Pick(losers);
        var stacks = loser.global_unit.unit;
        if (stacks.Count > 0)
        {
            var stack = Chance.Pick(stacks);
            if (--stack.count <= 0)
            {
                stacks.Remove(stack);
                loser.global_unit.lord_death = stack.lord ? 1 : loser.global_unit.lord_death;
            }

            losses.Add(stack);
            RewardKill(Chance.Pick(winners), stack);
        }

        if (stacks.Count == 0)
        {
            loser.ColculateSolders();
            losers.Remove(loser);
        }
    }

    private void RewardKill(sc_global_unit winner, ClassGlobalTypeUnit slain)
    {
        if (winner.player && winner.global_unit.unit.Count > 0)
        {
            AwardExperience(Chance.Pick(winner.global_unit.unit), ExperiencePerLevelSlain * script_info.SoldierType(slain).level);
        }
    }
}
