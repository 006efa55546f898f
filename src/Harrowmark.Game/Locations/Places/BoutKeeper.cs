namespace Harrowmark.Game;

/// <summary>A place where two groups fight, and where a new bout begins soon after one of them is down.</summary>
public abstract class BoutKeeper : LocationKeeper
{
    protected const int PracticeBow = 70;

    private const float IntervalSeconds = 5;
    private const float PairingSeconds = 1;

    /// <summary>Everyone in the bout, standing or fallen.</summary>
    public readonly List<sc_man_new> unit = [];

    // Those of each group who still stand.
    public readonly List<sc_man_new> unit1 = [];
    public readonly List<sc_man_new> unit2 = [];

    public required gui_button2 button;
    public required sc_hitarea hit_area;

    /// <summary>Where the fighters begin.</summary>
    public required Entity[] spawn_pints;

    /// <summary>Where the player comes in, and two more places that the bouts take him to.</summary>
    public required Entity[] spawn_player;

    /// <summary>Seconds since the bout was decided.</summary>
    public float timer_fight;

    public bool IsDecided => unit1.Count == 0 || unit2.Count == 0;

    /// <summary>A copy of a record that fights with a bow alone, which is lent to it if need be.</summary>
    protected static ClassGlobalUnit AsArcher(ClassGlobalUnit record)
    {
        var archer = Functions.CopyCGU(record);
        var ownBow = record.Worn(ArmorSlots.Ranged);
        archer.armor[ArmorSlots.Shield] = new ClassInt(Items.Nothing);
        archer.armor[ArmorSlots.Melee] = new ClassInt(Items.Nothing);
        archer.armor[ArmorSlots.Ranged] = new ClassInt(ownBow == Items.Nothing ? PracticeBow : ownBow);
        return archer;
    }

    protected override void OnCreated() => Repeat(PairingSeconds, PairingSeconds, PairOff);

    /// <summary>Takes the fallen off their groups' lists. True once it is time for the next bout.</summary>
    protected bool IsNextBoutDue()
    {
        unit1.RemoveAll(static man => man.death);
        unit2.RemoveAll(static man => man.death);
        return IsDecided && (timer_fight += Clock.Delta) > IntervalSeconds;
    }

    /// <summary>Clears the last bout away. True when the player was in it.</summary>
    protected bool EndBout()
    {
        var hadPlayer = unit.Exists(man => man.player);
        foreach (var man in unit.Where(man => !man.player && man.IsAlive()))
        {
            script_game.DeleteUnit(man.Entity);
        }

        timer_fight = 0;
        unit.Clear();
        unit1.Clear();
        unit2.Clear();
        return hadPlayer;
    }

    protected sc_man_new AddFighter(List<sc_man_new> group, ClassGlobalUnit record, int clan, Entity spot, int team)
    {
        var man = Spawn(record, clan, 0, spot, team, sc_game.BattleAi);
        man.script_bot?.other_doing = true;
        Enlist(group, man);
        return man;
    }

    protected void Enlist(List<sc_man_new> group, sc_man_new man)
    {
        unit.Add(man);
        group.Add(man);
    }

    /// <summary>Takes the player and the camera to a spot.</summary>
    protected void MovePlayer(Entity spot, int team)
    {
        var man = script_man;
        man.Transform.Position = spot.Transform.Position;
        man.Transform.Rotation = script_game._camera.Transform.Rotation = spot.Transform.Rotation;
        man._rigidbody.Velocity = default;
        man.JoinTeam(script_game.team_player = team);
    }

    private static void SetOn(List<sc_man_new> group, List<sc_man_new> foes)
    {
        foreach (var man in group)
        {
            if (foes.MinBy(foe => foe.Transform.Position.DistanceTo(man.Transform.Position)) is { } nearest)
            {
                man.script_bot?.Face(nearest);
            }
        }
    }

    /// <summary>Outside a battle a fighter looks for no enemy himself.</summary>
    private void PairOff()
    {
        SetOn(unit1, unit2);
        SetOn(unit2, unit1);
    }
}
