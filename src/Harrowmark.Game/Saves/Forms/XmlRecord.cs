/*
 * Carries out the exchanges of SaveRecord on an in-memory tree of XElements. Entry steps down one
 * element and gives the child the same file name and direction, so one root record serves a whole
 * file. Values pass as text through Read and Write, which choose between an attribute and the
 * element's own text. Preference keys play no part in finding a value here.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Harrowmark.Game;

/// <summary>One element of a slot file. A writer adds what is missing, so it can also edit a file in place.</summary>
internal sealed class XmlRecord(XElement element, string fileName, bool reading) : SaveRecord(SaveForm.Xml, reading)
{
    public override SaveRecord Entry(string prefix, int index)
    {
        var name = EntryName(prefix, index);
        var child = element.Element(name);
        if (child is null)
        {
            // The missing child is passed as the attribute, so the refusal's path ends in it:
            // root/cl_0/ut_1/u_3 is missing.
            child = IsReading ? throw Refusal(name, "", "is missing") : new XElement(name);
            element.Add(child);
        }

        return new XmlRecord(child, fileName, IsReading);
    }

    /// <summary>
    /// A writer never gets null: Entry creates the element, even for a mere lookup.
    /// </summary>
    public override SaveRecord? OptionalEntry(string prefix, int index) =>
        IsReading && element.Element(EntryName(prefix, index)) is null ? null : Entry(prefix, index);

    public override bool Holds(string attribute, string key) => !IsReading || element.Attribute(attribute) is not null;

    public override void Flag(string attribute, string key, ref bool value)
    {
        if (!IsReading)
        {
            Write(attribute, value ? "true" : "false");
            return;
        }

        // Unlike a flag among the keys, a stored false clears the value.
        value = bool.TryParse(Read(attribute), out var stored) ? stored : throw Refusal(attribute, key, "is not true or false");
    }

    public override void Text(string attribute, string key, ref string value)
    {
        if (IsReading)
        {
            value = Read(attribute);
        }
        else
        {
            // A character that XML forbids would make printing the document fail.
            Write(attribute, SlotText.WithoutForbiddenCharacters(value));
        }
    }

    public override SaveRefusedException Refusal(string attribute, string key, string problem)
    {
        var path = string.Join('/', element.AncestorsAndSelf().Reverse().Select(step => step.Name.LocalName));
        return new SaveRefusedException(fileName, attribute == OwnText ? $"{path} {problem}" : $"{path}/{attribute} {problem}");
    }

    protected override int Exchange(string attribute, string key, int value)
    {
        if (!IsReading)
        {
            Write(attribute, value.ToString(CultureInfo.InvariantCulture));
            return value;
        }

        // Text such as 1.5 or 3000000000, which overflows an int, is refused. Limits are checked
        // later, by Number.
        return int.TryParse(Read(attribute), NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored)
            ? stored
            : throw Refusal(attribute, key, "is not a whole number");
    }

    protected override float Exchange(string attribute, string key, float value)
    {
        if (!IsReading)
        {
            Write(attribute, value.ToString(CultureInfo.InvariantCulture));
            return value;
        }

        // NaN parses as a float; Coordinate's range check is what refuses it.
        return float.TryParse(Read(attribute), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored)
            ? stored
            : throw Refusal(attribute, key, "is not a number");
    }

    private static string EntryName(string prefix, int index) => prefix + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// An element without text yields an empty string, which the number parsers then refuse.
    /// </summary>
    private string Read(string attribute) =>
        attribute == OwnText ? element.Value : element.Attribute(attribute)?.Value ?? throw Refusal(attribute, "", "is missing");

    private void Write(string attribute, string text)
    {
        if (attribute == OwnText)
        {
            // This replaces all child nodes, so an element with entries must not be given text.
            element.Value = text;
        }
        else
        {
            element.SetAttributeValue(attribute, text);
        }
    }
}
