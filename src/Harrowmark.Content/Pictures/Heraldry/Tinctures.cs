/*
 * Looks up a colour by its name in a fixed table and gives null for a name that is not there,
 * leaving the caller to decide what that means.
 */
namespace Harrowmark.Content;

/// <summary>The colours of heraldry and livery by name. They are the brightest things on screen.</summary>
public static class Tinctures
{
    /// <summary>
    /// Keys are compared exactly, so "Red" does not find "red". Values are red, green and blue, one
    /// byte each.
    /// </summary>
    private static readonly Dictionary<string, int> Named = new()
    {
        ["white"] = 0xF3EFE4,
        ["linen"] = 0xDDD0AE,
        ["grey"] = 0x85868A,
        ["black"] = 0x26242A,
        ["brown"] = 0x6E4A2C,
        ["tan"] = 0xB99462,
        ["red"] = 0xC42B26,
        ["crimson"] = 0x8E1B2E,
        ["orange"] = 0xE8822A,
        ["yellow"] = 0xF2D03C,
        ["gold"] = 0xE9B633,
        ["green"] = 0x2B8540,
        ["olive"] = 0x6B7535,
        ["teal"] = 0x1F8A8A,
        ["blue"] = 0x2452B5,
        ["navy"] = 0x1D2C5E,
        ["sky"] = 0x5FA8DC,
        ["purple"] = 0x6C2C8C,
    };

    public static Color? Find(string name) => Named.TryGetValue(name, out int rgb) ? Color.Hex(rgb) : null;
}
