/*
 * Keeps the character's healing and experience. Healing that is not instant goes into the pending
 * pools medicament and health_add, which Heal drains from OnUpdate. Experience is kept in
 * script_info, and GainLevel moves its threshold when AddExperience reaches it.
 */
namespace Harrowmark.Game;

// Healing, experience and levels.
public sealed partial class sc_player
{
    private const string LevelWindowSeenKey = "open_level";
    private const float HitFlashSeconds = 0.5f;
    private const float SecondsPerHealthPoint = 0.5f;
    /// <summary>
    /// A threshold of 100 becomes 120, then 144; the cast to int drops fractions.
    /// </summary>
    private const float ThresholdGrowth = 1.2f;

    private float healingTimer;

    /// <param name="_procent">Of the character's full health.</param>
    public void AddMedicament(float _procent, bool _instantly)
    {
        if (script_man is not { } man)
        {
            return;
        }

        // Ten per cent of 255 is 25.5, which is cut to 25 points.
        var amount = (int)(man.health_max / 100f * _procent);
        if (_instantly)
        {
            man.health = Math.Min(man.health_max, man.health + amount);
        }
        else
        {
            medicament += amount;
        }
    }

    /// <summary>Gains at most one level, however much is left over.</summary>
    public void AddExperience(int _num)
    {
        // The hit cross flashes even when the experience is refused below.
        script_input.cross_hit.Enabled = true;
        After(HitFlashSeconds, HitEffectFalse);
        if (script_game.dont_add_exp || Level >= sc_info.MaxLevel)
        {
            return;
        }

        script_info.experience += _num;
        if (script_info.experience >= script_info.experience_max)
        {
            GainLevel();
        }
    }

    public void OpenLevel()
    {
        script_game.script_windows?.Open(LocalWindow.LevelUp);
        Preferences.SetOn(LevelWindowSeenKey, true);
    }

    /// <summary>
    /// Falls back on the stored record while no character is under control.
    /// </summary>
    private int Level => script_man?.level ?? script_info.player_unit.level;

    private void GainLevel()
    {
        // The surplus carries over: 130 of 100 leaves 30, counted towards 120. The subtraction
        // must precede the growth of the threshold.
        script_info.experience -= script_info.experience_max;
        script_info.experience_max = (int)(script_info.experience_max * ThresholdGrowth);
        script_game.script_windows?.AddLevel();
        if (Level >= sc_info.MaxLevel)
        {
            // At the top level experience equals its threshold, so the bar's goal is full.
            script_info.experience = script_info.experience_max;
        }
    }

    private void HitEffectFalse() => script_input.cross_hit.Enabled = false;

    /// <summary>Remedies and food each give a point at a time, and keep while there is nothing to heal.</summary>
    private void Heal(sc_man_new man)
    {
        healingTimer += Clock.Delta;
        if (healingTimer >= SecondsPerHealthPoint)
        {
            // Leftover time is dropped, so a long frame still heals one point from each pool.
            healingTimer = 0;
            TakePoint(ref medicament);
            TakePoint(ref health_add);
        }

        void TakePoint(ref int pending)
        {
            // Health is checked again for the second pool: at 99 of 100 the remedy gives the last
            // point and the food is kept.
            if (pending > 0 && man.health < man.health_max)
            {
                pending--;
                man.health++;
            }
        }
    }
}
