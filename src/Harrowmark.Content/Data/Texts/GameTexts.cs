namespace Harrowmark.Content;

/// <summary>The language files of Data/Texts, read once for the life of the process.</summary>
public static class GameTexts
{
    /// <summary>The names of the files, in the order of <see cref="GameLanguage"/>.</summary>
    private static readonly string[] Codes = ["en", "ru", "zh", "ja", "pt", "es", "ar", "tr", "de", "fr", "it"];

    private static readonly Lazy<TextCatalog> Loaded = new(() => new TextCatalog([.. Codes.Select(Read)]));

    public static TextCatalog Catalog => Loaded.Value;

    /// <summary>Makes the scene's "Language" object. Add it before its readers, so that it knows the language first.</summary>
    public static sc_language AddToScene() => new Entity(sc_language.ObjectName).Add(sc_language.OfThePlayer(Catalog));

    private static LanguageFile Read(string code)
    {
        var path = $"Texts/{code}.txt";
        return new LanguageFile(path, DataFiles.ReadText(path));
    }
}
