namespace Harrowmark.Game;

/// <summary>Tells whether any camera sees its object.</summary>
public sealed class sc_object_visible : Component
{
    public bool visible;

    private View? render;

    protected override void OnFirstActive() => render = Entity.Get<View>();

    protected override void OnUpdate() => visible = render is { IsVisible: true };
}
