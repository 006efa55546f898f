namespace Harrowmark.Content;

/// <summary>
/// The headings of an item file. Each fixes the kind, class and name that its items have unless they say otherwise.
/// </summary>
public enum ItemGroup
{
    Nothing,
    Helmet,
    Costume,
    Boots,
    Shield,
    Sword,
    Axe,
    Mace,
    Spear,
    Lance,
    TwoHanded,
    Standard,
    Bow,
    Crossbow,
    Horse,
    Food,
    Remedy,
    Ram,
    SiegeTower,
    Catapult,
    FireStones,
    Ship,
    Resource,
    Fitting,
    Livestock,
    PackAnimal,
}
