namespace Harrowmark.Game;

/// <summary>
/// Drowns whoever is out of his depth in the water whose surface this object marks, such as the men of a sunken ship. Nobody
/// could reach them on the sea's bed, and the battle would never end.
/// </summary>
public sealed class Undertow(sc_game game) : Component
{
    private const float DrowningDepth = 2;
    private const float Period = 0.5f;
    private const float Deadly = 1_000_000;

    /// <summary>How many it has taken.</summary>
    public int Drowned { get; private set; }

    protected override void OnFirstActive() => Repeat(Period, Period, Pull);

    private void Pull()
    {
        // From the end, because a death may shorten the list.
        for (var i = game.units.Count - 1; i >= 0; i--)
        {
            if (game.units[i].Alive()?.Get<sc_man_new>() is { death: false } man
                && man.Transform.Position.Y < Transform.Position.Y - DrowningDepth)
            {
                man.Damage(Deadly, Vector3.Zero, HitMaterials.Blunt, null, 0);
                Drowned++;
            }
        }
    }
}
