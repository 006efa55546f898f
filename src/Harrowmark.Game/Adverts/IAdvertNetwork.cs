namespace Harrowmark.Game;

/// <summary>The kinds of advert that a network or a service offers.</summary>
public enum EnumAdType
{
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>What a network reports of an advert after it has loaded.</summary>
public enum AdvertEvent
{
    Paid,
    Impression,
    Clicked,
    Opened,
    Closed,
    FailedToOpen,
}

/// <summary>An advertising network, which hands out loaded adverts. It calls back on the game's thread.</summary>
public interface IAdvertNetwork
{
    void Initialize(Action completed);

    /// <summary>Calls <paramref name="loaded"/> with the advert, or <paramref name="failed"/> with the reason.</summary>
    void Load(EnumAdType type, string unit, string keyword, Action<INetworkAdvert> loaded, Action<string> failed);

    INetworkBanner CreateBanner(string unit, TextAlign position);
}

/// <summary>A full-screen advert that is ready to be shown once.</summary>
public interface INetworkAdvert : IDisposable
{
    /// <summary>With the sum paid or the reason of a failure, where there is one.</summary>
    event Action<AdvertEvent, string>? Happened;

    string Response { get; }

    bool CanShow { get; }

    /// <param name="rewarded">Called with the reward's type and amount once the player has earned it.</param>
    void Show(Action<string, int> rewarded);
}

/// <summary>A place for the network's banner on the screen, which <see cref="Load"/> fills with an advert.</summary>
public interface INetworkBanner : IDisposable
{
    void Load(string keyword);
}
