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

    /// <summary>The entry for the current language of a list that holds one for each; English's where it has none.</summary>
    public T InLanguage<T>(IReadOnlyList<T> perLanguage) => ClassLanguage.InLanguage(perLanguage, language);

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

    /// <summary>
    /// The store of a scene, in the player's language from the start, so that what the scene builds before the store
    /// is created speaks it too.
    /// </summary>
    public static sc_language OfThePlayer(TextCatalog catalog) =>
        new(catalog) { language = Preferences.GetInt(PreferenceKeys.Language) };

    protected override void OnCreated() => Use(language);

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
