/*
 * Moves the player's career, hero and army between the game's records and single keys. Write and
 * the two Read methods share the same Exchange methods, and the direction lies in the record
 * passed in as root. A key or field changed in one of those therefore changes both saving and
 * loading.
 */
namespace Harrowmark.Game;

/// <summary>The player as the older layout keeps him: in keys alone, with the balance as a plain number.</summary>
internal sealed class OlderPlayerKeys(sc_info info, SaveRecord root)
{
    private ClassGlobalUnit Hero => info.player_unit;

    public void Write()
    {
        ExchangeCareer();
        // This and the inventory count are only written here; reading takes the hero's health from
        // health_max.
        root.Note("", "health", Hero.health);
        root.Note("", "inventory_max", info.inventory.Count);
        root.Note("", "icon_ship", info.PlayerClan.ships[0]);
        ExchangeArmy();
    }

    /// <summary>A value without a key keeps what it has.</summary>
    public void ReadCareer() => ExchangeCareer();

    public void ReadArmy()
    {
        // Starts as Nothing so that the clan keeps its present first ship when no ship is read.
        var ship = Items.Nothing;
        root.Number("icon_ship", ref ship, Limits.IndexOf(info.objects));
        if (ship != Items.Nothing)
        {
            info.PlayerClan.ships[0] = ship;
        }

        ExchangeArmy();
    }

    private void ExchangeCareer()
    {
        Field("money", ref info.money);
        Field("dept", ref info.dept);
        Field("experience", ref info.experience);
        Field("experience_max", ref info.experience_max);
        Field("fame", ref info.fame);
        Field("respect", ref info.respect);
        Field("throne", ref info.throne);
        Field("lord_support", ref info.lord_support);
        Field("spirit", ref info.spirit);
        Field("spirit_count", ref info.spirit_count);
        Field("squad_stamina", ref info.squad_stamina);
        Field("food", ref info.food);
        Field("max_price_level", ref info.max_price_level);
        ExchangeHero();
    }

    private void ExchangeHero()
    {
        Field("health_max", ref Hero.health);
        Field("level", ref Hero.level);
        Field("power", ref Hero.power);
        Field("accuracy", ref Hero.accuracy);
        Field("lider", ref Hero.lider);
        Field("player_man", ref Hero.man);
        Field("player_hair", ref Hero.body[BodyParts.Hair].value[0]);
        Field("player_beard", ref Hero.body[BodyParts.Beard].value[0]);
        // The hero's helmet key stands for the whole set: where it is missing, no armour is
        // exchanged and he keeps what he wears.
        if (root.Entry("arm_", ArmorSlots.Helmet).Holds("", PlayerFile.ArmourKey(SoldierRows.Hero)))
        {
            new PlayerFile(info, root).ExchangeArmour();
        }
    }

    private void ExchangeArmy()
    {
        var army = info.player_global_unit;
        root.Number("flag", ref army.flag, Limits.IndexOf(info.flag));
        // The list's length goes under p before the prisoners themselves are exchanged.
        root.Length("", "p", army.prisoner);
        StackRecords.ExchangePrisoners(root, army.prisoner, info);
    }

    private void Field(string key, ref int value)
    {
        // Without the key the reference is left untouched, which is how a save that lacks a value
        // keeps the one already in info.
        if (root.Holds("", key))
        {
            root.Number(key, ref value);
        }
    }
}
