namespace Harrowmark.Game;

/// <summary>A declaration of war that waits for the map to resume.</summary>
public sealed class ClassWar
{
    public int clan_0;
    public int clan_1;

    public WarReasonText reason;
    public string reason_text = "";
}
