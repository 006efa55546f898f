using System.Text;
using System.Text.Json;

namespace Harrowmark.Tools;

/// <summary>Damages the preferences file, or its spare, as a bad disk, a cut write or a meddling player might.</summary>
internal sealed class PreferencesVandal(Random random, byte[] sound)
{
    private const int DeepNesting = 100_000;

    private static readonly string[] WrongValues =
        ["\"x\"", "\"\"", "1.5", "-1", "99999999999", "1e39", "true", "null", "[]", "{}", "[1, 2]", "{\"a\": 1}"];

    private static readonly string[] NotObjects = ["[]", "null", "\"preferences\"", "1", "<root />", "{\"a\": ", "{,}"];

    /// <summary>A damaged copy for the place of the preferences file.</summary>
    public PreferencesCopy DamageMain() => random.Next(9) switch
    {
        0 => new("empty", []),
        1 => new("{}", "{}"u8.ToArray()),
        2 => PreferencesCopy.Folder,
        3 => new("cut short", sound[..random.Next(sound.Length)]),
        4 => new("scrambled", Scramble()),
        5 => new("not an object", Encoding.UTF8.GetBytes(Pick(NotObjects))),
        6 => new("nested deeply", Encoding.ASCII.GetBytes(
            $"{{\"a\": {new string('[', DeepNesting)}{new string(']', DeepNesting)}}}")),
        7 => new(
            "a key twice",
            Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(sound).Replace("{", "{\"0save\": 0,", StringComparison.Ordinal))),
        _ => WrongType(),
    };

    /// <summary>A copy for the place of the spare: the good one, none, or one damaged too.</summary>
    public PreferencesCopy Spare() => random.Next(3) switch
    {
        0 => new("good", sound) { IsSound = true },
        1 => PreferencesCopy.Missing,
        _ => DamageMain(),
    };

    /// <summary>A value of the wrong type, or out of range, for one of the keys.</summary>
    private PreferencesCopy WrongType()
    {
        using var document = JsonDocument.Parse(sound);
        var key = Pick([.. document.RootElement.EnumerateObject().Select(entry => entry.Name)]);
        var value = Pick(WrongValues);
        var text = new StringBuilder("{");
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            text.Append(JsonSerializer.Serialize(entry.Name)).Append(": ")
                .Append(entry.Name == key ? value : entry.Value.GetRawText()).Append(',');
        }

        return new($"{key} set to {value}", Encoding.UTF8.GetBytes(text.ToString().TrimEnd(',') + "}"));
    }

    private byte[] Scramble()
    {
        byte[] scrambled = [.. sound];
        for (var left = random.Next(1, 4); left > 0; left--)
        {
            scrambled[random.Next(scrambled.Length)] ^= (byte)(1 << random.Next(8));
        }

        return scrambled;
    }

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}

/// <summary>What lies in the place of a preferences file: bytes, a folder, or nothing.</summary>
internal sealed record PreferencesCopy(string What, byte[]? Bytes, bool IsFolder = false)
{
    public static readonly PreferencesCopy Missing = new("missing", null);

    public static readonly PreferencesCopy Folder = new("a folder", null, IsFolder: true);

    /// <summary>It is the copy that the game wrote.</summary>
    public bool IsSound { get; init; }

    /// <summary>
    /// It is a flat object of texts and numbers, with something in it. Whatever registry of slots such a copy holds is
    /// what the game believes; of any other, it can know nothing.
    /// </summary>
    public bool IsUsable
    {
        get
        {
            try
            {
                using var document = JsonDocument.Parse(Bytes ?? throw new JsonException());
                var values = document.RootElement.EnumerateObject().Select(entry => entry.Value).ToList();
                return values.Count > 0 && values.TrueForAll(value => value.ValueKind == JsonValueKind.String
                    || (value.ValueKind == JsonValueKind.Number && float.IsFinite(value.GetSingle())));
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException)
            {
                return false;
            }
        }
    }

    public void LayDown(string path)
    {
        if (IsFolder)
        {
            Directory.CreateDirectory(path);
        }
        else if (Bytes is not null)
        {
            File.WriteAllBytes(path, Bytes);
        }
    }
}
