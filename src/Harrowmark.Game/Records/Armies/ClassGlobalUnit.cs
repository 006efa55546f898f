namespace Harrowmark.Game;

/// <summary>A soldier type of a clan, or the hero.</summary>
public sealed class ClassGlobalUnit
{
    public string name = "";
    public EnumSoldierTypes soldier_type;

    /// <summary>Dressed from the appearance sets that the player chooses from.</summary>
    public bool player;

    /// <summary>Body kind (<see cref="BodyKinds"/>): the index into the appearance and voice sets.</summary>
    public int man;
    public int name_index;
    public int level;
    public int health;
    public int power;
    public int accuracy;
    public int lider;

    /// <summary>Role code of the older character controller.</summary>
    public int type;
    public int price_index = 1;

    /// <summary>Candidate models for each of the <see cref="BodyParts"/>.</summary>
    public ClassInt[] body = [];

    /// <summary>Candidate items for each of the <see cref="ArmorSlots"/>; the first is the one worn.</summary>
    public ClassInt[] armor = [];

    /// <summary>The types of the same clan that this one can be upgraded to.</summary>
    public int[] next_solder = [];

    /// <summary>Items a defeated soldier can drop; when empty, the clan's list for the type is used.</summary>
    public List<int> booty = [];

    public bool IsMounted => Worn(ArmorSlots.Horse) != Items.Nothing;

    /// <summary>The item in a slot, or nothing when the type has no such slot.</summary>
    public int Worn(int slot) => slot < armor.Length && armor[slot].value.Length > 0 ? armor[slot].value[0] : Items.Nothing;

    public void Wear(int slot, int item) => armor[slot].value[0] = item;

    /// <summary>A shallow copy: the arrays are shared.</summary>
    public ClassGlobalUnit Clone() => (ClassGlobalUnit)MemberwiseClone();
}
