namespace Harrowmark.Content;

/// <summary>The hall of a business: a boarded shop inside the door, and behind it a floor of earth.</summary>
internal static class BusinessHall
{
    public const float Width = 12;
    public const float Length = 17;
    public const float Height = 4;
    public const float Rise = 2.8f;

    /// <summary>The z at which the shop ends and the yard begins.</summary>
    public const float YardStart = 1;

    public static readonly Vector3[] Lamps = [new(0, 3, -4.25f), new(-2.5f, 3, 4.25f), new(2.5f, 3, 4.25f)];

    public static SetPiece Set { get; } = Furnish();

    private static SetPiece Furnish()
    {
        var set = new Room(Width, Length) { Height = Height, Rise = Rise, EarthFrom = YardStart }.Build()
            .Hang(Furniture.Rug(Color.Hex(0x8E3228)), Vector3.Forward * -4.8f)
            .Solid(new(0, 1, YardModels.FenceZ), new(Width, 2, 0.35f), LocalLayers.Bounds);
        Array.ForEach(Lamps, lamp => set.Hang(Furniture.Chandelier, lamp));
        return set;
    }
}
