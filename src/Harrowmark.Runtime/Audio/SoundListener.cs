namespace Harrowmark.Runtime;

/// <summary>The ears of the scene, usually on its camera. The one switched on last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnSwitchedOn() => Engine.Service<Mixer>().Listeners.Add(this);

    protected override void OnSwitchedOff() => Engine.Service<Mixer>().Listeners.Remove(this);
}
