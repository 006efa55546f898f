namespace Harrowmark.Game;

// Wounds, death, and the mark on those who have attacked the wrong people.
public sealed partial class sc_man
{
    /// <summary>The <see cref="ClassGlobalUnit.type"/> of those whom it is an offence to strike.</summary>
    public const int ProtectedType = 1;

    /// <summary>He is an offender, whom guards hunt.</summary>
    public bool wanted;
    public float wanted_timer = 30;
    public float wanted_timer_max = 30;

    protected override bool ShieldWears => !full;

    public override void Wound(float strength, Vector3 point, int material, Combatant? attacker) =>
        Damage(strength, point, material, attacker);

    public void Damage(float _power, Vector3 _position, int _material, Combatant? _killer)
    {
        if (death)
        {
            return;
        }

        enemy = _killer?.Entity ?? enemy;
        bool isMortal = Suffer(_power, _position, _material, _killer);
        if (_killer is sc_man offender && (offender.wanted || unit.type == ProtectedType || (isMortal && team == Teams.Player)))
        {
            offender.Wanted();
        }

        if (isMortal)
        {
            Death(_position);
        }
    }

    public void Wanted()
    {
        if (!wanted)
        {
            script_game.bandits.Add(Entity);
        }

        (wanted, wanted_timer) = (true, wanted_timer_max);
    }

    /// <param name="_position">Where the blow came from; he falls away from it.</param>
    public void Death(Vector3 _position)
    {
        if (death)
        {
            return;
        }

        Parameters.Set(HumanParameters.DeathDirection, AngleOff(_position) < 90);
        FreeHands();
        Entity.Get<sc_bot>()?.Remove();
        Entity.Get<sc_solder>()?.Remove();
        Entity.Get<sc_warder>()?.Remove();
        PlayHere(script_game.sound_death, unit.man);
        Perish();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        script_game.bandits.Remove(Entity);
    }

    private void ServeSentence()
    {
        if (wanted && (wanted_timer -= Clock.Delta) <= 0)
        {
            (wanted, wanted_timer) = (false, wanted_timer_max);
            script_game.bandits.Remove(Entity);
        }
    }
}
