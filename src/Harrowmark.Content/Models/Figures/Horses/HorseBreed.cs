namespace Harrowmark.Content;

/// <summary>A horse's build. All stand equally tall at the saddle, so that one rider's motions fit them all.</summary>
/// <param name="Girth">Width of the body; 1 is average.</param>
/// <param name="Bone">Thickness of the legs, neck and head.</param>
/// <param name="Mane">Metres that the mane stands off the neck.</param>
internal sealed record HorseBreed(float Girth, float Bone, float Mane)
{
    public static IReadOnlyDictionary<string, HorseBreed> All { get; } = new Dictionary<string, HorseBreed>
    {
        ["pony"] = new(1.03f, 1.14f, 0.11f),
        ["rouncey"] = new(1, 1, 0.07f),
        ["courser"] = new(0.96f, 0.94f, 0.06f),
        ["arab"] = new(0.92f, 0.85f, 0.08f),
        ["destrier"] = new(1.07f, 1.22f, 0.07f),
    };
}

/// <summary>A horse's colours: its body, its mane and tail, and its lower legs.</summary>
internal sealed record HorseCoat(int Body, int Mane, int Legs, bool Blaze = false, bool Patched = false)
{
    public static IReadOnlyDictionary<string, HorseCoat> All { get; } = new Dictionary<string, HorseCoat>
    {
        ["bay"] = new(0x7c4a2a, 0x241b17, 0x2e231d),
        ["chestnut"] = new(0x9c5a2c, 0x6d3a1c, 0xe0d6c4, Blaze: true),
        ["black"] = new(0x332e2e, 0x1a1717, 0x262222, Blaze: true),
        ["grey"] = new(0x9b9a98, 0x55524f, 0x5d5a58),
        ["white"] = new(0xcfcabe, 0xb3aa96, 0xb8b1a3),
        ["dun"] = new(0xbb9761, 0x33271d, 0x43342a),
        ["piebald"] = new(0x4a362b, 0x241b17, 0xe4dfd3, Blaze: true, Patched: true),
    };
}
