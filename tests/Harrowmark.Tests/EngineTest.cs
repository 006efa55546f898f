namespace Harrowmark.Tests;

/// <summary>The base of a test that needs an engine. Each test gets its own, with an empty scene and data folder.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest(Func<EngineOptions, EngineOptions>? adjust = null) => Player = new ScriptedPlayer(adjust);

    protected ScriptedPlayer Player { get; }

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }
}
