namespace Harrowmark.Runtime;

/// <summary>Everything of the scene that is switched on and has a part in the picture. The renderer reads it.</summary>
public sealed class Stage
{
    public static Stage Current => Engine.Service<Stage>();

    public List<Camera> Cameras { get; } = [];

    public List<View> Views { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<Atmosphere> Atmospheres { get; } = [];

    internal void Add(View view)
    {
        view.StageIndex = Views.Count;
        Views.Add(view);
    }

    internal void Remove(View view)
    {
        var last = Views[^1];
        Views[view.StageIndex] = last;
        last.StageIndex = view.StageIndex;
        Views.RemoveAt(Views.Count - 1);
    }
}
