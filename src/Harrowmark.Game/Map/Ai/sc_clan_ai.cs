namespace Harrowmark.Game;

/// <summary>A clan's war council: it sends groups of armies to besiege an enemy's settlement or to relieve its own.</summary>
public sealed partial class sc_clan_ai : Component
{
    // Given by whoever makes it, before it is first active.
    public ClassClan clan = null!;
    public sc_global_game script_game = null!;
    public sc_info script_info = null!;

    /// <summary>The clans at war with this one, as of the last search.</summary>
    public List<int> enemy_clan = [];

    /// <summary>The groups in the field.</summary>
    public List<ClassClanSquad> squad = [];

    /// <summary>The saved groups have been sent out again.</summary>
    public bool load;

    /// <summary>The time since the last decision, and how long to wait for the next.</summary>
    public float timer;
    public float timer_max;

    /// <summary>The time left until the saved groups are sent out again.</summary>
    public float save_timer;

    /// <summary>Lets a group strike; with none, every army that is able to.</summary>
    public void TargetAttacked(ClassClanSquad? _squad)
    {
        Log.Info("TargetAttacked");
        _squad?.doing = EnumDoing.attack_now;
        foreach (var army in _squad?.unit ?? AbleArmies(busyToo: true))
        {
            var march = MarchOf(army);
            march.doing = march.move ? EnumDoing.attack_now : EnumDoing.idle;
        }
    }

    /// <summary>Releases a group's armies.</summary>
    public void AttackFalse(ClassClanSquad _squad)
    {
        Log.Info("AttackFalse");
        _squad.unit.ForEach(army => MarchOf(army).doing = EnumDoing.idle);
        squad.Remove(_squad);
    }

    /// <summary>The town or castle of one of its enemies that lies nearest to the clan's own lands.</summary>
    public sc_global_unit? FindNearEnemy()
    {
        var enemy = FindEnemyClan();
        if (enemy < 0 || clan.building.Count == 0)
        {
            return null;
        }

        var strongholds = script_game.SettlementsOf(script_info.clan[enemy]).Where(settlement => !settlement.IsVillage);
        return sc_global_game.Nearest(strongholds, script_game.MiddleClanPos(clan));
    }

    /// <summary>One of the enemies that hold land, or -1.</summary>
    public int FindEnemyClan()
    {
        enemy_clan = script_info.current_mod.clans.FindAll(other => script_game.AtWar(clan.index, other));
        return enemy_clan.Count == 0
            ? -1
            : enemy_clan.Prepend(Chance.Pick(enemy_clan)).FirstOrDefault(enemy => script_info.clan[enemy].building.Count > 0, -1);
    }

    protected override void OnFirstActive()
    {
        WaitForNextDecision();
        save_timer = Chance.Range(0.5f, 1f);
    }

    protected override void OnUpdate()
    {
        if (script_game.pause)
        {
            return;
        }

        if (Timers.Passed(ref timer, timer_max))
        {
            Decide();
        }

        if (load)
        {
            WatchGroups();
        }
        else if ((save_timer -= Clock.Delta) <= 0)
        {
            ResumeSavedGroups();
        }
    }

    private static sc_global_move MarchOf(sc_global_unit army) => army.Entity.Require<sc_global_move>();

    private void WaitForNextDecision() => timer_max = Chance.Range(15, 30);

    private void Decide()
    {
        if (squad.Count == 0 && Chance.OneIn(3))
        {
            Attack(true, Vector3.Zero, EnumDoing.attack, clan.attack_defence, null, false, 0);
        }

        WaitForNextDecision();
    }

    /// <summary>A group waits before its target until someone attacks it, or until its time is up.</summary>
    private void WatchGroups()
    {
        for (var i = squad.Count - 1; i >= 0; i--)
        {
            var group = squad[i];
            if (group.doing == EnumDoing.idle)
            {
                continue;
            }

            group.timer += Clock.Delta;
            if (group is { doing: EnumDoing.attack, target.fight: not null })
            {
                TargetAttacked(group);
            }
            else if (group.timer > group.timer_max)
            {
                AttackFalse(group);
            }
        }
    }
}
