namespace Harrowmark.Game;

// What a hit costs him, what his death earns the player, and the end of his body.
public abstract partial class Combatant
{
    /// <summary>A wound is drawn between the strength of the blow and this many times it, before armour and height.</summary>
    public const float MostWoundShare = 1.5f;

    /// <summary>A hit from high above does at most twice the damage of one to the head.</summary>
    private const float LeastHeightDivisor = 0.5f;

    /// <summary>Metres from the soles to the head, where a hit does its plain damage.</summary>
    private const float HeadHeight = 1.9f;

    /// <summary>Armour of this much halves a wound; twice this much leaves a third.</summary>
    private const float ArmourThatHalves = 50;

    private const float SecondsBeforeSinking = 5;
    private const float SinkPeriod = 0.1f;
    private const float SinkStep = 0.005f;

    /// <summary>Hurts him past any guard, for those who need not know which controller he has.</summary>
    public abstract void Wound(float strength, Vector3 point, int material, Combatant? attacker);

    public void DeathProcess() => Transform.Position += Vector3.Down * SinkStep;

    /// <param name="point">Where he is hit; the origin when nowhere in particular.</param>
    protected float RollWound(float strength, Vector3 point) =>
        Chance.Range(strength, MostWoundShare * strength) / ArmourDivisor(armor) / HeightDivisor(point);

    public static float ArmourDivisor(float armour) => (armour / ArmourThatHalves) + 1;

    /// <summary>What a wound is divided by for a hit at some height: 1 at the head and 2.9 at the soles.</summary>
    public static float HeightDivisor(float soles, float hit) => MathF.Max(soles + HeadHeight - hit + 1, LeastHeightDivisor);

    /// <summary>What a blow of this strength takes from a shield: more than a third of it, and at most all of it.</summary>
    /// <remarks>Reversed bounds leave out the lower one and take in the upper.</remarks>
    protected static int RollShieldWear(int strength) => Chance.Range(strength, strength / 3);

    protected void RewardPlayer()
    {
        if (script_game.add_money_kill)
        {
            script_game.script_player.AddMoney(Chance.Range(((int)armor / 2) + 50, (int)armor + 60) * level, true);
        }

        script_game.AddExperience(level * 7);
        if (realy_armor.Length > 0)
        {
            script_game.AddToInventoryDeath(Chance.Pick(realy_armor));
        }
    }

    protected void BreakShield()
    {
        if (!full && shield is not null)
        {
            script_game.DestroyShield(Figure.WorldPlaceOf(shield).Translation, Transform.Forward);
        }

        ShieldDelete();
    }

    protected void SinkAway() => Repeat(SecondsBeforeSinking, SinkPeriod, DeathProcess);

    private float HeightDivisor(Vector3 point) => point == default ? 2 : HeightDivisor(Transform.Position.Y, point.Y);
}
