namespace Harrowmark.Game;

/// <summary>The token of an army or a settlement: the live, visible side of one map unit.</summary>
public sealed partial class sc_global_unit : Component
{
    /// <summary>Walls make soldiers count this many times over.</summary>
    public const int SettlementPowerIndex = 3;

    private const int NoClan = -1;

    /// <summary>Siege equipment, as item indexes.</summary>
    public List<int> inventory = [];

    /// <summary>The armies inside this settlement.</summary>
    public List<Entity> friend = [];

    /// <summary>The saved record, which whoever makes the token gives it before it is first active.</summary>
    public ClassGlobalMapUnit global_unit = null!;
    public int index;
    public ClassGlobalSector? sector;
    public sc_global_fight? fight;

    /// <summary>The clan that this lord goes over to when his fight ends.</summary>
    public int new_clan = NoClan;

    // What the lord answered when asked to back the player for either title: 0 not asked, 1 yes, 2 no.
    public int d_throne;
    public int d_warlord;
    public int fire_stone;

    /// <summary>This is the player's army.</summary>
    public bool player;

    /// <summary>This army is inside a settlement.</summary>
    public bool hide;

    /// <summary>A task has put this settlement in the player's charge.</summary>
    public bool player_controll;

    /// <summary>The older menus have built siege equipment against it.</summary>
    public bool siege;

    public sc_global_game script_game = null!;
    public sc_info script_info = null!;

    /// <summary>An army's movement; a settlement has none.</summary>
    public sc_global_move? script_move => field ??= Entity.Get<sc_global_move>();

    /// <summary>A computer army's AI.</summary>
    public sc_global_bot? Bot => field ??= Entity.Get<sc_global_bot>();

    /// <summary>A settlement's stocks and businesses.</summary>
    public sc_global_build Stock => Entity.Require<sc_global_build>();

    /// <summary>The clan that it belongs to now.</summary>
    public int Clan => global_unit.clan;

    public Vector3 Position => Transform.Position;

    public bool IsSettlement => global_unit.IsSettlement;

    public bool IsVillage => global_unit.type == EnumGlobalUnitType.village;

    /// <summary>An army that is not inside a settlement.</summary>
    public bool IsInTheField => global_unit.IsArmy && !hide;

    /// <summary>The tokens of the armies inside.</summary>
    public IEnumerable<sc_global_unit> Garrison => friend.Select(army => army.Require<sc_global_unit>());

    /// <summary>The clan whose soldiers and models it uses, whoever it serves.</summary>
    public ClassClan ClanOfOrigin => script_info.clan[global_unit.old_clan];

    public float DistanceTo(Vector3 point) => Position.DistanceTo(point);

    /// <summary>This token has reached another.</summary>
    public void HitUnit(Entity _unit) => script_game.HitUnit(this, _unit.Require<sc_global_unit>());

    /// <summary>Switches movement, AI, label and ring, which are off during a fight.</summary>
    public void ActivateComponents(bool _active)
    {
        script_move?.Enabled = _active;
        Bot?.Enabled = _active;
        Footing.Entity.Shown = _active;
        ActivateName(_active);
    }

    public void AddToSector()
    {
        sector?.unit.Remove(this);
        sector = script_game.SectorAt(Position);
        sector?.unit.Add(this);
    }

    public void TimerFrom5To10()
    {
        After(Chance.Range(5f, 10f), TimerFrom5To10);
        if (!script_game.pause && !IsSettlement)
        {
            AddToSector();
            AddSoldierTimer();
        }
    }

    public void Timer30()
    {
        After(Chance.Range(25f, 30f), Timer30);
        if (!script_game.pause && IsSettlement)
        {
            AddSoldierTimer();
        }
    }

    protected override void OnCreated()
    {
        script_game ??= sc_global_game.Find();
        script_info ??= sc_info.Find();
    }

    protected override void OnFirstActive()
    {
        RestoreLord();
        SetColor();
        ColculateSolders();
        LoadNameText();
        After(1, StartLoss);
        After(Chance.Range(5f, 10f), TimerFrom5To10);
        After(Chance.Range(25f, 30f), Timer30);
        After(Chance.Range(3f, 5f), AddToSector);
    }
}
