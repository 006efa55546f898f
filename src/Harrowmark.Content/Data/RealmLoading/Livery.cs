namespace Harrowmark.Content;

/// <summary>The colours and device in which a realm's coats, shields, pennons, horses and sails are made.</summary>
public sealed record Livery(string Colour, string Trim, string Device)
{
    // Saved games store item indexes, so a copy's index follows from its realm, group and grade alone.
    private const int FirstIndex = Items.LastBannerPole + 1;

    private static readonly ItemGroup[] Groups =
        [ItemGroup.Costume, ItemGroup.Shield, ItemGroup.Lance, ItemGroup.Horse, ItemGroup.Ship];

    private static readonly string[] Settings = ["colour=", "trim=", "device="];

    public ItemEntry CopyOf(ItemEntry pattern, Realm realm)
    {
        int group = Array.IndexOf(Groups, pattern.Group);
        if (group < 0)
        {
            throw new InvalidDataException($"{pattern}: a {pattern.Group} cannot be made in livery.");
        }

        var shape = pattern.Look.Split(' ').Where(word => !Settings.Any(word.StartsWith));
        return pattern with
        {
            Index = FirstIndex + (((realm.Clan * Groups.Length) + group) * ItemEntry.BestGrade) + Math.Max(0, pattern.Grade - 1),
            Name = $"{pattern.Name} ({realm.Name})",
            File = realm.File,
            Look = $"{string.Join(' ', shape)} colour={Colour} trim={Trim} device={Device}",
            Livery = false,
        };
    }
}
