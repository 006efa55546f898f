namespace Harrowmark.Game;

/// <summary>A weapon that a character carries, with its models and its attacks.</summary>
public sealed class ClassWeapon
{
    /// <summary>Item index.</summary>
    public int index;
    public int type;

    /// <summary>The attack used on horseback.</summary>
    public int horse_anim;
    public required ClassObject info;

    /// <summary>The model in hand.</summary>
    public Attachment? temp_object;
    public List<Attachment> objects = [];
    public List<int> anim = [];
}
