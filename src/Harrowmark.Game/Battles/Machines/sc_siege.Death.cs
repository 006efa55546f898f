namespace Harrowmark.Game;

// The end of a machine.
public sealed partial class sc_siege
{
    private const float DebrisLife = 5;
    private const float ShortestPieceLife = 3;

    /// <summary>The debris moves by itself, and is left unscattered.</summary>
    public bool death_anim;
    public bool death_force = true;

    /// <summary>Where the debris appears; by default the machine's own object.</summary>
    public Entity? body;

    /// <summary>The debris: a sound source, and one child with a body for each piece.</summary>
    public Template? death_ob;
    public SoundClip[] sound_death = [];

    public void Death()
    {
        if (death || !Enabled)
        {
            return;
        }

        death = true;
        LeaveDebris((body ?? Entity).Transform);
        Dellete();
        Entity.Get<IAssaultEngine>()?.Death();
    }

    private void LeaveDebris(Transform place)
    {
        if (death_ob?.Spawn(place.Position, place.Rotation) is not { } debris)
        {
            return;
        }

        debris.Get<SoundSource>()?.PlayOnce(sound_death.Pick());
        debris.DestroyAfter(DebrisLife);
        foreach (var piece in death_anim ? [] : debris.Children)
        {
            piece.DestroyAfter(Chance.Range(ShortestPieceLife, DebrisLife));
            if (death_force)
            {
                Fling(piece, place.Position);
            }
        }
    }

    private void Fling(Entity piece, Vector3 middle)
    {
        const int leastForce = 5000, mostForce = 30000, mostTorque = 50;
        piece.Get<Body>()?.AddForce((piece.Transform.Position - middle).Flat.Direction * Chance.Range(leastForce, mostForce));
        piece.Get<Body>()?.AddTorque(Ballistics.Twist(mostTorque));
        if (Entity.Get<sc_tower>() is { } castleTower)
        {
            piece.Get<MeshView>()?.Material = castleTower.body.Material;
        }
    }
}
