/*
 * Carries the player's side of the game between sc_info and one save record, reading or writing
 * according to the root. Exchange runs the groups in a fixed order, and most values go by ref with
 * a range. Many ranges come from the tables in info, such as items, faces and banners, so those
 * must be filled before a call. Values that need decoding or live in a list pass through a local
 * and are stored back afterwards.
 */
namespace Harrowmark.Game;

/// <summary>What the player file holds: everything about the player that is not the map world, in the order written.</summary>
internal sealed class PlayerFile(sc_info info, SaveRecord root)
{
    /// <summary>A key that every save in the key form has.</summary>
    public const string TellingKey = "level";

    /// <summary>
    /// The range shared by the hero's health, level, power, accuracy and lider.
    /// </summary>
    private static readonly Limits Stat = new(0, 10_000);

    /// <summary>Renown and the army's condition, which the map keeps between nothing and its full measure.</summary>
    private static readonly Limits Counter = new(0, sc_global_game.CounterMax);

    /// <summary>The experience that the next level needs; at 0 every gain would raise one.</summary>
    private static readonly Limits Threshold = new(1, int.MaxValue);

    private ClassGlobalUnit Hero => info.player_unit;

    private ClassSaveInfo Progress => info.save_info;

    /// <summary>
    /// Built anew at each use, so it follows the item table as it stands at that moment.
    /// </summary>
    private Limits AnyItem => Limits.IndexOf(info.objects);

    public void Exchange()
    {
        ExchangeProgress();
        root.Number("player_nation", ref Progress.player_nation, Limits.IndexOf(info.clan));
        root.Number("player_history", ref Progress.player_history, Limits.Length);
        ExchangeColours();
        root.Number("player_man", ref Hero.man, Limits.Below(BodyKinds.Count));
        ExchangeBodyParts();
        ExchangeBalance();
        ExchangeCounters();
        ExchangeStatistics();
        ExchangeHero();
        // The number of prisoners goes well before the prisoners themselves, so the list has its
        // length when ExchangePrisoners comes to its entries at the end.
        root.Length("prc", "p", info.player_global_unit.prisoner);
        ExchangeBanners();
        ExchangeArmour();
        ExchangeInventory();
        StackRecords.ExchangePrisoners(root, info.player_global_unit.prisoner, info);
    }

    public void ExchangeProgress()
    {
        root.Number("trainers", ref Progress.trainers, Limits.Length);
        root.Number("fire_stone", ref Progress.fire_stone, Limits.Heads);
        root.Flag("mail_trainers", "mail_trainers", ref Progress.mail_trainers);
        root.Flag("advisor", "advisor", ref Progress.advisor);
        root.Text("task_info", "task_info", ref Progress.task_info);
        root.Choice("task_type", "task_type", ref Progress.task_type);
        root.Number("task_castle", ref Progress.task_castle, Limits.Length);
        root.Number("task_time", ref Progress.task_time, Limits.NotNegative);
        root.Number("task_num", ref Progress.task_num, Limits.NotNegative);
    }

    public void ExchangeColours()
    {
        // The longest face set of any body kind sets the range: with sets of 12 and 9 pictures, 0
        // to 11 is accepted for both. Max throws when there are no sets at all.
        root.Number("player_face", ref Progress.player_face, Limits.Below(info.tex_face.Max(set => set.texture.Length)));
        root.Number("hair_color", ref Progress.hair_color, Limits.IndexOf(info.color_player_hair));
        // Beards share the hair palette, so both colours have the same range.
        root.Number("beard_color", ref Progress.beard_color, Limits.IndexOf(info.color_player_hair));
    }

