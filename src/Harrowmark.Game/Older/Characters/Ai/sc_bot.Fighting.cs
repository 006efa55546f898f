namespace Harrowmark.Game;

// Footwork, blocks, blows and shots.
public sealed partial class sc_bot
{
    /// <summary>What he fights: an enemy, or for an archer an enemy's head.</summary>
    public Entity? enemy;

    /// <summary>An enemy imposed from outside, which he fights whether or not it is a living person.</summary>
    public Entity? enemy_target;
    public sc_man? script_man_enemy;
    public bool can_attack;

    /// <summary>He has had his one chance to block in this beat.</summary>
    public bool defence;

    // In his own frame: the step that he has chosen, and the one that he is easing into.
    public Vector3 direction = Vector3.Forward;
    public Vector3 direction_temp;

    // The length of a step, the beat of blows and blocks, and how long he has been stuck.
    public float timer;
    public float timer_max = 1;
    public float rate_timer;
    public float rate_timer_max = 1;
    public float magnitude_timer;

    private const float CloseQuarters = 10;
    private const float FleeingSpeed = 4.5f;
    private const float ThreatArc = 20;

    // Added to a weapon's reach: from where a blow threatens, where he strikes, and where he stops closing in.
    private const float ThreatMargin = 1.5f;
    private const float StrikeMargin = 1.2f;
    private const float HaltMargin = 0.8f;

    /// <summary>A draw beyond the list is a step forward.</summary>
    private const int StepDraws = 12;
    private static readonly Vector3[] Sidesteps = [new(0, 0, -1), new(-1, 0, 0), new(1, 0, 0), new(1, 0, 1), new(-1, 0, 1)];

    private void Fight(Vector3 place)
    {
        if (script_man.IsArcher)
        {
            ShootAt(place);
        }
        else if (script_man.IsArmed && script_man_enemy is { } foe)
        {
            Fence(foe, place);
        }
    }

    private void ShootAt(Vector3 place)
    {
        script_man.target_position = sc_game.AimPoint(Position, place, Vector3.Zero) - (Vector3.Up * sc_game.AimHeight);
        script_man.Attack();
        if (IsBesieging && !tactic_defence && script_man.kick)
        {
            enemy = null;
        }
    }

    private void Fence(sc_man foe, Vector3 place)
    {
        float gap = Position.DistanceTo(place);
        script_man.target_position = place + (Vector3.Up * sc_game.AimHeight);
        if (gap < CloseQuarters && foe._rigidbody.Velocity.Length() <= FleeingSpeed)
        {
            script_man.runing = false;
            ChooseStep(gap);
        }
        else
        {
            script_man.runing |= !other_doing;
            direction = Vector3.Forward;
        }

        direction_temp = direction_temp.BlendTo(direction, Maths.Clamp01(5 * Clock.Delta));
        KeepBeat();
        BlockOrStrike(foe, gap);
        if (gap > script_man.Reach + HaltMargin || direction != Vector3.Forward)
        {
            script_man.Run(direction_temp, (place - Position).Yaw);
        }
    }

    private void ChooseStep(float gap)
    {
        if (gap < script_man.Reach && direction.Z > 0)
        {
            direction = -Vector3.Forward;
        }

        magnitude_timer = script_man._rigidbody.Velocity.Length() < 1 ? magnitude_timer + Clock.Delta : 0;
        bool isStuck = magnitude_timer > 1;
        if ((timer += Clock.Delta) >= timer_max || isStuck)
        {
            int draw = Chance.Range(0, StepDraws);
            direction = draw < Sidesteps.Length ? Sidesteps[draw] : Vector3.Forward;
            (timer, timer_max) = (0, draw < Sidesteps.Length ? Chance.Range(1f, 2) : Chance.Range(2f, 5));
            magnitude_timer = isStuck ? 0 : magnitude_timer;
        }
    }

    private void KeepBeat()
    {
        if ((rate_timer += Clock.Delta) >= rate_timer_max)
        {
            (defence, can_attack) = (false, true);
            (rate_timer, rate_timer_max) = (0, Chance.Range(0.5f, 1));
        }
    }

    private void BlockOrStrike(sc_man foe, float gap)
    {
        if (foe.can_attack && gap < foe.Reach + ThreatMargin && (gap == 0 || foe.AngleOff(Position) < ThreatArc))
        {
            TryBlock();
        }
        else if (can_attack && gap < script_man.Reach + StrikeMargin)
        {
            script_man.Attack();
            can_attack = false;
        }
    }

    private void TryBlock()
    {
        if (script_man.defence || defence)
        {
            return;
        }

        defence = true;
        if (script_man.defence_num >= Chance.Range(0, 100))
        {
            script_man.Defence(false);
            can_attack = true;
        }
    }
}
