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

    /// <returns>The file's new bytes, and what was done to it.</returns>
    public (byte[] Bytes, string What) Damage(byte[] file) => random.Next(12) switch
    {
        0 => (file[..random.Next(file.Length)], "cut short"),
        1 => (Scramble(file), "scrambled outside the wrapping"),
        2 => (Encoding.ASCII.GetBytes(Convert.ToBase64String(Scramble(Unwrap(file)))), "scrambled inside the wrapping"),
        3 => (Wrap(Disguise(Encoding.UTF8.GetString(Unwrap(file)))), "not the document it should be"),
        _ => Meddle(XElement.Parse(Encoding.UTF8.GetString(Unwrap(file)))),
    };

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

    private string Disguise(string xml) => Pick(
    [
        "", "<root />", xml + xml, xml.Replace("root", "other"),
        $"<!DOCTYPE root [<!ENTITY a \"aaaa\"><!ENTITY b \"&a;&a;&a;&a;\">]>{xml}",
        $"<!DOCTYPE root SYSTEM \"elsewhere.dtd\">{xml}",
    ]);

    /// <summary>
    /// Picks a kind of value first and then one of that kind, or nearly all damage would fall on soldiers' stacks.
    /// </summary>
    private (byte[] Bytes, string What) Meddle(XElement root)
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

        return (Wrap(root.ToString()), value is null ? $"{kind.Key} removed" : $"{kind.Key} set to '{value}'");
    }

    private static string KindOf(XObject part) =>
        part is XAttribute attribute ? $"{Stem(attribute.Parent!.Name)} {Stem(attribute.Name)}" : Stem(((XElement)part).Name);

    private static string Stem(XName name) =>
        name.LocalName.Contains('_') ? string.Concat(name.LocalName.Where(c => !char.IsDigit(c))) : name.LocalName;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