    /// <summary>The hero keeps his numbers when he changes body kind, so the largest set of any kind is the limit.</summary>
    public void ExchangeBodyParts()
    {
        var heads = info.head_player.Max(set => set._transform.Length);
        var styles = info.hair_player.Max(set => set._transform.Length);
        // Beards hang on the individual heads, so the sets are flattened first and the head with
        // the most beards decides.
        var beards = info.head_player.SelectMany(set => set._transform).Max(head => head.beards.Count);
        root.Number("player_head", ref Hero.body[BodyParts.Head].value[0], Limits.Below(heads));
        root.Number("player_hair", ref Hero.body[BodyParts.Hair].value[0], Limits.Below(styles));
        // Beards count from 1 and 0 is clean-shaven, so the count itself is a valid number: with 4
        // beards, 0 to 4. Heads and hair count from 0 and stop one below their count.
        root.Number("player_beard", ref Hero.body[BodyParts.Beard].value[0], new Limits(0, beards));
    }

    public void ExchangeCounters()
    {
        // Held as 0 or a negative number; a positive one is out of range.
        root.Number("dept", ref info.dept, new Limits(int.MinValue, 0));
        root.Number("score", ref info.score, Limits.NotNegative);
        root.Number("experience", ref info.experience, Limits.NotNegative);
        if (root.Form != SaveForm.Oldest || root.Holds("experience_max", "experience_max"))
        {
            // Where the single oldest save lacks it, the threshold stays at its first value.
            root.Number("experience_max", ref info.experience_max, Threshold);
        }

        root.Number("fame", ref info.fame, Counter);
        root.Number("respect", ref info.respect, Counter);
        root.Number("throne", ref info.throne, Counter);
        root.Number("lord_support", ref info.lord_support, Counter);
        root.Number("spirit", ref info.spirit, Counter);
        root.Number("spirit_count", ref info.spirit_count, Limits.NotNegative);
        root.Number("squad_stamina", ref info.squad_stamina, Counter);
        root.Number("food", ref info.food, Counter);
        root.Number("max_price_level", ref info.max_price_level, Limits.Length);
        // Passed by value, so reading cannot change the number of categories.
        root.Note("inventory_max", "inventory_max", info.inventory.Count);
        root.Number("flag", ref info.player_global_unit.flag, Limits.IndexOf(info.flag));
        // The first ship of the player's clan is the one he sails, so the clan needs at least one
        // entry here.
        root.Number("icon_ship", ref info.PlayerClan.ships[0], AnyItem);
    }

    public void ExchangeHero()
    {
        // Both names are given the same field, but only health_max goes by ref, so that is the one
        // restored on reading.
        root.Note("health", "health", Hero.health);
        root.Number("health_max", ref Hero.health, Stat);
        root.Number("level", ref Hero.level, Stat);
        root.Number("power", ref Hero.power, Stat);
        root.Number("accuracy", ref Hero.accuracy, Stat);
        root.Number("lider", ref Hero.lider, Stat);
    }

    /// <summary>What each soldier type of the player's clan wears, the hero first.</summary>
    public void ExchangeArmour()
    {
        for (var row = 0; row < info.PlayerClan.units.Length; row++)
        {
            // The slot count comes from the array itself, because the hero has more slots than an
            // ordinary soldier.
            var armour = info.PlayerClan.units[row].armor;

            // The keys have the soldier type before the value's name, not after it.
            var soldier = root.Form == SaveForm.Xml ? root.Entry("unit_", row) : root;
            // In the key forms the soldier type shows only in this key, as root is shared by every
            // row; the XML form has it in the unit_ entry instead.
            var key = root.Form == SaveForm.Oldest ? OldestKeys.Armour(row) : ArmourKey(row);
            for (var slot = 0; slot < armour.Length; slot++)
            {
                // Only the first value of a slot is saved, the item worn there.
                soldier.Entry("arm_", slot).Number(SaveRecord.OwnText, key, ref armour[slot].value[0], AnyItem);
            }
        }
    }

    /// <summary>
    /// Row 2 gives "_2sa". Saves in the key form are looked up by this text, so changing it would
    /// lose their armour.
    /// </summary>
    public static string ArmourKey(int soldierRow) => $"_{soldierRow}sa";

