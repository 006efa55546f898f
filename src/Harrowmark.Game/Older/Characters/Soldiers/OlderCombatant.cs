namespace Harrowmark.Game;

/// <summary>What the older controller and the test character share: wounds, the wear of a shield, and death.</summary>
public abstract class OlderCombatant : Combatant
{
    /// <summary>Percent: how often an AI gets his shield up against a blow.</summary>
    public int defence_num = 30;
    public Entity? enemy;
    public float speed = 1;

    // In his own frame: the way he moves, and this frame's command.
    public Vector3 direction;
    public Vector3 direction_temp;

    private const float CorpseSeconds = 20;

    public void ShieldDamage(int _power, int _material)
    {
        if (shield is null)
        {
            return;
        }

        PlayHere(script_game.sound_shield_damage, _material);
        if (ShieldWears && (shield_health -= RollShieldWear(_power)) <= 0)
        {
            LowerShield();
            BreakShield();
        }
    }

    public void BowReleaseSound() => Sound.PlayAt(script_game.sound_release_bow.Pick(), Transform.Position);

    public void BowShootSound() => Sound.PlayAt(script_game.sound_shot_bow.Pick(), Transform.Position);

    protected virtual bool ShieldWears => true;

    protected abstract void LowerShield();

    protected override void OnFirstActive()
    {
        base.OnFirstActive();
        defence_num = Math.Clamp(4 * level, 20, 90);
    }

    /// <summary>Takes the health and pays the attacker. True when the wound is mortal.</summary>
    protected bool Suffer(float strength, Vector3 point, int material, Combatant? attacker)
    {
        int wound = (int)RollWound(strength, point);
        if (attacker is { player: true })
        {
            script_game.AddExperience(wound / 10);
        }

        health -= wound;
        DamageSound(material);
        if (health > 0)
        {
            return false;
        }

        if (attacker is { player: true })
        {
            RewardPlayer();
        }
        else if (attacker is not null)
        {
            script_fight?.AddExperience(attacker.fight_unit, level * 10);
        }

        return true;
    }

    protected void Perish()
    {
        (death, Enabled) = (true, false);
        Parameters.Set(HumanParameters.Death, true);
        _rigidbody.Remove();
        capsule.Remove();
        if (player)
        {
            script_game.PlayerDeath();
        }
        else
        {
            After(CorpseSeconds, Entity.Destroy);
        }

        Entity.Add(new GroundSettler());
        SinkAway();
        script_fight?.DeathUnit(fight_unit);
        script_game.Unregister(Entity);
        script_game.death_units.Add(Entity);
    }

    protected void TurnToward(float heading, float rate) =>
        Transform.Angles = Transform.Angles with { Y = Maths.BlendAngle(Yaw, heading, Maths.Clamp01(rate * Clock.Delta)) };
}
