using System.Runtime.CompilerServices;

namespace Harrowmark.Game;

/// <summary>The text store of a scene: every text of the game, by table, language and row.</summary>
public sealed partial class sc_language(TextCatalog catalog) : Component
{
    public const string ObjectName = "Language";

    private readonly Dictionary<string, ClassLanguage> tables = catalog.NewTables();

    /// <summary>The current language, as the number of a <see cref="GameLanguage"/>. Any other number reads as English.</summary>
    public int language;

    /// <summary>A sentence that is spread over several labels then has its first words on the right.</summary>
    public bool ReadsFromTheRight => language == (int)GameLanguage.Arabic;

    public static sc_language Find() => Scene.Require<sc_language>(ObjectName);

    /// <summary>Turkish keeps the dot on a capital i.</summary>
    public string Capitalised(string words) => words switch
    {
        [] => words,
        ['i', .. var rest] when language == (int)GameLanguage.Turkish => $"İ{rest}",
        [var first, .. var rest] => char.ToUpperInvariant(first) + rest,
    };

    /// <summary>A row by its name: <c>Text(ButtonText.Back)</c>.</summary>
    public string Text<TRow>(TRow row)
        where TRow : struct, Enum => Text(Table<TRow>(), Unsafe.BitCast<TRow, int>(row));

    /// <summary>A row whose number is data: <c>Text(object_name, item.name_index)</c>.</summary>
    public string Text(ClassLanguage table, int row) => table.Text(language, row);

    public ClassLanguage Table<TRow>()
        where TRow : struct, Enum => tables[TableOf<TRow>.Name];

    /// <summary>What a language calls itself.</summary>
    public string SelfName(int languageIndex) =>
        Text(menu_language, Enum.IsDefined((GameLanguage)languageIndex) ? languageIndex : (int)GameLanguage.English);

    /// <summary>Changes the language at once, and for every later scene.</summary>
    public void Choose(int languageIndex)
    {
        Use(languageIndex);
        Preferences.SetInt(PreferenceKeys.Language, languageIndex);
    }

    protected override void OnCreated() => Use(Preferences.GetInt(PreferenceKeys.Language));

    private void Use(int languageIndex)
    {
        language = languageIndex;
        Typesetter.Current.JapaneseForms = language == (int)GameLanguage.Japanese;
    }

    private static class TableOf<TRow>
    {
        public static readonly string Name = TextTableAttribute.On(typeof(TRow))
            ?? throw new InvalidOperationException($"{typeof(TRow).Name} does not name the rows of a text table.");
    }
}
