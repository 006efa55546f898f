using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Harrowmark.Runtime;

/// <summary>
/// The preferences on disk: one flat JSON object. It holds the registry of save slots, so it is replaced whole,
/// and a copy stands by in case it is found damaged.
/// </summary>
internal sealed class PreferenceFile
{
    private readonly string path;
    private bool changed;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, Preferences.FileName);
        Values = File.Exists(path) ? Read(path) ?? Recover() : [];
    }

    public Dictionary<string, object> Values { get; }

    private string SparePath => path + ".good";

    public void Set(string key, object? value)
    {
        changed |= !Equals(Values.GetValueOrDefault(key), value);
        if (value is null)
        {
            Values.Remove(key);
        }
        else
        {
            Values[key] = value;
        }
    }

    public bool Save()
    {
        if (!changed)
        {
            return true;
        }

        try
        {
            var json = ToJson();
            Replace(path, json);
            changed = false;
            Replace(SparePath, json);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Error($"The preferences could not be written: {failure.Message}");
        }

        return !changed;
    }

    private static void Replace(string target, ReadOnlySpan<byte> json)
    {
        var temporary = target + ".tmp";
        DataFolder.WriteDurably(temporary, json);
        File.Move(temporary, target, overwrite: true);
    }

    private static Dictionary<string, object>? Read(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = ValueOf(entry.Value);
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException
            || DataFolder.IsFileFailure(failure))
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        _ when value.TryGetInt32(out var whole) => whole,
        _ => value.GetSingle() is var real && float.IsFinite(real) ? real : throw new FormatException(),
    };

    private Dictionary<string, object> Recover()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        File.Move(path, aside);
        Log.Warning($"The preferences were damaged and are set aside as {Path.GetFileName(aside)}.");
        if (Read(SparePath) is not { } spare)
        {
            return [];
        }

        File.Copy(SparePath, path);
        return spare;
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (value is string text)
                {
                    writer.WriteStringValue(text);
                }
                else
                {
                    writer.WriteRawValue(Convert.ToString(value, CultureInfo.InvariantCulture)!);
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }
}
