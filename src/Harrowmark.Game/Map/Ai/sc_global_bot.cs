namespace Harrowmark.Game;

/// <summary>A computer army's life between campaigns: it attacks what it can beat, flees what it cannot, and wanders.</summary>
public sealed class sc_global_bot : Component
{
    private const float Sight = 30;
    private const float RefugeDistance = 100;

    /// <summary>An army dares a fight with this share of the enemy's strength.</summary>
    public const float Daring = 0.7f;

    /// <summary>The time since the last idle decision, and how long to wait for the next.</summary>
    public float move_timer;
    public float move_timer_max = 3;

    /// <summary>The token being attacked. While there is one, no idle decisions are taken.</summary>
    public Entity? enemy;

    private readonly List<sc_global_unit> neighbours = [];

    public sc_global_unit script_unit => field ??= Entity.Require<sc_global_unit>();

    public sc_global_move script_move => field ??= Entity.Require<sc_global_move>();

    private sc_global_game Game => script_unit.script_game;

    private ClassGlobalMapUnit Army => script_unit.global_unit;

    /// <summary>Looks around, every few seconds for as long as the army exists.</summary>
    public void FindEnemy()
    {
        After(Chance.Range(2f, 3f), FindEnemy);
        if (script_unit.hide || script_unit.fight is not null || Game.pause || script_move.doing != EnumDoing.idle)
        {
            return;
        }

        enemy = null;
        var (nearest, allied, hostile) = Survey();
        if (nearest is null)
        {
            return;
        }

        var resistance = nearest.IsSettlement ? hostile + nearest.power : hostile;
        if (Daring * resistance <= allied)
        {
            enemy = nearest.Entity;
            script_move.GoTo(nearest);
        }
        else if (!nearest.IsSettlement)
        {
            GoToNearHome();
        }
    }

    /// <summary>An idle decision: wander off, head home, or stay.</summary>
    public void MoveTimer()
    {
        move_timer = 0;
        var recovering = script_unit.hide && Army.unit_count < Army.min_units;
        if (recovering || script_move.doing != EnumDoing.idle)
        {
            return;
        }

        Linger(5, 10);
        switch (Chance.Range(0, 4))
        {
            case 1 when Game.target.Count > 0:
                script_move.Go(Game.GetRandomPlace(), null);
                Linger(10, 20);
                break;
            case 2 or 3 when !script_unit.hide:
                GoToHome();
                break;
        }
    }

    public void GoToHome()
    {
        if (FindHome() is { } home)
        {
            script_move.GoTo(home);
        }
        else
        {
            Linger(10, 20);
        }
    }

    /// <summary>Retreats to the nearest settlement that is not hostile.</summary>
    public void GoToNearHome()
    {
        if (sc_global_game.Nearest(Game.buildings.Where(IsNoEnemy), script_unit.Position, RefugeDistance) is { } refuge)
        {
            script_move.GoTo(refuge);
        }

        Linger(10, 20);
    }

    /// <summary>Marches to a map unit at the player's request.</summary>
    public void GoToBuild(int _index)
    {
        script_move.GoTo(Game.TokenOf(_index));
        StopBusy();
    }

    /// <summary>Gives up the attack on the token it was marching at, and stands.</summary>
    public void LetGo()
    {
        enemy = null;
        script_move.Stop();
        Linger(5, 10);
    }

    /// <summary>Puts off the next idle decision for a good while.</summary>
    public void StopBusy() => Linger(20, 30);

    protected override void OnFirstActive()
    {
        After(Chance.Range(0f, 2f), FindEnemy);
        Linger(4, 5);
    }

    protected override void OnUpdate()
    {
        if (!Game.pause && enemy is null && Timers.Passed(ref move_timer, move_timer_max))
        {
            MoveTimer();
        }
    }

    private void Linger(float leastSeconds, float mostSeconds)
    {
        move_timer = 0;
        move_timer_max = Chance.Range(leastSeconds, mostSeconds);
    }

    private bool IsNoEnemy(sc_global_unit token) => !Game.AtWar(Army.clan, token.Clan);

    /// <summary>Its fief; else any settlement of its clan; else any settlement but a hidden lair.</summary>
    private sc_global_unit? FindHome()
    {
        if (Army.home >= 0 && Army.home < Game.unit.Count)
        {
            return Game.TokenOf(Army.home);
        }

        if (script_unit.script_info.clan[Army.clan].building is [_, ..] own)
        {
            return Game.TokenOf(Chance.Pick(own));
        }

        return Game.buildings.FindAll(settlement => settlement.global_unit.attack) is [_, ..] known ? Chance.Pick(known) : null;
    }

    /// <summary>The nearest enemy in sight, and the strength of the allied and the hostile armies in sight.</summary>
    private (sc_global_unit? Nearest, int Allied, int Hostile) Survey()
    {
        sc_global_unit? nearest = null;
        var (nearestDistance, allied, hostile) = (Sight, 0, 0);
        Game.CollectTokensAround(script_unit.Position, Sight, neighbours);
        foreach (var token in neighbours)
        {
            var distance = token.DistanceTo(script_unit.Position);
            if (distance >= Sight || !Concerns(token))
            {
                continue;
            }

            var relation = script_unit.script_info.Relation(Army.clan, token.Clan).state;
            var fieldPower = token.IsSettlement ? 0 : token.power;
            allied += relation == EnumClanRespectType.Union ? fieldPower : 0;
            hostile += relation == EnumClanRespectType.War ? fieldPower : 0;
            if (relation == EnumClanRespectType.War && token != script_unit && !token.IsSpared && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (token, distance);
            }
        }

        return (nearest, allied, hostile);
    }

    /// <summary>A fight between two of its enemies is none of an army's business.</summary>
    private bool Concerns(sc_global_unit token) =>
        !token.hide && token.global_unit.attack && (token.fight is null || token.fight.IsLedBy(IsNoEnemy));
}
