namespace Harrowmark.Content;

/// <summary>
/// A coat of arms, written "division field second", then perhaps "charge colour": "border red gold lion gold".
/// </summary>
public sealed record Blazon(FieldDivision Division, Color Field, Color Second, string? Charge, Color ChargeColor)
{
    public static Blazon Of(Realm realm) => Parse(realm.Arms, realm.File);

    /// <param name="wantedBy">The file that holds the text, for the message when it is wrong.</param>
    public static Blazon Parse(string text, string wantedBy)
    {
        string[] words = text.Split(' ');
        if (words.Length is not (3 or 5) || !Enum.TryParse(words[0], ignoreCase: true, out FieldDivision division))
        {
            throw Wrong("a division, two colours and perhaps a charge with its colour are needed");
        }

        var plain = new Blazon(division, Tincture(words[1]), Tincture(words[2]), null, default);
        if (words is not [_, _, _, var charge, var color])
        {
            return plain;
        }

        return Charges.Has(charge)
            ? plain with { Charge = charge, ChargeColor = Tincture(color) }
            : throw Wrong($"there is no charge {charge}");

        Color Tincture(string name) => Tinctures.Find(name) ?? throw Wrong($"there is no colour {name}");

        InvalidDataException Wrong(string why) => new($"{wantedBy}: in the arms \"{text}\" {why}.");
    }
}

/// <summary>The ways in which a second colour divides or crosses the field.</summary>
public enum FieldDivision
{
    Plain,
    Pale,
    Fess,
    Bend,
    Chevron,
    Quarters,
    Cross,
    Nordic,
    Saltire,
    Chequy,
    Bars,
    Wavy,
    Gyron,
    Chief,
    Border,
}
