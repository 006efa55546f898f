namespace Harrowmark.Game;

/// <summary>Hears the animation of a ram on its object, and lets the ram strike when the beam lands.</summary>
public sealed class sc_wc_animator : Component
{
    public required sc_wall_crusher2 script;

    public void Shoot() => script.Shoot();

    protected override void OnCreated() => Entity.Require<Animator>().Listener = Hear;

    private void Hear(ClipEvent moment)
    {
        if (moment.Name == MachineMotion.Release)
        {
            Shoot();
        }
    }
}
