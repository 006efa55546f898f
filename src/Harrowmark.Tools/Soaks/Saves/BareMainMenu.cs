namespace Harrowmark.Tools;

/// <summary>Stands in for the main menu where only the arrival there matters: it builds nothing and writes nothing.</summary>
public sealed class BareMainMenu : SceneDefinition
{
    public override string Name => SceneNames.MainMenu;

    public override void Build()
    {
    }
}
