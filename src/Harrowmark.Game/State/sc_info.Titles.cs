/*
 * Keeps two records of each title in step: the rank on the army, and the index of the holding army
 * in its clan. SetKing first passes on a title the army gives up, then demotes the new title's
 * holder, and sets the army's own rank last.
 */
namespace Harrowmark.Game;

// The crown and the warlord's title.
public sealed partial class sc_info
{
    /// <summary>Gives a token's lord a rank: whoever held it drops to lord, and a title that he gives up passes on.</summary>
    public void SetKing(sc_global_unit token, EnumLordRank rank)
    {
        var army = token.global_unit;
        var realm = clan[army.clan];
        if (army.king != EnumLordRank.lord && army.king != rank)
        {
            PassOn(realm, army);
        }

        if (rank != EnumLordRank.lord)
        {
            // A ref to the clan's own field, so the assignment below changes the clan. A negative
            // index means that nobody holds the title.
            ref var holder = ref TitleHolder(realm, rank);
            if (holder >= 0)
            {
                SetRank(global_unit[holder], EnumLordRank.lord);
            }

            holder = army.index;
        }

        SetRank(army, rank);
    }

    /// <summary>
    /// Every rank but king leads to the warlord field, so callers must not ask for lord.
    /// </summary>
    private static ref int TitleHolder(ClassClan realm, EnumLordRank title) =>
        ref title == EnumLordRank.king ? ref realm.king : ref realm.warlord;

    private static void SetRank(ClassGlobalMapUnit army, EnumLordRank rank)
    {
        army.king = rank;
        army.script_unit?.ActivateKing();
    }

    /// <summary>
    /// The heir is the first plain lord in the clan's list, never the player. If king 5 becomes
    /// warlord and lord 7 comes first, 7 becomes king. The giver still has his old rank here, which
    /// keeps him from being his own heir.
    /// </summary>
    private void PassOn(ClassClan realm, ClassGlobalMapUnit from)
    {
        var heir = realm.unit
            .Select(index => global_unit[index])
            .FirstOrDefault(army => army.king == EnumLordRank.lord && army.index != ClassGlobalMapUnit.PlayerIndex);
        ref var holder = ref TitleHolder(realm, from.king);
        if (heir is not null)
        {
            holder = heir.index;
            SetRank(heir, from.king);
        }
        else if (holder == from.index)
        {
            holder = ClassGlobalMapUnit.None;
        }
    }
}
