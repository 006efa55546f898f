namespace Harrowmark.Game;

/// <summary>How lists name a stack of soldiers, and an army by its leader.</summary>
public static class StackCaptions
{
    /// <summary>A kind of soldier and his clan's short label; the hero, who is one man and no kind, goes by his name.</summary>
    public static string Of(ClassGlobalTypeUnit stack, sc_info info, sc_language language, bool withCount)
    {
        var clan = info.clan[stack.clan];
        if (stack is { clan: Clans.Player, type: SoldierRows.Hero })
        {
            return clan.units[stack.type].name;
        }

        var kind = language.Text(language.unit_type, (int)clan.units[stack.type].soldier_type);
        return withCount ? $"{kind}-{clan.nation}({stack.count})" : $"{kind}-{clan.nation}";
    }

    /// <summary>The player's army, and any without a row in the table of names, goes by its own name.</summary>
    public static string OfLord(ClassGlobalMapUnit army, sc_language language) =>
        army.name_index < 0 || army.index == ClassGlobalMapUnit.PlayerIndex
            ? army.name
            : language.Text(language.unit_name, army.name_index);
}
