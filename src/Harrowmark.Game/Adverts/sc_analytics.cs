namespace Harrowmark.Game;

/// <summary>The place for usage statistics. It collects nothing.</summary>
public sealed class sc_analytics : Component
{
    public static sc_analytics? instance => Scene.All<sc_analytics>().LastOrDefault();

    public void StartDataCollection() => Log.Info("Analytics Start Data Collection");
}
