namespace Harrowmark.Game;

/// <summary>The training yard, where pupils spar and shoot at targets, and the player may join a bout.</summary>
public sealed class sc_training : BoutKeeper
{
    private const int GroupSize = 3;
    private const int Lanes = 6;

    /// <summary>Like the first lane, it is left free.</summary>
    private const int FreeLane = 3;
    private const int Onlookers = 0;
    private const int RedTeam = 1;
    private const int BlueTeam = 2;

    // The yard's own kit.
    private const int RedCoat = 232;
    private const int BlueCoat = 211;
    private const int Boots = 588;
    private const int Shield = 512;
    private const int Sword = 46;
    private const int Staff = 69;

    public required Entity[] spawn_target_pints;
    public required Entity[] targets;

    /// <summary>How far along z an archer may stand from his lane's mark.</summary>
    public int[] target_distance = [0];

    /// <summary>The weapons that the training window offers.</summary>
    public required int[] weapons1;
    public required gui_button2 inventory;

    // What the player had when his bout began.
    public int player_health;
    public int player_weapon1;
    public int player_weapon2;
    public ClassGlobalUnit? player;

    /// <summary>Ends the bout, and begins another of the red against the blue.</summary>
    /// <param name="_player">The player fights beside the red.</param>
    public void Fight(bool _player, int count1, int count2)
    {
        if (EndBout())
        {
            ReleasePlayer();
        }

        if (_player)
        {
            EnterPlayer();
        }

        for (var i = 0; i < count1; i++)
        {
            AddFighter(unit1, Pupil(RedCoat), Clans.Japan, spawn_pints[i], RedTeam);
        }

        for (var i = 0; i < count2; i++)
        {
            AddFighter(unit2, Pupil(BlueCoat), Clans.Japan, spawn_pints[(spawn_pints.Length / 2) + i], BlueTeam);
        }
    }

    /// <summary>Puts archers in the lanes.</summary>
    /// <param name="_player">The player takes the first lane.</param>
    public void Fight1(bool _player, int count)
    {
        timer_fight = 0;
        if (unit.Exists(man => man.player))
        {
            Revive(script_info.player_unit);
            MovePlayer(spawn_player[2], Onlookers);
            script_game.Save();
        }

        if (_player)
        {
            MovePlayer(spawn_target_pints[0], script_man.team);
        }

        foreach (var lane in Enumerable.Range(1, count - 1).Where(lane => lane != FreeLane))
        {
            var spot = spawn_target_pints[lane];
            spot.Transform.Position += Vector3.Forward * Chance.Pick(target_distance);
            var archer = Spawn(AsArcher(script_info.clan[Clans.Japan].units[0]), Clans.Japan, 0, spot, NoTeam, sc_game.NoAi);
            archer.Entity.Layer = LocalLayers.Bounds;
            archer.Entity.Add(new TargetPractice(archer, targets[lane]));
        }
    }

    public void LateStart()
    {
        for (var deleted = 0; deleted < 2 && script_man.weapon.Count > 0; deleted++)
        {
            script_man.WeaponDelete(0);
        }
    }

    protected override void OnFirstActive()
    {
        player = Dressed(script_info.player_unit, Items.Nothing, RedCoat, Boots, Shield, Sword, PracticeBow);
        SpawnPlayer(spawn_player[0], NoTeam, player);
        Fight(false, GroupSize, GroupSize);
        Fight1(false, Lanes);
    }

    protected override void OnUpdate()
    {
        Serve(button, hit_area, FightText.Fight, LocalWindow.Training);
        if (IsNextBoutDue())
        {
            Fight(false, GroupSize, GroupSize);
        }

        // One who has fallen, or has only just been put on his feet again, has no hands for a practice weapon yet.
        if (script_windows.tr_fight && script_man is { death: false, IsDressed: true })
        {
            script_windows.tr_fight = false;
            Fight(true, GroupSize - 1, GroupSize);
        }
    }

    private static void Disarm(sc_man_new man)
    {
        man.KickFalse();
        while (man.weapon.Count > 0)
        {
            man.WeaponDelete(0);
        }
    }

    private ClassGlobalUnit Pupil(int coat)
    {
        var pupil = Functions.CopyCGU(script_info.clan[Clans.Japan].units[script_windows.tr_level]);
        pupil.armor[ArmorSlots.Costume] = new ClassInt(coat);
        return pupil;
    }

    private void EnterPlayer()
    {
        var man = script_man;
        inventory.EnabledFalse();
        player_weapon1 = man.weapon.FindLast(weapon => weapon.type == Dresser.MeleeSlot)?.index ?? Items.Nothing;
        player_weapon2 = man.weapon.Find(weapon => weapon.type == Dresser.RangedSlot)?.index ?? Items.Nothing;
        player_health = man.health;
        Disarm(man);
        man.AddWeapon(weapons1[script_windows.tr_weapon], Dresser.MeleeSlot);
        man.WeaponSelect(0);
        MovePlayer(spawn_pints[GroupSize - 1], RedTeam);
        Enlist(unit1, man);
    }

    private void ReleasePlayer()
    {
        Revive(player);
        inventory.Enabled = true;
        MovePlayer(spawn_player[1], Onlookers);
        After(DressingSeconds, Refresh);
    }

    private void Revive(ClassGlobalUnit? record)
    {
        if (script_man.death)
        {
            script_game.CreatePlayer(record ?? script_info.player_unit);
        }
    }

    /// <summary>Gives the player back his weapons and shield, and some of the health that the bout cost him.</summary>
    private void Refresh()
    {
        var man = script_man;
        Disarm(man);
        man.AddWeapon(Staff, Dresser.MeleeSlot);
        man.AddWeapon(player_weapon1, Dresser.MeleeSlot);
        man.AddWeapon(player_weapon2, Dresser.RangedSlot);
        man.CreateCurrentShield();
        man.WeaponSelect(0);
        if (man.health < player_health)
        {
            man.health = Math.Min(man.health + (man.health_max / 5), player_health);
        }

        player_health = man.health;
        script_game.Save();
    }
}
