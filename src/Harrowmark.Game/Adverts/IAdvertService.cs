namespace Harrowmark.Game;

/// <summary>An advertising service, whose adverts are known by their placements. It calls back on the game's thread.</summary>
public interface IAdvertService
{
    bool IsSupported { get; }

    /// <param name="finished">Told whether it worked.</param>
    void Initialize(string game, bool testMode, Action<bool> finished);

    /// <param name="finished">Told whether the placement is ready.</param>
    void Load(string placement, Action<bool> finished);

    /// <param name="finished">Told whether the player watched it to its end; false too when it could not be shown.</param>
    void Show(string placement, Action<bool> finished);
}

/// <summary>Stands for both providers on a desktop, where there is nothing to show.</summary>
public sealed class NoAdverts : IAdvertNetwork, IAdvertService, INetworkBanner
{
    public bool IsSupported => false;

    public void Initialize(Action completed) => completed();

    public void Load(EnumAdType type, string unit, string keyword, Action<INetworkAdvert> loaded, Action<string> failed) =>
        failed("No advertising network is connected.");

    public INetworkBanner CreateBanner(string unit, TextAlign position) => this;

    public void Initialize(string game, bool testMode, Action<bool> finished) => finished(false);

    public void Load(string placement, Action<bool> finished) => finished(false);

    public void Show(string placement, Action<bool> finished) => finished(false);

    public void Load(string keyword)
    {
    }

    public void Dispose()
    {
    }
}
