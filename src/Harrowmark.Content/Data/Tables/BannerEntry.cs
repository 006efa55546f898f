namespace Harrowmark.Content;

/// <summary>A banner that a lord can carry and the player can buy: a realm's arms, or arms of its own.</summary>
public sealed record BannerEntry(int Price, int Spirit, string? Realm = null, string? Arms = null)
{
    public const string File = "Tables/Banners.json";

    public ClassFlag Create(RealmTable realms)
    {
        var arms = Realm is null ? Blazon.Parse(Arms ?? "", File) : Blazon.Of(realms.Named(Realm, File));
        return new ClassFlag { price = Price, fight_spirit = Spirit, image = Heraldry.Banner(arms) };
    }
}
