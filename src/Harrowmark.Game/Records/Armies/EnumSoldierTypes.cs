/*
 * Sorts soldier types and the entries of squad recipes into categories numbered by position alone,
 * so a member inserted or moved renumbers those after it and shifts them off their rows of names.
 */
namespace Harrowmark.Game;

/// <summary>The categories of soldier; a category's number is also its row in the table of soldier names.</summary>
[TextTable("unit_type")]
public enum EnumSoldierTypes
{
    recruit,
    swordsman, swordsman_expert, swordsman_elite,
    archer, archer_expert, archer_elite,
    spearman, spearman_expert, spearman_elite,
    crossbowman, crossbowman_expert, crossbowman_elite,
    axeman, axeman_expert, axeman_elite,
    /// <summary>
    /// Mounted categories repeat the foot order 15 higher: swordsman is 1 and knight_swordsman 16.
    /// </summary>
    knight_swordsman, knight_swordsman_expert, knight_swordsman_elite,
    knight_archer, knight_archer_expert, knight_archer_elite,
    knight_spearman, knight_spearman_expert, knight_spearman_elite,
    knight_crossbowman, knight_crossbowman_expert, knight_crossbowman_elite,
    knight_axeman, knight_axeman_expert, knight_axeman_elite,
    /// <summary>
    /// Breaks that offset: recruit is 0, but this is 31.
    /// </summary>
    knight_recruit,
    /// <summary>
    /// From here, 32 to 47, no three-grade steps apply.
    /// </summary>
    berserker_robber, swordsman_robber, archer_robber,
    recruit_forest_bandit, archer_forest_bandit, hunter_forest_bandit,
    recruit_mountain_bandit, swordsman_mountain_bandit, archer_mountain_bandit, berserker_mountain_bandit, hunter_mountain_bandit,
    recruit_steppe_bandit, swordsman_steppe_bandit, archer_steppe_bandit, berserker_steppe_bandit, hunter_steppe_bandit,
}
