namespace Harrowmark.Game;

// What fighters share: the masks of their casts, their effects, and their arrows.
public sealed partial class sc_game
{
    /// <summary>How high above a target's feet archers aim.</summary>
    public const float AimHeight = 1.5f;

    /// <summary>Seconds that an arrow needs for each metre.</summary>
    public const float ArrowLead = 0.0165f;

    /// <summary>What blows can hit.</summary>
    public LayerMask layer_mask_kick = LocalLayers.Solid;

    /// <summary>What stops arrows and sight.</summary>
    public LayerMask layer_mask_unit = LocalLayers.Solid;

    public Template[] arrow = [];
    public Template? fire_man;
    public Template? smola_man;
    public gui_damage? damage_player;
    public gui_damage? damage_enemy;

    // One emitter of each kind serves every hit in the scene.
    public ParticleEmitter? Dust;
    public ParticleEmitter? Sparks;
    public ParticleEmitter? Splinters;
    public ParticleEmitter? Spray;
    public Shardfall? Shardfall;

    /// <summary>Where to aim so that an arrow's fall brings it to a target's chest.</summary>
    public static Vector3 AimPoint(Vector3 from, Vector3 target, Vector3 targetVelocity, float lead = ArrowLead)
    {
        var ahead = targetVelocity * from.DistanceTo(target) * lead;
        return target + ahead + (Vector3.Up * (ArrowDrop(from, target) + AimHeight));
    }

    /// <summary>How far an arrow sinks on its way. A greater <paramref name="flatness"/> stands for a faster one.</summary>
    public static float ArrowDrop(Vector3 from, Vector3 target, float flatness = 1)
    {
        float distance = from.DistanceTo(target);
        float rise = target.Y - from.Y;
        return distance * distance / (870 * flatness) * rise switch
        {
            > 15 => (rise / (410 * flatness)) + 1,
            < -5 => 1 / ((-rise / (450 * flatness)) + 1),
            _ => 1,
        };
    }

    /// <summary>The point to aim an arrow at, leading a target that moves; or the angles that look at that point.</summary>
    public static Vector3 CalcArrow(Vector3 _position1, Entity _enemy, bool _angle)
    {
        var aim = AimPoint(_position1, _enemy.Transform.Position, _enemy.Get<sc_man_new>()?.Velocity ?? Vector3.Zero);
        return _angle ? Quaternion.Facing(aim - _position1).Angles : aim;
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

    public void DestroyShield(Vector3 position, Vector3 forward)
    {
        Sound.PlayAt(sound_destroy_shield.Pick(), position);
        Splinters?.Emit(position, count: 14);
        Shardfall?.Shatter(position, forward);
    }
}
