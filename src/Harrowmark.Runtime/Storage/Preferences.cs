namespace Harrowmark.Runtime;

/// <summary>
/// The player's key-value store. A missing key, or one that holds the other kind (number or text), reads as the fallback.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static PreferenceFile Store => Engine.Current.Preferences;

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) switch
    {
        int whole => whole,
        float real => (int)real,
        _ => fallback,
    };

    public static float GetFloat(string key, float fallback = 0) => Store.Values.GetValueOrDefault(key) switch
    {
        float real => real,
        int whole => whole,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A switch, stored as 1 or 0.</summary>
    public static bool IsOn(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetOn(string key, bool on) => SetInt(key, on ? 1 : 0);

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll() => Keys.ToList().ForEach(Delete);

    /// <summary>Why the preferences could not be written last time, or null when they could.</summary>
    public static string? WriteFailure => Store.WriteFailure;

    /// <summary>Writes the store to disk, as every scene change and the exit do. False when it could not be written.</summary>
    public static bool Save() => Store.Save();
}
