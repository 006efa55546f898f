using System.Text;
using System.Xml.Linq;

namespace Harrowmark.Tools;

/// <summary>Damages a slot file as a bad disk, a cut download or a meddling player might.</summary>
internal sealed class SaveVandal(Random random)
{
    private static readonly string[] BadValues =
    [
        "", " ", "x", "true", "1.5", "1,5", "NaN", "Infinity", "1e39", "-1", "-2", "0", "1", "2", "3", "5", "23",
        "48", "99", "500", "9999", "999999", "1000000000", "-1000000000", "2147483647", "-2147483648", "99999999999",
    ];

    /// <summary>The attributes that give the length of the list that follows them.</summary>
    private static readonly string[] LengthNames = ["co", "prc", "oc", "pc", "fc", "ai_c"];

    /// <summary>Levels of nesting, from a few beyond the deepest file to enough to overflow a recursive reader.</summary>
    private static readonly int[] Depths = [6, 40, 100_000];

    /// <returns>The file's new bytes, and what was done to it.</returns>
    public SlotDamage Damage(byte[] file) => random.Next(16) switch
    {
        0 => new(file[..random.Next(file.Length)], "cut short"),
        1 => new(Scramble(file), "scrambled outside the wrapping"),
        2 => new(Encoding.ASCII.GetBytes(Convert.ToBase64String(Scramble(Unwrap(file)))), "scrambled inside the wrapping"),
        3 => new(Wrap(Disguise(Encoding.UTF8.GetString(Unwrap(file)))), "not the document it should be"),
        4 => new(Unbase(file), "not Base64"),
        5 => Document(file) is { HasElements: true } root ? Duplicate(root) : Meddle(Document(file)),
        6 => Document(file) is { HasElements: true } root ? Nest(root) : Meddle(Document(file)),
        7 => Miscount(Document(file)),
        _ => Meddle(Document(file)),
    };

    private static XElement Document(byte[] file) => XElement.Parse(Encoding.UTF8.GetString(Unwrap(file)));

    private static byte[] Unwrap(byte[] file) => Convert.FromBase64String(Encoding.ASCII.GetString(file));

    private static byte[] Wrap(string xml) => Encoding.ASCII.GetBytes(SlotText.Encode(xml));

    private byte[] Scramble(byte[] bytes)
    {
        byte[] scrambled = [.. bytes];
        for (var left = random.Next(1, 4); left > 0; left--)
        {
            scrambled[random.Next(scrambled.Length)] ^= (byte)(1 << random.Next(8));
        }

        return scrambled;
    }

    /// <summary>A character that Base64 does not have, or a wrapping that stops in the middle of a group.</summary>
    private byte[] Unbase(byte[] file)
    {
        byte[] spoilt = [.. file];
        spoilt[random.Next(spoilt.Length)] = (byte)Pick("*!%-_é"u8.ToArray());
        return random.Next(2) == 0 ? spoilt : [.. file, (byte)'A'];
    }

    private string Disguise(string xml) => Pick(
    [
        "", "<root />", xml + xml, xml.Replace("root", "other"), "<root", "{\"root\": 1}",
        $"<!DOCTYPE root [<!ENTITY a \"aaaa\"><!ENTITY b \"&a;&a;&a;&a;\">]>{xml}",
        $"<!DOCTYPE root SYSTEM \"elsewhere.dtd\">{xml}",
    ]);

    private SlotDamage Duplicate(XElement root)
    {
        var element = Pick([.. root.Descendants()]);
        element.AddAfterSelf(new XElement(element));
        return new(Wrap(root.ToString()), $"{Stem(element.Name)} duplicated");
    }

    private SlotDamage Nest(XElement root)
    {
        var depth = Pick(Depths);
        var host = Pick([.. root.Descendants()]);
        var nested = string.Concat(Enumerable.Repeat("<n>", depth)) + string.Concat(Enumerable.Repeat("</n>", depth));
        var xml = root.ToString();
        var before = xml.IndexOf($"<{host.Name}", StringComparison.Ordinal);
        return new(Wrap(xml.Insert(before, nested)), $"{depth} levels deep before {Stem(host.Name)}");
    }

    /// <summary>Says that a list is longer or shorter than the elements that follow.</summary>
    private SlotDamage Miscount(XElement root)
    {
        var lengths = root.DescendantsAndSelf().Attributes().Where(attribute => LengthNames.Contains(attribute.Name.LocalName));
        if (!lengths.Any())
        {
            return Meddle(root);
        }

        var length = Pick([.. lengths]);
        var stated = int.TryParse(length.Value, out var count) ? count : 0;
        var wrong = Pick([stated - 1, stated + 1, stated * 2, 0, stated + 1000]);
        length.Value = wrong.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new(Wrap(root.ToString()), $"{KindOf(length)} said {wrong} for {stated}");
    }

    /// <summary>
    /// Picks a kind of value first and then one of that kind, or nearly all damage would fall on soldiers' stacks.
    /// </summary>
    private SlotDamage Meddle(XElement root)
    {
        var parts = root.DescendantsAndSelf().Attributes().Concat<XObject>(root.Descendants());
        var kind = Pick([.. parts.GroupBy(KindOf)]);
        var (part, value) = (Pick([.. kind]), random.Next(6) == 0 ? null : Pick(BadValues));
        switch (part)
        {
            case XAttribute attribute:
                attribute.Parent!.SetAttributeValue(attribute.Name, value);
                break;
            case XElement element:
                element.Parent!.SetElementValue(element.Name, value);
                break;
        }

        var removed = value is null && part is XElement ? kind.Key : null;
        return new(Wrap(root.ToString()), value is null ? $"{kind.Key} removed" : $"{kind.Key} set to '{value}'", removed);
    }

    private static string KindOf(XObject part) =>
        part is XAttribute attribute ? $"{Stem(attribute.Parent!.Name)} {Stem(attribute.Name)}" : Stem(((XElement)part).Name);

    private static string Stem(XName name) =>
        name.LocalName.Contains('_') ? string.Concat(name.LocalName.Where(c => !char.IsDigit(c))) : name.LocalName;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}

/// <summary>A damaged slot file.</summary>
/// <param name="RemovedRecord">The kind of the whole record that is gone, if one is.</param>
internal sealed record SlotDamage(byte[] Bytes, string What, string? RemovedRecord = null);
