namespace Harrowmark.Game;

/// <summary>What the player's liege has asked of him.</summary>
public enum LordTask
{
    None,
    Campaign,
    FillGarrison,
    CaptureVillage,
    Defence,
}
