namespace Harrowmark.Game;

// What fighters share: the registries, the masks of their casts, their sounds and effects, and their arrows.
public sealed partial class sc_game : Component
{
    /// <summary>How high above a target's feet archers aim.</summary>
    public const float AimHeight = 1.5f;

    /// <summary>Seconds that an arrow needs for each metre.</summary>
    public const float ArrowLead = 0.0165f;

    public List<Entity> units = [];
    public ClassTransformList[] team_units = [new(), new()];
    public List<Entity> death_units = [];
    public List<Entity> siege = [];
    public ClassTransformList[] team_siege = [new(), new()];
    public List<sc_horse> horse = [];

    public bool pause;

    /// <summary>Soldiers find their way over the scene's <see cref="NavigationArea"/>.</summary>
    public bool navmesh;

    /// <summary>The player's kills pay into his purse.</summary>
    public bool add_money_kill;

    /// <summary>The camera rig.</summary>
    public Entity? _camera;

    /// <summary>Where soldiers go when no enemy is left.</summary>
    public Entity? target_point;
    public sc_language? language;
    public sc_arena? script_arena;

    /// <summary>What blows can hit.</summary>
    public LayerMask layer_mask_kick = LayerMask.All;

    /// <summary>What stops arrows and sight.</summary>
    public LayerMask layer_mask_unit = LayerMask.All;

    public Template[] arrow = [];
    public Template? fire_man;
    public Template? smola_man;
    public gui_damage? damage_player;
    public gui_damage? damage_enemy;

    // One emitter of each kind serves every hit in the scene.
    public ParticleEmitter? Dust;
    public ParticleEmitter? Sparks;
    public ParticleEmitter? Splinters;

    public SoundClip[] sound_release_bow = [];
    public SoundClip[] sound_shot_bow = [];
    public SoundClip[] sound_shot_crossbow = [];
    public SoundClip[] sound_horse_death = [];
    public SoundClip[] sound_horse_idle = [];

    // By body kind.
    public ClassAudioClip[] sound_attack = [];
    public ClassAudioClip[] sound_death = [];
    public ClassAudioClip[] sound_hit_damage = [];
    public ClassAudioClip[] sound_fire_damage = [];

    // By hit material.
    public ClassAudioClip[] sound_damage = [];
    public ClassAudioClip[] sound_shield_damage = [];
    public ClassAudioClip[] sound_weapon_hit = [];

    // By language; the first serves every language that has none.
    public ClassAudioClip[] sound_cheer_man = [];
    public ClassAudioClip[] sound_cheer_woman = [];

    /// <summary>Where to aim so that an arrow's fall brings it to a target's chest.</summary>
    public static Vector3 AimPoint(Vector3 from, Vector3 target, Vector3 targetVelocity, float lead = ArrowLead)
    {
        float distance = from.DistanceTo(target);
        float rise = target.Y - from.Y;
        float lift = distance * distance / 870 * rise switch
        {
            > 15 => (rise / 410) + 1,
            < -5 => 1 / ((-rise / 450) + 1),
            _ => 1,
        };
        return target + (targetVelocity * distance * lead) + (Vector3.Up * (lift + AimHeight));
    }

    /// <summary>Whether a team is one of the two sides. Others stand by, and are listed in <see cref="units"/> only.</summary>
    public bool IsSide(int team) => team >= 0 && team < team_units.Length;

    public void Register(Entity character, int team)
    {
        units.Add(character);
        if (IsSide(team))
        {
            team_units[team]._transform.Add(character);
        }
    }

    public void Unregister(Entity character)
    {
        units.Remove(character);
        foreach (ClassTransformList side in team_units)
        {
            side._transform.Remove(character);
        }
    }

    public void AttackArcher(sc_man_new? _man, Vector3 _position, Vector3 _rotation, int _power, int _metkost, int _arrow)
    {
        float spread = 2 - (0.02f * _metkost);
        var scatter = new Vector3(Chance.Range(-spread, spread), Chance.Range(-spread, spread), 0);
        var shot = arrow[_arrow].Spawn(_position, Quaternion.FromAngles(_rotation + scatter)).Require<sc_arrow>();
        shot.script_game = this;
        shot.root = _man;
        shot.power = _power;
    }

    public void AttackTowerArrow(int _arrow, Vector3 _position, Vector3 _rotation, int _power, int _metkost)
    {
        AttackArcher(null, _position, _rotation, _power, _metkost, _arrow);
        Sound.PlayAt(sound_shot_bow.Pick(), _position);
    }
}
