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

    private bool failureReported;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, Preferences.FileName);
        Values = Load();
    }

    public Dictionary<string, object> Values { get; }

    /// <summary>Why the last write failed, or null when it went through.</summary>
    public string? WriteFailure { get; private set; }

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
            (changed, WriteFailure) = (false, null);
            Replace(SparePath, json);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            WriteFailure = changed ? failure.Message : null;
            ReportOnce($"The preferences could not be written: {failure.Message}");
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

    /// <summary>
    /// The values of the file, or of the spare copy when the file is damaged. A folder in the file's place is damage, and
    /// so is an empty file while the spare holds values: a write never leaves the one emptier than the other.
    /// </summary>
    private Dictionary<string, object> Load()
    {
        if (!Path.Exists(path))
        {
            return [];
        }

        var values = Read(path);
        var spare = Read(SparePath);
        return values is null || (values.Count == 0 && spare is { Count: > 0 }) ? Recover(spare) : values;
    }

    private Dictionary<string, object> Recover(Dictionary<string, object>? spare)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            SetAside(aside);
            Log.Warning($"The preferences were damaged and are set aside as {Path.GetFileName(aside)}.");
            if (spare is not null)
            {
                File.Copy(SparePath, path);
            }
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            WriteFailure = failure.Message;
            ReportOnce($"The damaged preferences could not be replaced: {failure.Message}");

            // So that the next write tries again, and says whether it can.
            changed = true;
        }

        return spare ?? [];
    }

    private void SetAside(string aside)
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
    }

    /// <summary>A failure to write is logged the first time: the next scene change would only say it again.</summary>
    private void ReportOnce(string line)
    {
        if (!failureReported)
        {
            failureReported = true;
            Log.Error(line);
        }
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
