namespace Harrowmark.Game;

// Every number by which a soldier's mind judges distance, time and angle in battle, in metres, seconds and degrees.
// Those said to be fixed are rules of the game.
public sealed partial class sc_bot_new
{
    // Looking for an enemy.

    /// <summary>Fixed: in close quarters an attacker drops an enemy farther than this, and this is how far he looks.</summary>
    private const float NearSight = 10;

    /// <summary>Fixed: how far a swordsman looks in the field.</summary>
    private const float FieldSight = 20;

    /// <summary>
    /// How far around him a soldier first looks for an enemy, before the rest of his sight. It changes how much he reads, never
    /// whom he takes.
    /// </summary>
    private const float HandSearch = 5;

    /// <summary>Fixed: an archer looks this much farther than his accuracy.</summary>
    private const float ArcherSightBeyondAccuracy = 30;

    /// <summary>Fixed: an archer who finds no man shoots at an engine nearer than this.</summary>
    private const float SiegeSight = 90;

    /// <summary>Fixed: to a swordsman a difference in height counts this many times, so men on a wall are far away.</summary>
    private const float ClimbWeight = 5;

    // Choosing where to go.

    /// <summary>Fixed: seconds between two choices of a target.</summary>
    private const float TargetPeriod = 5;

    /// <summary>Fixed: in the field an army converges loosely, on places this far around its enemies.</summary>
    private const float FieldScatter = 10;

    /// <summary>Men sent to a rally point spread this far around it.</summary>
    private const float RallyScatter = 5;

    /// <summary>Fixed: a corner of his way counts as reached this near, where height counts half.</summary>
    private const float CornerRadius = 0.5f;

    /// <summary>Fixed: a goal off the walkable ground moves to the nearest walkable point this near.</summary>
    private const float GoalSearchRadius = 10;

    /// <summary>Less than lies between two men on either side of the thinnest rail.</summary>
    private const float LegMargin = 0.8f;

    /// <summary>A man slower than this, in metres a second, is held up.</summary>
    private const float HeldUpSpeed = 0.6f;

    /// <summary>Fixed: degrees off a heading that count as facing it: a rider spurs on, a man at a post stops turning.</summary>
    private const float Aligned = 5;

    // Fighting, beyond his weapon's reach: from where he attacks, and how near he lets his enemy come.

    /// <summary>Fixed: he closes in while his enemy is farther than his reach and this.</summary>
    private const float AttackMargin = 1.2f;

    /// <summary>
    /// On foot he steps in, while attacking, until his enemy stands this much within his blow's reach: he attacks from
    /// farther off than his blow carries, and would otherwise strike the air for ever.
    /// </summary>
    private const float BlowMargin = 0.05f;

    /// <summary>Fixed: on foot he steps back from an enemy nearer than his reach and this.</summary>
    private const float ElbowRoom = 0.5f;

    /// <summary>Fixed: he steps back for at most this many seconds.</summary>
    private const float MostSecondsBacking = 10;

    /// <summary>Fixed: while his enemy is this many degrees or more off his heading, he only keeps his stance.</summary>
    private const float AttackArc = 45;
}
