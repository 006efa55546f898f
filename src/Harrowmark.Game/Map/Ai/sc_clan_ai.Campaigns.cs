namespace Harrowmark.Game;

// Forming groups and sending them out.
public sealed partial class sc_clan_ai
{
    /// <summary>The map units to a second that a group is given for its march.</summary>
    private const float MarchPace = 12;

    /// <summary>Forms a group and sends it.</summary>
    /// <param name="_send">Tell the world, and warn the player.</param>
    /// <param name="_position">Where to go when there is no enemy token; zero leaves the choice of a target to the clan.</param>
    /// <param name="_doing">What the group does there.</param>
    /// <param name="_lords_count">The percent of the clan's armies that it may take.</param>
    /// <param name="_enemy">The token to attack or defend.</param>
    /// <param name="_important">Armies that are busy may be taken too.</param>
    /// <param name="_timer">The seconds of its time that count as spent.</param>
    public void Attack(
        bool _send, Vector3 _position, EnumDoing _doing, int _lords_count, sc_global_unit? _enemy, bool _important, int _timer)
    {
        load = true;
        if (clan.unit.Count < 2 || AbleArmies(_important) is not [_, ..] candidates)
        {
            return;
        }

        var target = _enemy ?? (_position == Vector3.Zero ? FindNearEnemy() : null);
        if (target is null && _position == Vector3.Zero)
        {
            return;
        }

        var group = new ClassClanSquad
        {
            doing = _doing,
            timer = _timer,
            lords_count = _lords_count,
            target = target,
            target_index = target?.index ?? ClassGlobalMapUnit.None,
            target_position = target?.Position ?? _position,
        };
        group.timer_max = clan.building.Count > 0 ? TimeLimit(script_game.MiddleClanPos(clan), group) : Chance.Range(30, 40);
        squad.Add(group);
        Send(group, candidates);
        if (target is not null)
        {
            OpenCampaign(_doing, target, announce: _send);
        }
    }

    public void Defence(sc_global_unit _settlement) =>
        Attack(false, Vector3.Zero, EnumDoing.defence, (100 - clan.attack_defence) / 2, _settlement, false, 0);

    /// <summary>Sends a saved group out again with whatever armies are free, or drops it.</summary>
    public void LoadAttack(ClassClanSquad _squad)
    {
        var aimless = _squad.target_index < 0 && _squad.target_position == Vector3.Zero;
        if (aimless || AbleArmies(busyToo: false) is not [_, ..] candidates)
        {
            squad.Remove(_squad);
            return;
        }

        if (_squad.target_index >= 0)
        {
            _squad.target = script_game.TokenOf(_squad.target_index);
            _squad.target_position = _squad.target.Position;
        }

        Send(_squad, candidates);
        _squad.timer_max = TimeLimit(Functions.MiddlePos([.. _squad.unit.Select(army => army.Position)]), _squad);
    }

    private static float TimeLimit(Vector3 start, ClassClanSquad group) =>
        (start.DistanceTo(group.target_position) / MarchPace) + Chance.Range(70, 90);

    private void ResumeSavedGroups()
    {
        load = true;
        squad.ToList().ForEach(LoadAttack);
    }

    private List<sc_global_unit> AbleArmies(bool busyToo) =>
    [
        .. clan.unit.Select(script_game.TokenOf).Where(army =>
            army is { player: false, fight: null }
            && army.global_unit.unit_count > army.global_unit.min_units
            && (busyToo || MarchOf(army).doing == EnumDoing.idle)),
    ];

    private void Send(ClassClanSquad group, List<sc_global_unit> candidates)
    {
        foreach (var army in candidates.Take(Math.Max(clan.unit.Count * group.lords_count / 100, 1)))
        {
            var march = MarchOf(army);
            if (group is { doing: EnumDoing.defence, target: { } threatened })
            {
                march.GoTo(threatened);
            }
            else
            {
                march.GoNear(group.target_position);
            }

            march.doing = group.doing;
            group.unit.Add(army);
        }
    }

    private void OpenCampaign(EnumDoing doing, sc_global_unit target, bool announce)
    {
        if (announce)
        {
            Announce(target);
        }

        if (doing == EnumDoing.defence)
        {
            script_game.DefenceCampaign(clan, target.global_unit);
        }
        else if (doing == EnumDoing.attack)
        {
            script_game.MillitaryCampaign(clan, target.global_unit);
            script_info.clan[target.Clan].clan_ai?.Defence(target);
        }
    }

    private void Announce(sc_global_unit target)
    {
        var playersRealm = script_game.PlayerRealm;
        if (script_game.PlayerHasRank && clan != playersRealm && target.Clan == playersRealm.index && target.fight is null)
        {
            script_game.PlayerTownAttack(clan.index, target);
        }

        var besieged = script_game.language.Text(NewsText.Besieged);
        script_game.InfoAdd($"{clan.name_text} {besieged} {target.global_unit.name_text}", Color.White);
    }
}
