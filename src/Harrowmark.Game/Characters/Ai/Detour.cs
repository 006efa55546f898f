namespace Harrowmark.Game;

/// <summary>Gets a walker round what his path knows nothing of, such as a ram: when he is held up, he tries sideways.</summary>
internal sealed class Detour
{
    private const float Patience = 1.5f;
    private const float Seconds = 1.2f;
    private const float Degrees = 75;

    private float heldUp;
    private float left;
    private int side = 1;

    /// <summary>Degrees to add to his heading in this frame.</summary>
    public float Veer(bool isHeldUp)
    {
        heldUp = isHeldUp ? heldUp + Clock.Delta : 0;
        left -= Clock.Delta;
        if (heldUp > Patience)
        {
            // He mostly keeps to one side, or he would pace to and fro before anything long.
            (heldUp, left, side) = (0, Seconds, Chance.OneIn(4) ? -side : side);
        }

        return left > 0 ? side * Degrees : 0;
    }
}
