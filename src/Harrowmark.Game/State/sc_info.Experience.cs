namespace Harrowmark.Game;

// The hero's experience and levels.
public sealed partial class sc_info
{
    public const int MaxLevel = 30;
    public const int MaxHealth = 1000;

    /// <summary>The limit of power, accuracy and leadership.</summary>
    public const int MaxSkill = 100;
    public const int HealthPerPoint = 10;

    private const int PointsPerLevel = 9;
    private const int PointsToMasterAll = (MaxHealth / HealthPerPoint) + (3 * MaxSkill);
    private const float ThresholdGrowth = 1.2f;

    public int experience;
    public int experience_max = 100;

    /// <summary>Unspent level-up points.</summary>
    public int score;

    /// <summary>A level was gained that the level window has not shown yet.</summary>
    public bool add_level;

    /// <summary>How many soldiers the hero can lead.</summary>
    public int ArmyLimit => (int)MathF.Ceiling(player_unit.lider * player_unit.lider / 10f);

    /// <summary>Gains at most one level, however much is left over.</summary>
    public void AddExperience(int amount)
    {
        if (player_unit.level >= MaxLevel)
        {
            return;
        }

        experience += amount;
        if (experience < experience_max)
        {
            return;
        }

        experience -= experience_max;
        RaiseExperienceThreshold();
        AddLevel();
        if (player_unit.level >= MaxLevel)
        {
            experience = experience_max;
        }
    }

    public void AddLevel() => add_level |= TryGainLevel(player_unit, ref score);

    public void AddFullExp() => RaiseFirstThatCan(player_unit);

    /// <summary>One level's growth and points, unless the hero is at the last level.</summary>
    public static bool TryGainLevel(ClassGlobalUnit hero, ref int points)
    {
        if (hero.level >= MaxLevel)
        {
            return false;
        }

        hero.level++;
        RaiseOrPassOn(hero, ref hero.health, MaxHealth, HealthPerPoint);
        RaiseOrPassOn(hero, ref hero.power, MaxSkill, 1);
        RaiseOrPassOn(hero, ref hero.accuracy, MaxSkill, 1);
        RaiseOrPassOn(hero, ref hero.lider, MaxSkill, 1);
        points = hero.level < MaxLevel
            ? points + PointsPerLevel
            : PointsToMasterAll - (hero.health / HealthPerPoint) - hero.power - hero.accuracy - hero.lider;
        return true;
    }

    /// <summary>Raises the first stat that is below its limit.</summary>
    public static void RaiseFirstThatCan(ClassGlobalUnit hero) =>
        _ = TryRaise(ref hero.health, MaxHealth, HealthPerPoint)
            || TryRaise(ref hero.power, MaxSkill, 1)
            || TryRaise(ref hero.accuracy, MaxSkill, 1)
            || TryRaise(ref hero.lider, MaxSkill, 1);

    public void RaiseExperienceThreshold() => experience_max = (int)(experience_max * ThresholdGrowth);

    /// <summary>Raises a stat that is below its limit, even if the step takes it beyond.</summary>
    public static bool TryRaise(ref int stat, int limit, int step)
    {
        if (stat >= limit)
        {
            return false;
        }

        stat += step;
        return true;
    }

    private static void RaiseOrPassOn(ClassGlobalUnit hero, ref int stat, int limit, int step)
    {
        if (!TryRaise(ref stat, limit, step))
        {
            RaiseFirstThatCan(hero);
        }
    }
}
