namespace Harrowmark.Game;

/// <summary>
/// Keeps a siege from standing still for ever. When the attackers have had no engine at work for a while, the next one of their
/// stock comes; if there is none, they leave their places and try the posterns.
/// </summary>
public sealed class SiegeWatch(sc_fight fight) : Component
{
    private int idleSeconds;
    private int? gateHealth;

    protected override void OnFirstActive() => Repeat(1, 1, Look);

    private void Look()
    {
        var isAdvancing = fight.can_attack || fight.script_gate?.health != gateHealth || HasEngineAtWork();
        (gateHealth, idleSeconds) = (fight.script_gate?.health, isAdvancing ? 0 : idleSeconds + 1);
        if (idleSeconds >= SiegeRules.EnginePatience)
        {
            fight.CreateSiegeWeapons();
            if (!HasEngineAtWork())
            {
                StormPosterns();
            }
        }
    }

    private bool HasEngineAtWork() => Array.Exists(fight.siege_tower, engine => engine is { IsTarget: true });

    private void StormPosterns()
    {
        fight.can_attack = true;
        foreach (var obstacle in Scene.All<sc_gate_new>().SelectMany(postern => postern.Entity.AllBelow<NavigationObstacle>()))
        {
            obstacle.Enabled = false;
        }
    }
}
