namespace Harrowmark.Game;

/// <summary>The relation of two clans, one record shared by both.</summary>
public sealed class ClassClanRespect
{
    public const int MinRespect = -100;
    public const int MaxRespect = 100;

    public string name = "";
    public EnumClanName clan1;
    public EnumClanName clan2;
    public EnumClanRespectType state;
    public int respect;

    /// <summary>A relation at peace, labelled with its two clans.</summary>
    public static ClassClanRespect Between(int first, int second) => new()
    {
        name = $"{(EnumClanName)first}-{(EnumClanName)second}",
        clan1 = (EnumClanName)first,
        clan2 = (EnumClanName)second,
    };
}
