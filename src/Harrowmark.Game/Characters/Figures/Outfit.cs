namespace Harrowmark.Game;

/// <summary>One soldier's draw from the candidate lists of his type: model numbers, then item numbers, 0 being none.</summary>
public sealed record Outfit
{
    public int Head { get; init; }

    public int Hair { get; init; }

    public int Beard { get; init; }

    public int Helmet { get; init; }

    public int Body { get; init; }

    public int Legs { get; init; }

    public int Shield { get; init; }

    public int Melee { get; init; }

    public int Ranged { get; init; }

    public int Horse { get; init; }

    /// <param name="body">The body item, when it has been drawn already.</param>
    /// <param name="plainHead">The head of a type that lists none.</param>
    public static Outfit Draw(ClassGlobalUnit unit, sc_info info, int? body = null, int plainHead = 1) => new()
    {
        Head = Pick(unit.body, BodyParts.Head, plainHead),
        Hair = Pick(unit.body, BodyParts.Hair, 1),
        Beard = Pick(unit.body, BodyParts.Beard),
        Helmet = Pick(unit.armor, ArmorSlots.Helmet),
        Body = body ?? DrawBody(unit, info),
        Legs = Pick(unit.armor, ArmorSlots.Boots),
        Shield = Pick(unit.armor, ArmorSlots.Shield),
        Melee = Pick(unit.armor, ArmorSlots.Melee),
        Ranged = Pick(unit.armor, ArmorSlots.Ranged),
        Horse = Pick(unit.armor, ArmorSlots.Horse),
    };

    /// <summary>A costume of the type's, or else a bare body.</summary>
    public static int DrawBody(ClassGlobalUnit unit, sc_info info) =>
        Pick(unit.armor, ArmorSlots.Costume) is var costume and not Items.Nothing ? costume : Chance.Pick(
            info.body_type[unit.man].body);

    private static int Pick(ClassInt[] lists, int list, int otherwise = 0) =>
        list < lists.Length && lists[list].value.Length > 0 ? Chance.Pick(lists[list].value) : otherwise;
}