    private void ExchangeBalance()
    {
        // The saved text is money_current, not money, so it must be up to date before a save is
        // written. The local keeps a refused text from reaching info.
        var stored = info.money_current;
        root.Text("money", "money", ref stored);
        // An empty text counts as 0; one that does not decode to a whole number is refused, on
        // writing as well as on reading.
        var balance = BalanceText.TryRead(stored) ?? throw root.Refusal("money", "money", "is not an amount");
        // The parser accepts a minus sign, so a text that decodes to -5 gets this far and is
        // turned away here.
        root.Require(Limits.NotNegative.Contain(balance), "money", "money", balance);
        if (root.IsReading)
        {
            // The text and the number are set together, after both checks, so they agree on the
            // balance.
            info.money_current = stored;
            info.money = balance;
        }
    }

    private void ExchangeStatistics()
    {
        // The longer name is the XML attribute and the shorter one the key, as in "kills_spear"
        // and "st_ksp".
        root.Number("kills", "st_k", ref Progress.kills, Limits.NotNegative);
        root.Number("deaths", "st_d", ref Progress.deaths, Limits.NotNegative);
        root.Number("kills_bow", "st_kb", ref Progress.kills_bow, Limits.NotNegative);
        root.Number("kills_sword", "st_ks", ref Progress.kills_sword, Limits.NotNegative);
        root.Number("kills_axe", "st_ka", ref Progress.kills_axe, Limits.NotNegative);
        root.Number("kills_spear", "st_ksp", ref Progress.kills_spear, Limits.NotNegative);
        root.Number("kills_mace", "st_km", ref Progress.kills_mace, Limits.NotNegative);
        root.Number("kills_crossbow", "st_kc", ref Progress.kills_crossbow, Limits.NotNegative);
        root.Number("deaths_bow", "st_db", ref Progress.deaths_bow, Limits.NotNegative);
        root.Number("deaths_sword", "st_ds", ref Progress.deaths_sword, Limits.NotNegative);
        root.Number("deaths_axe", "st_da", ref Progress.deaths_axe, Limits.NotNegative);
        root.Number("deaths_spear", "st_dsp", ref Progress.deaths_spear, Limits.NotNegative);
        root.Number("deaths_mace", "st_dm", ref Progress.deaths_mace, Limits.NotNegative);
        root.Number("deaths_crossbow", "st_dc", ref Progress.deaths_crossbow, Limits.NotNegative);
    }

    private void ExchangeBanners()
    {
        for (var banner = 0; banner < info.flag.Length; banner++)
        {
            // A banner is known by its position alone, so one inserted in the middle of info.flag
            // would shift what older saves say was bought.
            root.Flag($"fl_{banner}", $"fl{banner}", ref info.flag[banner].buyed);
        }
    }

    private void ExchangeInventory()
    {
        for (var category = 0; category < info.inventory.Count; category++)
        {
            var record = root.Entry("inv_type_", category);
            var items = info.inventory[category].value;
            if (root.Form == SaveForm.Xml)
            {
                // This note has an empty key, so it is left to the XML form.
                record.Note(SaveRecord.OwnText, "", items.Count);
            }

            var protectedCount = info.inventory_not_sell_index[category];
            // Comes before the items, because ExchangeItems visits only as many positions as the
            // list has.
            record.Length("co", "ic", items);
            record.Number("nsi", "insi", ref protectedCount, Limits.Length);
            info.inventory_not_sell_index[category] = protectedCount;
            ExchangeItems(record, items);
        }
    }

    private void ExchangeItems(SaveRecord category, List<int> items)
    {
        // An index loop, since a list element cannot be passed by ref and is replaced while the
        // loop runs.
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // When the entry is missing, item keeps the value that the list already had at this
            // position.
            category.OptionalEntry("inv_", i)?.Number(SaveRecord.OwnText, "i", ref item, AnyItem);
            items[i] = item;
        }

        if (category.IsReading)
        {
            // Empty places are dropped only after the loop, since removing them earlier would
            // shift the positions that the inv_ entries are numbered by: [12, 0, 84] ends as [12,
            // 84].
            items.RemoveAll(item => item == Items.Nothing);
        }
    }
}
