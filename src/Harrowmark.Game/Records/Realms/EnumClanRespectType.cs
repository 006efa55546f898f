namespace Harrowmark.Game;

/// <summary>The state of the relation between two clans.</summary>
public enum EnumClanRespectType
{
    War = -1,
    Peace = 0,
    Union = 1,
}
