namespace Harrowmark.Game;

/// <summary>
/// Hears the shot animation on its object, and lets the projectile of its tower or catapult go at the right moment.
/// </summary>
public sealed class sc_tower_shoot : Component
{
    public sc_tower? script_tower;
    public sc_catapult? script_catapult;

    /// <summary>The projectile that lies ready in the cup or on the bow.</summary>
    public required Entity bullet;

    public void Shoot()
    {
        script_tower?.Shoot();
        script_catapult?.Shoot();
        bullet.Shown = false;
    }

    public void ShootFalse() => bullet.Shown = true;

    protected override void OnCreated() => Entity.Require<Animator>().Listener = Hear;

    private void Hear(ClipEvent moment)
    {
        if (moment.Name == MachineMotion.Release)
        {
            Shoot();
        }
        else if (moment.Name == MachineMotion.Loaded)
        {
            ShootFalse();
        }
    }
}
