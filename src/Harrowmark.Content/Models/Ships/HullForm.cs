namespace Harrowmark.Content;

/// <summary>
/// The lines of a life-size hull, with the waterline at 0 and the bow toward +z. It is built in bays of one length.
/// </summary>
/// <param name="Deck">The height of the waist.</param>
internal sealed record HullForm(float HalfLength, float HalfBeam, float Deck)
{
    public const float Bay = 1.5f;
    public const float CastleHeight = 2.4f;
    public const float BulwarkHeight = 0.9f;
    public const float Draught = 0.7f;
    public const float GangwayWidth = 2 * Bay;

    /// <summary>Over this share of the length the sides run parallel.</summary>
    private const float Midbody = 0.42f;
    private const float TransomShare = 0.45f;

    /// <summary>How far the planking rises toward the ends.</summary>
    public float Sheer { get; init; } = 1.1f;

    // The lengths of the raised decks, in whole bays.
    public float Sterncastle { get; init; }

    public float Forecastle { get; init; }

    /// <summary>Where the bulwark is left open: -1 for the left side or 1 for the right, and the z of the middle.</summary>
    public (int Side, float Z)[] Gangways { get; init; } = [];

    /// <summary>The z of both ends of each bay, from the stern on.</summary>
    public IEnumerable<(float Aft, float Fore)> Bays => Enumerable.Range(0, (int)(2 * HalfLength / Bay))
        .Select(bay => ((bay * Bay) - HalfLength, ((bay + 1) * Bay) - HalfLength));

    /// <summary>Half the width of the deck.</summary>
    public float Breadth(float z) =>
        HalfBeam * float.Lerp(1, z < 0 ? TransomShare : 0.04f, MathF.Pow(Taper(z), z < 0 ? 2.2f : 2.8f));

    public bool IsCastle(float z) => z < Sterncastle - HalfLength || z > HalfLength - Forecastle;

    public float FloorAt(float z) => IsCastle(z) ? Deck + CastleHeight : Deck;

    public bool IsOpen(int side, float z) =>
        Array.Exists(Gangways, gangway => gangway.Side == side && MathF.Abs(z - gangway.Z) < GangwayWidth / 2);

    /// <summary>A point on the right edge of the deck's plan.</summary>
    public Vector3 Edge(float z, float height) => new(Breadth(z), height, z);

    /// <summary>A point of the right side, from 0 under water to 1 at the top of the planking.</summary>
    public Vector3 Skin(float z, float up)
    {
        var tuck = (1 - up) * (1 - up);
        var top = Deck + (Sheer * Taper(z) * Taper(z));
        var rake = MathF.CopySign(Taper(z), z) * ((0.35f * (1 - up)) + (0.35f * tuck)) * top;
        return new(Breadth(z) * (1 - (0.26f * tuck)), float.Lerp(-Draught, top, up), z - rake);
    }

    private float Taper(float z) => Maths.Clamp01(((MathF.Abs(z) / HalfLength) - Midbody) / (1 - Midbody));
}
