namespace Harrowmark.Game;

/// <summary>Whom a squad gathers, in the order of the tactical screen's strip.</summary>
public enum SquadCategory
{
    Everyone,
    Soldiers,
    Foot,
    FootMelee,
    FootSwords,
    FootSpears,
    FootArchers,
    Horse,
    HorseMelee,
    HorseSwords,
    HorseSpears,
    HorseArchers,
    Catapults,
}
