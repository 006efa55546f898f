namespace Harrowmark.Game;

// Brings the queue onto the field, never more than one unit in a frame.
public sealed partial class sc_fight
{
    private const float GroundReach = 10;
    private const float SupportAreaReach = 2.5f;

    // In metres between the middles of two men brought onto the field, and the steps tried along a rank to find it.
    private const float FootRoom = 1.2f;
    private const float FootStep = 0.4f;
    private const int FootStepsAside = 5;
    private const float FootSearchReach = (FootStepsAside * FootStep) + FootRoom;

    /// <summary>Those whom the grids found near a place brought onto the field, kept so that looking allocates nothing.</summary>
    private readonly List<Entity> near = [];

    /// <summary>The horses that the grid found near such a place, before they join <see cref="near"/>.</summary>
    private readonly List<sc_horse> nearHorses = [];

    /// <summary>The spacing of a block, and that of the defenders of a siege.</summary>
    public float step = 2;
    public float step_castle = 1;

    // Frames since the last spawn, and between two.
    public int fight_timer;
    public int fight_timer_max = 2;

    /// <summary>The player may place his troops, and the enemy waits until he is ready.</summary>
    public bool fight_time;
    public bool ready_to_fight = true;

    /// <summary>The horn has sounded.</summary>
    public bool fight_ready;
    public SoundSource? audio_horn;

    public void ReadyToFight()
    {
        (fight_time, ready_to_fight) = (false, true);
        script_game.script_input.but_ready_fight.Enabled = false;
    }

    public void FightReady()
    {
        fight_ready = true;
        audio_horn?.Play();
        LayOutTheLines();
    }

    /// <summary>
    /// Once the opening lines stand, gathers the heap in one blocking, compacting collection, a pause of some tens of
    /// milliseconds under the horn. The men's objects then lie together in the order in which they were made, so that the
    /// walks over them every frame read neighbouring memory; and the loading's garbage is gone, which would otherwise call for
    /// a full collection in the thick of the fight and leave the survivors scattered among its gaps.
    /// </summary>
    private static void LayOutTheLines() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>What lies within reach above or below a point, or else the point. Nobody is put on another's head.</summary>
    private static Vector3 OnGround(Vector3 point, float above, float below) =>
        Physics.CastRay(new Ray(point + (Vector3.Up * above), Vector3.Down), above + below, LocalLayers.Ground, out var hit)
            ? hit.Point
            : point;

    private void CreateFight()
    {
        if (FU.Count == 0 || ++fight_timer < fight_timer_max)
        {
            return;
        }

        var entry = FU[0];
        if (entry.team == Teams.Enemy && !ready_to_fight)
        {
            script_game.script_input.but_ready_fight.Enabled = true;
            return;
        }

        Spawn(entry, entry.point!.Transform);
        fight_sit[entry.team].Advance();
        FU.RemoveAt(0);
        fight_timer = 0;
        if (FU.Count == 1 && !fight_ready)
        {
            FightReady();
        }
    }

    private void Spawn(ClassFU entry, Transform origin)
    {
        var place = PlaceFor(entry, origin);
        var heading = origin.Angles.Y;
        if (entry.catapult)
        {
            SpawnCatapult(entry, place, heading);
        }
        else
        {
            SpawnSoldier(entry, place, heading);
        }
    }

    private Vector3 PlaceFor(ClassFU entry, Transform origin)
    {
        if (entry.support && Defends(entry.team) && support_area.Length > 0)
        {
            return OnGround(Chance.Pick(support_area).RandomPoint(), SupportAreaReach, SupportAreaReach);
        }

        var spacing = (Defends(entry.team) ? step_castle : step) * (entry.catapult ? 2 : 1);
        var place = origin.ToWorldPoint(fight_sit[entry.team].NextOffset(spacing));
        if (entry.catapult)
        {
            return OnGround(place, GroundReach, GroundReach);
        }

        place += new Vector3(Chance.Range(-0.5f, 0.5f), 0, Chance.Range(-0.5f, 0.5f)) * spacing;

        // The grid is a man's room; a horse needs more, and would otherwise stand in the one beside or before it. The grids
        // give those near the place, not the whole field.
        var mounted = entry.unit?.IsMounted == true && horses;
        near.Clear();
        foreach (var side in script_game.team_units)
        {
            SideGrid.AddNear(side._transform, place, mounted ? sc_horse.SpawnSearchReach : FootSearchReach, near);
        }

        if (mounted)
        {
            AddHorsesNear(place);
            place = sc_horse.RoomFor(place, origin.Forward, near);
        }
        else
        {
            place = RoomForFootman(place, origin.Forward);
            near.Clear();
            AddHorsesNear(place);
            place = near.Count > 0 ? sc_horse.RoomForMan(place, origin.Forward, near) : place;
        }

        near.Clear();
        return OnGround(place, GroundReach, GroundReach);
    }

    private void AddHorsesNear(Vector3 place)
    {
        nearHorses.Clear();
        SideGrid.AddNear(script_game.horse, place, sc_horse.SpawnSearchReach, nearHorses);
        foreach (var horse in nearHorses)
        {
            near.Add(horse.Entity);
        }
    }

    /// <summary>
    /// Where a man on foot stands <see cref="FootRoom"/> clear of the men already there, the nearest such place a step at a time
    /// along his rank, for a drawn bow or a raised shield takes more than the body; the place itself when none is free.
    /// </summary>
    private Vector3 RoomForFootman(Vector3 place, Vector3 ahead)
    {
        var right = new Vector3(ahead.Flat.Direction.Z, 0, -ahead.Flat.Direction.X);
        for (var step = 0; step <= 2 * FootStepsAside; step++)
        {
            var tried = place + (right * ((step + 1) / 2 * (step % 2 == 0 ? -1 : 1) * FootStep));
            if (!IsCrowded(tried))
            {
                return tried;
            }
        }

        return place;
    }

    /// <summary>Somebody of those found near stands within <see cref="FootRoom"/> of a place.</summary>
    private bool IsCrowded(Vector3 place)
    {
        foreach (var man in near)
        {
            if (man.Transform.Position.Flat.DistanceTo(place.Flat) < FootRoom)
            {
                return true;
            }
        }

        return false;
    }

    private void SpawnCatapult(ClassFU entry, Vector3 place, float heading)
    {
        var machine = script_info.objects[entry.catapult_index].Model(0)!.Spawn(place, Quaternion.FromYaw(heading));
        var siege = machine.Require<sc_siege>();
        (siege.team, siege.player) = (entry.team, entry.player_unit);
        siege.script_squad_gui = script_game.squad_catapult?.SpawnUnder(machine).Require<sc_scuad_soldier>();
        siege.script_squad_gui?.SetTeam(script_game, entry.team, false);
    }

    private void SpawnSoldier(ClassFU entry, Vector3 place, float heading)
    {
        var man = CreateFighter(entry.unit, 0, 0, place, heading, entry.player, entry.team);
        man.fight_unit = entry;
        man.tactic_defence = castle;
        man.script_bot?.castle = castle;
    }

    private sc_man_new CreateFighter(
        ClassGlobalUnit? unit, int clan, int type, Vector3 place, float heading, bool player, int team)
    {
        var man =
            script_game.CreateUnit(unit, clan, type, place, new Vector3(0, heading, 0), player, team, sc_game.BattleAi, true)
            .Require<sc_man_new>();
        man.script_fight = this;
        man.script_bot?.script_fight = this;
        return man;
    }
}
