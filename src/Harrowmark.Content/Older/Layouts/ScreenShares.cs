namespace Harrowmark.Content;

/// <summary>For the older widgets, which measure themselves in ways that layouts do not know.</summary>
internal static class ScreenShares
{
    /// <summary>Adds a widget on an object of its own, with a position and a scale as that widget reads them.</summary>
    public static T Place<T>(this Entity parent, T widget, float x = 0, float y = 0, float width = 1, float height = 1)
        where T : Component
    {
        Entity holder = parent.AddChild(typeof(T).Name, new Vector3(x, y, 0));
        holder.Transform.LocalScale = new Vector3(width, height, 1);
        return holder.Add(widget);
    }
}
