namespace Harrowmark.Game;

/// <summary>Tells the player that a slot could not be read or written, over whichever scene comes next.</summary>
public sealed class SaveNotice : Component
{
    private const string ObjectName = "SaveNotice";

    public required string Message { get; init; }

    /// <summary>The notice on screen, if there is one.</summary>
    public static SaveNotice? Current => Scene.Find(ObjectName)?.Get<SaveNotice>();

    public static void Show(string message)
    {
        Current?.Dismiss();
        new Entity(ObjectName) { KeptAcrossLoads = true }.Add(new SaveNotice { Message = message });
    }

    public void Dismiss()
    {
        Entity.Shown = false;
        Entity.Destroy();
    }
}
