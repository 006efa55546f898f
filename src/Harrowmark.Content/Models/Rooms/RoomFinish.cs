namespace Harrowmark.Content;

/// <summary>What a region lines a room with: its walls, and where it wants them, its windows, floor and ceiling.</summary>
/// <param name="Wall">A wall of the given length and height, standing on the x axis and facing +z.</param>
internal sealed record RoomFinish(Action<MeshBuilder, float, float> Wall)
{
    /// <summary>A window whose middle is at the origin, in place of the glazed and shuttered one.</summary>
    public Action<MeshBuilder>? Window { get; init; }

    /// <summary>The shut door in the middle of the wall toward -z, in place of the one of planks and iron.</summary>
    public Action<MeshBuilder>? Door { get; init; }

    /// <summary>Whether the window has a pane that takes the colour of the sky.</summary>
    public bool IsGlazed { get; init; }

    /// <summary>The floor across the room's width, from one z to another.</summary>
    public Action<MeshBuilder, float, float, float>? Floor { get; init; }

    /// <summary>What covers a room of a width, depth and rise, the origin level with the top of the walls.</summary>
    public Action<MeshBuilder, float, float, float>? Ceiling { get; init; }
}
