namespace Harrowmark.Game;

/// <summary>A set of pictures, such as the faces of one body kind.</summary>
public sealed class ClassTexture2D
{
    public Picture[] texture = [];
}
