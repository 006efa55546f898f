namespace Harrowmark.Game;

// Changing sides, and what a lost battle costs.
public sealed partial class sc_global_unit
{
    /// <summary>
    /// The map's running seconds for which a beaten player is left alone at his refuge, so that he can look about him and
    /// march off before any band nearby comes for him again.
    /// </summary>
    public const float BreathingTime = 40;

    /// <summary>
    /// The running seconds for which a player who turns away from an army that caught him is left alone: at his pace he is
    /// then well out of its sight.
    /// </summary>
    public const float WithdrawalTime = 15;

    /// <summary>The breathing time that a beaten player has left.</summary>
    public float spared;

    /// <summary>No army of the map picks it as its next enemy.</summary>
    public bool IsSpared => spared > 0;

    /// <summary>The list in which its clan counts it.</summary>
    private List<int> ClanList => IsSettlement ? script_info.clan[Clan].building : script_info.clan[Clan].unit;

    /// <summary>Moves the token to another clan. A king or a warlord leaves his title behind.</summary>
    public void NewClan(int _clan)
    {
        ClanList.Remove(index);
        if (global_unit is { IsArmy: true, king: not EnumLordRank.lord })
        {
            script_info.SetKing(this, EnumLordRank.lord);
        }

        global_unit.clan = _clan;
        new_clan = NoClan;
        ClanList.Add(index);
        SetColor();
    }

    /// <summary>A lord goes where his fief has gone, though not in the middle of a fight.</summary>
    public void FollowFief(int clan)
    {
        if (fight is null)
        {
            NewClan(clan);
        }
        else
        {
            new_clan = clan;
        }
    }

    /// <summary>The token's fight is over.</summary>
    public void FightFalse()
    {
        fight = null;
        Bot?.enemy = null;
        script_move?.body.Transform.LocalPosition = Vector3.Zero;
        script_move?.body.Transform.LocalRotation = Quaternion.Identity;
        script_move?.FollowGround();
        if (new_clan != NoClan)
        {
            NewClan(new_clan);
        }
    }

    /// <summary>
    /// Shows the army's models at a place of the fight, facing the enemy; the token itself stays where it met him.
    /// </summary>
    public void StandInLine(Vector3 place, Vector3 facing)
    {
        script_move?.StandAt(place, facing.Yaw);
    }

    /// <summary>A beaten army retreats; a beaten settlement falls to the winner.</summary>
    public void Loss(ClassGlobalMapUnit _winner)
    {
        if (player)
        {
            script_game.After(0.1f, script_game.DrawNames);
        }

        if (IsSettlement)
        {
            FallTo(_winner.clan);
        }
        else
        {
            Retreat();
            RestoreLord();
        }
    }

    /// <summary>Applies a defeat suffered in a played battle, before the map was loaded.</summary>
    public void StartLoss()
    {
        if (global_unit.start_loss >= 0)
        {
            Loss(script_info.global_unit[global_unit.start_loss]);
            global_unit.start_loss = ClassGlobalMapUnit.None;
        }
    }

    private void Retreat()
    {
        // Otherwise an army beaten inside a settlement would stay on its list, and defend it for its new master.
        if (hide)
        {
            script_move?.Hide(false, null);
        }

        if (FindRefuge() is not { } refuge)
        {
            return;
        }

        Transform.Position = script_game.GetPosition(refuge.Position);
        script_move?.FollowGround();
        if (!player)
        {
            HitUnit(refuge.Entity);
            return;
        }

        // Neither the victors nor a band that roams near his refuge start the battle again before he has had time to move.
        Spare(BreathingTime);
    }

    /// <summary>For so many of the map's running seconds, no army picks the player as its enemy, and none pursues him.</summary>
    public void Spare(float seconds)
    {
        spared = MathF.Max(spared, seconds);

        foreach (var pursuer in script_game.unit.Select(token => token.Require<sc_global_unit>().Bot))
        {
            if (pursuer is not null && IsPursuedBy(pursuer))
            {
                pursuer.LetGo();
            }
        }
    }

    /// <summary>An enemy who has lost sight of it marches on to where it is, with no enemy in mind.</summary>
    private bool IsPursuedBy(sc_global_bot army) =>
        army.enemy == Entity || (army.script_move.script_target == this && script_game.AtWar(army.script_unit.Clan, Clan));

    /// <summary>The breathing time runs only while the map does.</summary>
    private void Breathe()
    {
        if (spared > 0 && !script_game.pause)
        {
            spared = MathF.Max(0, spared - Clock.Delta);
        }
    }

    private sc_global_unit? FindRefuge()
    {
        // A lord set down before a home in enemy hands would be beaten there again and again, for good.
        var home = global_unit.home;
        if (home > ClassGlobalMapUnit.PlayerIndex && !script_game.AtWar(Clan, script_info.global_unit[home].clan))
        {
            return script_game.TokenOf(home);
        }

        return script_info.clan[Clan].building is [_, ..] own
            ? script_game.TokenOf(Chance.Pick(own))
            : script_game.buildings.Find(settlement => !script_game.AtWar(Clan, settlement.Clan));
    }

    private void FallTo(int conqueror)
    {
        NewClan(conqueror);
        for (var stack = 0; stack < SiegeRules.OccupyingStacks; stack++)
        {
            var least = global_unit.min_units;
            AddSoldersOldClan(least / SiegeRules.OccupierFewestDivisor, least / SiegeRules.OccupierMostDivisor);
        }

        if (script_game.PlayerRules(conqueror) && (conqueror == Clans.Player || !IsVillage))
        {
            script_game.TownLoss(this);
        }

        if (script_game.OwnerOf(global_unit) is { } lord)
        {
            script_game.TokenOf(lord.index).FollowFief(conqueror);
        }
    }
}
