/*
 * Walks the shared tables and the objects built from them, without starting a game. It first tries
 * the models and attacks of each piece of equipment, then the head and hair numbers of the clans'
 * soldier types.
 */
namespace Harrowmark.Tools;

/// <summary>Every piece of equipment has its models, and every soldier type's heads, hair and attacks exist.</summary>
internal sealed class FiguresCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var looks = new EquipmentLooks();
        var info = InfoObject.Create(GameTables.Shared);
        foreach (ItemEntry entry in GameTables.Shared.Items.Entries.Where(entry => entry.IsEquipment))
        {
            ClassObject item = info.objects[entry.Index];
            // A figure model counts only if its first, nearest level is there; the further ones
            // may be missing.
            if (!item.objects_name.All(path => looks.Load(path) is Template or FigureModel { Levels: [not null, ..] }))
            {
                yield return $"{entry}: \"{entry.Look}\" builds no model";
            }

            // The pattern takes in both kinds before the && applies, so melee and ranged weapons
            // alike have their class tested as an index into weapon_anim.
            if (item.type is ItemKinds.Melee or ItemKinds.Ranged && item.type2 >= info.weapon_anim.Length)
            {
                yield return $"{entry}: weapon class {item.type2} has no attacks";
            }
        }

        // Shorter bodies have no hair entry to read and are passed over.
        foreach (ClassGlobalUnit unit in info.clan.SelectMany(clan => clan.units)
            .Where(unit => unit.body.Length > BodyParts.Hair))
        {
            // The numbers are indexes, so one equal to the length is already too high: a set of 8
            // heads allows 0 to 7. The player's own types draw on a separate set of heads.
            if (unit.body[BodyParts.Head].value.Any(
                head => head >= (unit.player ? info.head_player : info.head)[unit.man]._transform.Length)
                || unit.body[BodyParts.Hair].value.Any(hair => hair >= info.hair[unit.man]._transform.Length))
            {
                yield return $"soldier type \"{unit.name}\": a head or hair number is beyond its set";
            }
        }
    }
}
