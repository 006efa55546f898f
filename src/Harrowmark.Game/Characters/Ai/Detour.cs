namespace Harrowmark.Game;

/// <summary>
/// Gets a walker round what his path knows nothing of, such as a ram: when he is held up, he tries sideways. When a try
/// leaves him where he was, he tries the other side, and for longer, so that a long obstacle against a wall does not hold
/// him for ever.
/// </summary>
internal sealed class Detour
{
    private const float Patience = 1.5f;
    private const float Seconds = 1.2f;
    private const float Degrees = 75;

    /// <summary>In metres: a walker this far from where his first try began has got past.</summary>
    private const float Escape = 5;

    /// <summary>The longest try lasts this many times the first.</summary>
    private const int MostTries = 4;

    private float heldUp;
    private float left;
    private int side = 1;
    private int tries;
    private Vector3 origin;

    /// <summary>Degrees to add to his heading in this frame.</summary>
    public float Veer(bool isHeldUp, Vector3 position)
    {
        heldUp = isHeldUp ? heldUp + Clock.Delta : 0;
        left -= Clock.Delta;
        if (heldUp > Patience)
        {
            if (tries == 0 || position.DistanceTo(origin) > Escape)
            {
                // He mostly keeps to one side at first, or he would pace to and fro before anything long.
                (tries, origin, side) = (0, position, Chance.OneIn(4) ? -side : side);
            }
            else
            {
                side = -side;
            }

            tries = Math.Min(tries + 1, MostTries);
            (heldUp, left) = (0, Seconds * tries);
        }

        return left > 0 ? side * Degrees : 0;
    }
}
