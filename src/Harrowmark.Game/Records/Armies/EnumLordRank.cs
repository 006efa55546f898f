namespace Harrowmark.Game;

/// <summary>A lord's standing in his clan: the king rules it and the warlord leads its campaigns.</summary>
public enum EnumLordRank
{
    lord,
    king,
    warlord,
}
