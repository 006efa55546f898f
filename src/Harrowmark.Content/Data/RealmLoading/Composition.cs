namespace Harrowmark.Content;

/// <summary>The entries of a clan's <see cref="ClassClan.squad_type"/>, which saved games store.</summary>
public enum Composition
{
    Foot,
    Horse,
    King,
    Warlord,
    Town,
    Castle,
    Village,

    // Only the bandits have these.
    Robbers,
    Forest,
    Mountain,
    Steppe,

    /// <summary>The first bands of a steppe haunt: herdsmen on foot, with a rider or two.</summary>
    Herders,
}
