namespace Harrowmark.Game;

// The engines of the attackers, the posts of a castle, and the player's fire stones.
public sealed partial class sc_fight
{
    // The slots of siege_tower.
    public const int RamSlot = 0;
    public const int FirstTowerSlot = 1;
    public const int SecondTowerSlot = 2;
    public const int SecondRamSlot = 3;

    private const float PostReach = 10;

    /// <summary>The scene's rams and siege towers by slot, each hidden until it is sent in; empty outside sieges.</summary>
    public sc_siege?[] siege_tower = [];
    public sc_siege[] siege_ship = [];
    public sc_gate? script_gate;

    /// <summary>Sends in whichever engines are not on the field, as far as the attackers' stock lasts.</summary>
    public void CreateSiegeWeapons()
    {
        if (siege_tower.Length == 0)
        {
            return;
        }

        foreach (var posts in archer_point.Concat(sworder_point))
        {
            posts._transform.Clear();
        }

        var attacker = Teams.Opposite(tactic_team);
        foreach (var engine in siege_tower.Concat(siege_ship))
        {
            engine.Alive()?.JoinSide(attacker);
        }

        SendEngines(script_fi?.team_set[attacker] ?? new ClassFightTeam { siege_ram2 = 1, siege_tower = 2 });
        Array.ForEach(siege_ship, ship => Send(ship));
    }

    /// <summary>Reads the castle's posts from the children of this object's "defence_points".</summary>
    public void LoadCastleOpt()
    {
        points_archer = [.. PostsUnder("point_archer")];
        points_sworder = [.. PostsUnder("point_sworder").Select(post => OnGround(post, 0, PostReach))];
        points_attack = [.. PostsUnder("point_attack").Select(post => OnGround(post, 0, PostReach))];
    }

    /// <summary>Takes the fire stones out of the player's inventory for the battle.</summary>
    public void LoadSiegeWeapon() => fire_stone += ItemKinds.FireStonesPerItem * script_info
        .Inventory(EnumInventoryType.inventory_siege_weapons)
        .RemoveAll(item => script_info.objects[item].type == ItemKinds.FireStones);

    /// <summary>Puts the whole bundles that are left back into it.</summary>
    public void SaveSiegeWeapon()
    {
        script_info.Inventory(EnumInventoryType.inventory_siege_weapons)
            .AddRange(Enumerable.Repeat(Items.FireStone, fire_stone / ItemKinds.FireStonesPerItem));
        fire_stone = 0;
    }

    /// <summary>Whether a machine may throw a fire stone, which is then taken from its side's stock.</summary>
    public bool TakeFireStone(sc_siege machine)
    {
        if (machine.player && !fire_stone_active)
        {
            return false;
        }

        if (script_fi?.team_set[machine.team] is not { } stock)
        {
            return true;
        }

        if (stock.fire_stone <= 0)
        {
            return false;
        }

        stock.fire_stone--;
        fire_stone -= machine.player && fire_stone > 0 ? 1 : 0;
        return true;
    }

    private static bool Send(sc_siege? slot) => slot.Alive()?.Entity.Get<IAssaultEngine>()?.Restart() ?? false;

    private void SendEngines(ClassFightTeam stock)
    {
        var optionsBind = script_fi is null || tactic_team != Teams.Player;
        if (rams_active || !optionsBind)
        {
            var second = stock.siege_ram2 > 0;
            SendFromStock(second ? SecondRamSlot : RamSlot, ref second ? ref stock.siege_ram2 : ref stock.siege_ram);
        }

        if (towers_active || !optionsBind)
        {
            SendFromStock(FirstTowerSlot, ref stock.siege_tower);
            SendFromStock(SecondTowerSlot, ref stock.siege_tower);
        }
    }

    private void SendFromStock(int slot, ref int stock)
    {
        if (stock > 0 && Send(siege_tower[slot]))
        {
            stock--;
        }
    }

    private IEnumerable<Vector3> PostsUnder(string group) =>
        Entity.Child($"defence_points/{group}")?.Children.Select(post => post.Transform.Position) ?? [];
}
