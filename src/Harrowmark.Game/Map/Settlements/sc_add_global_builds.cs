namespace Harrowmark.Game;

/// <summary>The root of a scenario's settlements.</summary>
public sealed class sc_add_global_builds : Component
{
    /// <summary>Once every settlement has entered itself, has them sorted into their clans and given to their lords.</summary>
    public void AddBuilds()
    {
        var info = sc_info.Find();
        info.LoadGlobalUnits();
        info.SetGlobalOwners();
    }
}
