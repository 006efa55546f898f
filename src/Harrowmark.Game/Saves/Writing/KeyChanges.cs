/*
 * Gathers preference changes in memory, so that nothing reaches the preferences until Apply runs.
 * A save fills it through Set and Delete, and ToJson puts it in the slot's journal. If the save is
 * cut short, FromJson reads it back and Apply runs then. Applying twice does no harm, since each
 * entry holds a final value and not a difference.
 */
using System.Text.Json;

namespace Harrowmark.Game;

/// <summary>The preferences that a save will set and delete once it is certain to go through.</summary>
internal sealed class KeyChanges
{
    /// <summary>
    /// Makes a null in place of a collection raise JsonException, which FromJson handles, before
    /// Apply could stumble on it.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    /// <summary>
    /// The property names are also the journal's field names, so renaming one loses those keys from
    /// a journal already on disk.
    /// </summary>
    public Dictionary<string, int> Whole { get; init; } = [];

    public Dictionary<string, float> Real { get; init; } = [];

    public Dictionary<string, string> Texts { get; init; } = [];

    public List<string> Deleted { get; init; } = [];

    /// <summary>The changes in a journal, or none when it is damaged.</summary>
    public static KeyChanges FromJson(byte[] json)
    {
        try
        {
            // The JSON literal null deserializes to null without an exception, and counts as no
            // changes.
            return JsonSerializer.Deserialize<KeyChanges>(json, Strict) ?? new KeyChanges();
        }
        catch (JsonException failure)
        {
            Log.Error($"The keys of an interrupted save are lost: {failure.Message}");
            return new KeyChanges();
        }
    }

    public void Set(string key, int value) => Whole[key] = value;

    public void Set(string key, float value) => Real[key] = value;

    public void Set(string key, string value) => Texts[key] = value;

    public void Delete(string key) => Deleted.Add(key);

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this);

    public void Apply()
    {
        // Deletions go first, so a key that was both deleted and set ends up set, whichever call
        // came first.
        Deleted.ForEach(Preferences.Delete);
        Apply(Whole, Preferences.SetInt);
        Apply(Real, Preferences.SetFloat);
        Apply(Texts, Preferences.SetString);
    }

    private static void Apply<T>(Dictionary<string, T> values, Action<string, T> set)
    {
        foreach (var (key, value) in values)
        {
            set(key, value);
        }
    }
}
