namespace Harrowmark.Content;

/// <summary>Keeps the label beside it saying what a developer's scene is doing.</summary>
internal sealed class Readout(Func<string> text) : Component
{
    protected override void OnUpdate() => Entity.Require<gui_label>().text = text();
}
