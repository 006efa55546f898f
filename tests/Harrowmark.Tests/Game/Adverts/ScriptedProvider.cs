/*
 * Plays the advert network and the advert service without real adverts. Callbacks run before the
 * method that takes them returns, so a test sees the outcome without waiting. Calls keeps loads,
 * shows and drops in the order they were made, and HasAdverts and PlayerWatches decide how the
 * next load or show ends.
 */
namespace Harrowmark.Tests;

/// <summary>A network and a service in one, which does as the test says and notes what it was asked.</summary>
internal sealed class ScriptedProvider : IAdvertNetwork, IAdvertService
{
    public List<string> Calls { get; } = [];

    public bool HasAdverts { get; set; } = true;

    public bool PlayerWatches { get; set; } = true;

    public bool IsSupported => true;

    public void Initialize(Action completed) => completed();

    public void Initialize(string game, bool testMode, Action<bool> finished) => finished(true);

    /// <summary>
    /// Goes through the service's Load, so that both kinds of request are noted alike and obey
    /// HasAdverts; the lambda picks one of the two callbacks and the last pair of brackets calls
    /// it.
    /// </summary>
    public void Load(EnumAdType type, string unit, string keyword, Action<INetworkAdvert> loaded, Action<string> failed) =>
        Load(unit, ready => (ready ? () => loaded(new Advert(this, unit)) : (Action)(() => failed("empty")))());

    public void Load(string placement, Action<bool> finished)
    {
        Calls.Add($"load {placement}");
        finished(HasAdverts);
    }

    public void Show(string placement, Action<bool> finished)
    {
        Calls.Add($"show {placement}");
        finished(PlayerWatches);
    }

    public INetworkBanner CreateBanner(string unit, TextAlign position) => new Advert(this, unit);

    private sealed class Advert(ScriptedProvider provider, string unit) : INetworkAdvert, INetworkBanner
    {
        public event Action<AdvertEvent, string>? Happened;

        public string Response => unit;

        public bool CanShow => true;

        public void Show(Action<string, int> rewarded) => provider.Show(unit, watched =>
        {
            if (watched)
            {
                rewarded("coins", 1);
            }

            // Comes after the reward, and also when the player did not watch to the end.
            Happened?.Invoke(AdvertEvent.Closed, "");
        });

        public void Load(string keyword) => provider.Calls.Add($"load {unit}");

        public void Dispose() => provider.Calls.Add($"drop {unit}");
    }
}
