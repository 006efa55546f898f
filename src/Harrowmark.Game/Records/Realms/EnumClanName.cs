namespace Harrowmark.Game;

/// <summary>
/// The clans by the names that label their relation records; <see cref="Clans"/> has the same numbers in English.
/// </summary>
public enum EnumClanName
{
    Игрок,
    Русь,
    КонийскийСултанат,
    Япония,
    Город,
    Айны,
    Индия,
    ДелийскийСултанат,
    Арена,
    Харазм,
    Франция,
    Англия,
    Германия,
    Польша,
    Вигинги,
    Бандиты,
    РимскаяИмперия,
    ИмперияСун,
    Монголы,
    Пираты,
    Мятежники,
    Айюбиды,
    ИмперияДзинь,
}
