using System.Globalization;

namespace Harrowmark.Game;

/// <summary>What a floating text reports; the number of its picture.</summary>
public enum DamageEvent
{
    Hurt,
    Killed,
    ShieldHit,
    ShieldBroken,
    HorseHurt,
    HorseKilled,
}

/// <summary>The floating texts that tell the player what he suffers and what he deals.</summary>
public static class DamageTexts
{
    /// <summary>The damage as a share of the whole, rounded up.</summary>
    public static string Percent(float damage, int maximum) =>
        MathF.Ceiling(100 * damage / Math.Max(maximum, 1)).ToString("0", CultureInfo.InvariantCulture) + "%";

    /// <summary>Shows nothing unless the player is the victim or the attacker.</summary>
    public static void ShowDamage(
        this sc_game game, DamageEvent what, float damage, int maximum, sc_man_new? victim, sc_man_new? attacker)
    {
        gui_damage? texts = victim is { player: true } ? game.damage_player
            : attacker is { player: true } ? game.damage_enemy : null;
        texts?.AddElement((int)what, Percent(damage, maximum));
    }
}
