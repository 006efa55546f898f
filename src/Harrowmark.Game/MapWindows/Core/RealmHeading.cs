namespace Harrowmark.Game;

/// <summary>The arms and the name of a state, over a part of a window that is about it.</summary>
public sealed class RealmHeading(gui_label arms, gui_label name, Func<int, Picture> armsOfClan)
{
    /// <summary>Without a clan it is blank.</summary>
    public void Show(ClassClan? clan) =>
        (arms.texture, name.text) = clan is null ? (null, "") : (armsOfClan(clan.index), clan.name_text);

    public void Tint(Color color) => name.gui_style?.Color = color;

    public void Show(int clan, string caption) => (arms.texture, name.text) = (armsOfClan(clan), caption);
}
