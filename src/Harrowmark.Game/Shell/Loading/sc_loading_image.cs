namespace Harrowmark.Game;

/// <summary>Shows one of several pictures, by chance, in the image widget of its object.</summary>
public sealed class sc_loading_image : Component
{
    public required IReadOnlyList<Picture> texture;

    protected override void OnCreated() => Entity.Require<gui_image>().texture = Chance.Pick(texture);
}
