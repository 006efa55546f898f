using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Harrowmark.Game;

/// <summary>The text of a slot file: an XML document wrapped in Base64.</summary>
public static class SlotText
{
    public const string RootName = "root";

    // The deepest file, that of the map units, has four levels below its root.
    private const int MostLevels = 8;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, IgnoreWhitespace = true };
    private static readonly XmlWriterSettings Writing = new() { OmitXmlDeclaration = true, Indent = true, NewLineChars = "\n" };

    public static string Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    /// <summary>The text inside the wrapping, or null when it is not Base64 around UTF-8.</summary>
    public static string? TryDecode(string base64)
    {
        try
        {
            return StrictUtf8.GetString(Convert.FromBase64String(base64));
        }
        catch (Exception error) when (error is FormatException or DecoderFallbackException)
        {
            return null;
        }
    }

    public static string Print(XElement root)
    {
        var text = new StringBuilder();
        using (var writer = XmlWriter.Create(text, Writing))
        {
            root.WriteTo(writer);
        }

        return Encode(text.ToString());
    }

    /// <exception cref="SaveRefusedException">The text is not a slot file's.</exception>
    public static XElement Parse(string fileText, string fileName)
    {
        const char byteOrderMark = '\uFEFF';
        var xml = TryDecode(fileText)?.TrimStart(byteOrderMark)
            ?? throw new SaveRefusedException(fileName, "it is not Base64 text");
        try
        {
            RequireShallow(xml, fileName);
            using var reader = XmlReader.Create(new StringReader(xml), Reading);
            var root = XElement.Load(reader);
            return root.Name == RootName ? root : throw new SaveRefusedException(fileName, "it has no root");
        }
        catch (XmlException error)
        {
            throw new SaveRefusedException(fileName, "it is not XML", error);
        }
    }

    /// <summary>Replaces what XML cannot hold: control characters and halves of surrogate pairs.</summary>
    public static string WithoutForbiddenCharacters(string text) =>
        string.Concat(text.EnumerateRunes().Select(rune => IsAllowed(rune) ? rune : Rune.ReplacementChar));

    private static bool IsAllowed(Rune rune) => !rune.IsBmp || XmlConvert.IsXmlChar((char)rune.Value);

    // Reading an element's text is recursive, so a file nested deeply enough would overflow the stack.
    private static void RequireShallow(string xml, string fileName)
    {
        using var reader = XmlReader.Create(new StringReader(xml), Reading);
        while (reader.Read())
        {
            if (reader.Depth > MostLevels)
            {
                throw new SaveRefusedException(fileName, "it is nested too deeply");
            }
        }
    }
}
