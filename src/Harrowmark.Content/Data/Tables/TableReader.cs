/*
 * Deserializes a table's text under one strict set of options and turns a null document or a
 * JsonException into an InvalidDataException that starts with the file's name. The text comes
 * through a delegate, so a caller can read embedded files or a string it already holds.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harrowmark.Content;

/// <summary>Reads a table from JSON strictly: a misspelt or missing field is an error that names its file and place.</summary>
internal sealed class TableReader(Func<string, string> readText)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(readText(file), Options)
                ?? throw new InvalidDataException($"{file}: is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: line {error.LineNumber + 1}, {error.Path}: {error.Message}", error);
        }
    }
}
