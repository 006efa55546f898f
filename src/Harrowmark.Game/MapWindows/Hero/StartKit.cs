/*
 * Turns a ClassClanPlayerHistory into changes to the player's unit, inventory and clan. Its public
 * methods are separate steps that share only info and past, and the caller chooses which to run.
 * Most of what they hand out is drawn by Chance from the candidates in past.
 */
namespace Harrowmark.Game;

/// <summary>Gives a new hero what his past has left him: skills, looks, arms and goods.</summary>
public sealed class StartKit(sc_info info, ClassClanPlayerHistory past)
{
    private const int DifficultyLevels = 5;

    private ClassGlobalUnit Hero => info.player_unit;

    /// <summary>Those who lived by their arms begin a level ahead.</summary>
    public void Train(StartHistoryText history)
    {
        (int Health, int Power, int Accuracy)? lessons = history switch
        {
            StartHistoryText.DemotedSoldier => (50, 6, 1),
            StartHistoryText.Hunter => (20, 1, 9),
            StartHistoryText.Lumberjack => (20, 9, 1),
            _ => null,
        };
        // Other histories give null and leave the hero unchanged. A hunter gains 20 health, 1
        // power and 9 accuracy, besides a level and a point of lider.
        if (lessons is var (health, power, accuracy))
        {
            Hero.level++;
            Hero.health += health;
            Hero.power += power;
            Hero.accuracy += accuracy;
            Hero.lider++;
            // The level was raised directly, so the experience threshold has to be moved along
            // with it.
            info.RaiseExperienceThreshold();
        }
    }

    public void ChooseLooks()
    {
        // A single draw serves both, so hair and beard start in the same colour.
        info.save_info.hair_color = info.save_info.beard_color = Chance.Pick(past.hair_color);
        info.save_info.player_face = Chance.Pick(past.Faces);
        foreach (var part in (ReadOnlySpan<int>)[BodyParts.Head, BodyParts.Hair, BodyParts.Beard])
        {
            Hero.body[part].value[0] = Chance.Pick(past.body[part].value);
        }
    }

    public void Dress()
    {
        foreach (var (slot, candidates) in past.armor.Index())
        {
            Hero.Wear(slot, Chance.Pick(candidates.value));
        }

        info.MountArmyLike(Hero);
    }

    public void PackGoods()
    {
        // Easier games give more draws: with an inventory_count of 2, difficulty 0 gives 10 draws
        // for each category and difficulty 4 gives 2. About a third of them yield nothing.
        var draws = past.inventory_count * (DifficultyLevels - info.difficulty);
        // Categories without candidates are skipped, as there would be nothing to pick from. The
        // category number is the position in the array, so it must be taken before the filter.
        foreach (var (category, candidates) in past.inventory.Index().Where(entry => entry.Item.value.Length > 0))
        {
            for (var draw = 0; draw < draws; draw++)
            {
                if (!Chance.OneIn(3))
                {
                    info.AddInventory((EnumInventoryType)category, Chance.Pick(candidates.value));
                }
            }
        }

        // These belongings are handed over whole, whatever the difficulty or the luck.
        foreach (var (category, belongings) in past.inventory_main.Index())
        {
            info.Inventory((EnumInventoryType)category).AddRange(belongings.value);
        }
    }

    public void GiveShip()
    {
        // The ship goes both into the clan's first place, replacing what stood there, and into the
        // inventory.
        info.PlayerClan.ships[0] = past.ship;
        info.AddInventory(EnumInventoryType.inventory_ships, past.ship);
    }
}
