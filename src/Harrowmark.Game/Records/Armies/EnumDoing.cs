namespace Harrowmark.Game;

/// <summary>An army's part in a campaign; its own AI chooses for it only while it is idle.</summary>
public enum EnumDoing
{
    idle,
    attack,
    defence,
    attack_now,
}
