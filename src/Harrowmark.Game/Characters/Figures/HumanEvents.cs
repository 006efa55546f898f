namespace Harrowmark.Game;

/// <summary>The events of a person's clips, each named after the operation of the character that it calls for.</summary>
public static class HumanEvents
{
    public const string DefenceEnemy = nameof(DefenceEnemy);

    /// <summary>Its argument is the victim's <see cref="HumanParameters.HitIndex"/>.</summary>
    public const string HitEnemy = nameof(HitEnemy);
    public const string HitEnemyInvoke = nameof(HitEnemyInvoke);
    public const string HitHorse = nameof(HitHorse);
    public const string HitHorseFalse = nameof(HitHorseFalse);
    public const string ActivateArrow = nameof(ActivateArrow);
    public const string BowReleaseSound = nameof(BowReleaseSound);
    public const string Shoot = nameof(Shoot);
    public const string ActivateArrowFalse = nameof(ActivateArrowFalse);
    public const string KickFalse = nameof(KickFalse);
    public const string CheckKick = nameof(CheckKick);
    public const string Mount = nameof(Mount);
    public const string Dismount = nameof(Dismount);
    public const string CheerFalse = nameof(CheerFalse);
}
