namespace Harrowmark.Game;

/// <summary>The siege stock of one side of a battle, apart from its catapults.</summary>
public sealed class ClassFightTeam
{
    public int siege_ram;
    public int siege_ram2;
    public int siege_tower;
    public int fire_stone;
}
