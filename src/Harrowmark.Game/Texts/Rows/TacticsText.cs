namespace Harrowmark.Game;

/// <summary>The captions of the tactical screen; each group runs in the order of the enum that it names.</summary>
[TextTable("tactics")]
public enum TacticsText
{
    Everyone, Soldiers, Foot, FootMelee, FootSwords, FootSpears, FootArchers,
    Horse, HorseMelee, HorseSwords, HorseSpears, HorseArchers, Catapults,
    Loose, Block, OpenBlock, Line, OpenLine,
    Attack, Hold, Advance, Follow, GoTo,
    AtAnything, AtMen, AtMachines, AtGate,
    ChooseTroops, Nobody, PlaceTarget,
}
