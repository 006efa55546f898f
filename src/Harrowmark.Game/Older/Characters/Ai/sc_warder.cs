/*
 * Once a second finds the nearest wanted person in view and goes after him in two stages.
 * FindEnemyWarder makes him the quarry in script_man.enemy, and OnUpdate gives the bot his
 * position each frame. Closer than 50, Engage also makes him the bot's enemy to fight.
 */
namespace Harrowmark.Game;

/// <summary>A guard who hunts people who are wanted.</summary>
public sealed class sc_warder : TownGuard
{
    /// <summary>The offender whom he fights.</summary>
    public sc_man? script_man_enemy;

    private const float Sight = 100;
    private const float FightingRange = 50;

    public void AfterStart() => script_bot.weapon_current = script_man.weapon.Count > 2 ? 2 : script_bot.weapon_current;

    public void FindEnemyWarder()
    {
        After(1, FindEnemyWarder);
        if (Search(script_game.units, static person => person.wanted, Sight, ChestHeight) is not { } offender)
        {
            // Search has cleared the bot's enemy by now, but script_man.enemy stays, so OnUpdate
            // can still steer toward the last quarry.
            return;
        }

        (script_man.runing, script_man.enemy) = (true, offender.Entity);
        if (offender.Transform.Position.DistanceTo(Transform.Position) < FightingRange)
        {
            Engage(script_man_enemy = offender);
        }
    }

    protected override void OnFirstActive()
    {
        After(Chance.Range(1, 1.2f), FindEnemyWarder);
        After(0.1f, AfterStart);
    }

    protected override void OnUpdate()
    {
        if (script_bot.enemy.IsAlive() && script_man_enemy.IsAlive())
        {
            // Refills wanted_timer every frame, so that the offender's sentence does not run out
            // during the fight.
            script_bot.script_man_enemy?.Wanted();
        }

        if (script_man.enemy.Alive() is not { } quarry)
        {
            return;
        }

        (script_bot.walk, script_bot.target_position) = (false, quarry.Transform.Position);
        if (script_man_enemy.Alive() is { wanted: true } or { Enabled: false })
        {
            (script_man.runing, script_man.enemy, script_bot.walk) = (false, null, true);
        }
    }
}
