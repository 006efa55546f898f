/*
 * Moves, animates and voices the animal. Doing picks an activity every 5 to 10 seconds and sets a
 * goal; Walk and Run only set run and speed_index, which OnUpdate turns into velocity each frame
 * until the goal is near. The fighting half steers through the same target_pos and run, and its
 * attack flag suspends the wandering. Clips go through Play and ReleaseClip, which keep playing in
 * step with the animator.
 */
namespace Harrowmark.Game;

/// <summary>A wild animal, which wanders until it sees someone and then flees or attacks.</summary>
public sealed partial class sc_animal : Component
{
    private const int WanderReach = 50;
    private const float Arrival = 5;
    private const float Earshot = 40;

    // The names of its clips. Each plays while the parameter of the same name is on.
    public string[] anim_idle = [];
    public string[] anim_walk = [];
    public string[] anim_run = [];
    public string[] anim_doing = [];
    public string[] anim_attack = [];
    public string[] anim_death = [];

    public SoundClip? sound_idle;
    public SoundClip? sound_doing;
    public SoundClip? sound_attack;
    public SoundClip? sound_death;

    /// <summary>Its eye.</summary>
    public required Entity see_point;

    /// <summary>Where an assisted shot aims.</summary>
    public required Entity target_bone;

    /// <summary>What its killer gets.</summary>
    public int[] objects = [];
    public float rotate_speed = 10;

    /// <summary>Of its walk. It runs twice as fast.</summary>
    public float speed = 3;
    public Vector2 scale_range = new(0.5f, 1.5f);
    public float scale = 1;

    /// <summary>It is on its way to <see cref="target_pos"/>.</summary>
    public bool run;

    /// <summary>1 at a walk and 2 at a run.</summary>
    public float speed_index;
    public float target_distance;
    public Vector3 target_pos;
    public Activity doing;
    public SoundSource? audio_source;
    public sc_forest2? script_forest;

    /// <summary>
    /// Name of the animator parameter now switched on, or null when none is.
    /// </summary>
    private string? playing;

    public enum Activity
    {
        Idle,
        Run,
        Walk,
        Other,
    }

    public sc_game script_game { get => field ??= sc_game.Find(); set; }

    private Animator Animator => field ??= Entity.Require<Animator>();

    private Body Body => field ??= Entity.Require<Body>();

    public void Doing()
    {
        if (death)
        {
            return;
        }

        // Booked before the attack test, so wandering resumes once a hunt is over.
        After(Chance.Range(5f, 10), Doing);
        if (attack)
        {
            return;
        }

        doing = Chance.Pick(Enum.GetValues<Activity>());
        Action begin = doing switch
        {
            Activity.Run => Run,
            Activity.Walk => Walk,
            Activity.Other => DoingOther,
            _ => Idle,
        };
        begin();
        // From (100, 0, 100) the goal lies between 50 and 150 on both axes. This also replaces a
        // fleeing animal's goal, which SeeEnemy sets anew within about a second if the threat is
        // still in sight.
        target_pos = Transform.Position
            + new Vector3(Chance.Range(-WanderReach, WanderReach), 0, Chance.Range(-WanderReach, WanderReach));
    }

    public void Idle() => Stand(anim_idle, sound_idle);

    public void DoingOther() => Stand(anim_doing, sound_doing);

    public void Walk() => Go(anim_walk, pace: 1);

    public void Run() => Go(anim_run, pace: 2);

    /// <summary>Takes it out of the hunt without a trace.</summary>
    public void Vanish()
    {
        LeaveLists();
        Entity.Destroy();
    }

    protected override void OnFirstActive()
    {
        // Drawn first, since all that follows depends on it: by default, scale 1.5 gives health
        // 150, damage 75 and clips at two thirds of their speed.
        scale = Chance.Range(scale_range.X, scale_range.Y);
        (health, damage) = ((int)(health * scale), (int)(damage * scale));
        Transform.LocalScale = new Vector3(scale);
        Animator.Speed = 1 / scale;
        script_forest ??= Scene.Find(sc_forest2.ObjectName)?.Get<sc_forest2>();
        // Has to exist before Doing, because Voice does nothing without it.
        audio_source = Entity.Add(new SoundSource { Loops = true, IsSpatial = true, FarDistance = Earshot });
        script_forest?.animals.Add(this);
        script_game.animals.Add(Entity);
        // Doing and SeeEnemy each book their own next call, so a second start would double the
        // chain. Angry goes before SeeEnemy, which reads its result to choose between flight and
        // attack.
        Doing();
        Angry();
        SeeEnemy();
    }

    protected override void OnUpdate()
    {
        if (script_game.pause)
        {
            return;
        }

        // Measured on the flat, so a goal above or below the ground can still be reached.
        target_distance = (target_pos - Transform.Position).Flat.Length();
        if (run)
        {
            TurnTo(target_pos);
            // A default run gives 3 * 2 = 6 units a second. The vertical part is kept so that
            // falling goes on.
            Body.Velocity = (Transform.Forward * speed * speed_index) with { Y = Body.Velocity.Y };
            // An attacker is exempt: stopping 5 units away would break its charge before it came
            // within biting reach.
            if (target_distance < Arrival && !attack)
            {
                Idle();
            }
        }

        if (attack && angry && script_enemy.Alive() is { } foe)
        {
            Press(foe);
        }
    }

    /// <summary>
    /// Turns by yaw alone, so a higher or lower goal does not tilt the body.
    /// </summary>
    private void TurnTo(Vector3 place) => Transform.Rotation =
        Quaternion.FromYaw(Maths.BlendAngle(Transform.Forward.Yaw, (place - Transform.Position).Yaw, rotate_speed * Clock.Delta));

    private void Stand(string[] clips, SoundClip? sound)
    {
        // OnUpdate stops driving the body from here on.
        run = false;
        Play(clips);
        Voice(sound);
    }

    /// <summary>
    /// Leaves the voice alone, so the last sound started carries on while it moves.
    /// </summary>
    private void Go(string[] clips, float pace)
    {
        (run, speed_index) = (true, pace);
        Play(clips);
    }

    private void Play(string[] clips)
    {
        // An empty set leaves the current clip on. A clip already from this set is kept too, so
        // Press can call Run every frame without picking anew each time.
        if (clips.Length > 0 && !clips.Contains(playing))
        {
            // The old parameter goes off first, so that two clips are never switched on together.
            ReleaseClip();
            playing = Chance.Pick(clips);
            Animator.Values.Set(AnimationParameter.Named(playing), true);
        }
    }

    private void ReleaseClip()
    {
        if (playing is not null)
        {
            Animator.Values.Set(AnimationParameter.Named(playing), false);
            playing = null;
        }
    }

    private void Voice(SoundClip? sound)
    {
        // The same sound is not restarted, so repeated calls do not make it stutter.
        if (audio_source is { } voice && voice.Clip != sound)
        {
            voice.Stop();
            voice.Clip = sound;
            voice.Play();
        }
    }

    /// <summary>
    /// Both lists must let go of it: the forest's holds the component, the game's holds the entity.
    /// </summary>
    private void LeaveLists()
    {
        script_forest?.animals.Remove(this);
        script_game.animals.Remove(Entity);
    }
}
