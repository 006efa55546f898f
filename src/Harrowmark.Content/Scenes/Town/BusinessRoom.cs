/*
 * Serves business rooms by path: BusinessDoors stores the result of PathOf as a door's interior
 * name, and Load finds the template whose path matches. Each template calls Build with its manner,
 * which adds the hall, light, door and dressings under the root.
 */
using static Harrowmark.Content.BusinessHall;

namespace Harrowmark.Content;

/// <summary>The templates of a business's room: a hall for each manner of building, with a dressing for every business.</summary>
public sealed class BusinessRoom : IResourceSource
{
    /// <summary>The western hall; the others' paths add their manner to it.</summary>
    public const string Path = "Interiors/Business";

    private static readonly Sky Indoors =
        Sky.Day with { LightFromAbove = Color.Hex(0xA8A4A2), LightFromBelow = Color.Hex(0x988468) };
    /// <summary>
    /// Load indexes this array by the manner's number, so the enum's values must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly Template[] Rooms = [.. Enum.GetValues<CastleLook.Manner>().Select(manner =>
        new Template("Business room", root => Build(root, manner)))];

    public static string PathOf(CastleLook.Manner manner) => manner == CastleLook.Manner.Western ? Path : $"{Path}/{manner}";

    /// <summary>
    /// An unknown path gives null.
    /// </summary>
    public object? Load(string path) =>
        Enum.GetValues<CastleLook.Manner>().Where(manner => PathOf(manner) == path).Select(manner => Rooms[(int)manner])
            .FirstOrDefault();

    private static void Build(Entity root, CastleLook.Manner manner)
    {
        SetOf(manner).AddTo(root, keepsSunOut: true);
        root.Add(new Atmosphere { Sky = Indoors, Fog = false });
        Array.ForEach(LampsOf(manner), lamp =>
            root.AddChild("Lamp", lamp).Add(new PointLight { Color = Color.Hex(0xFFD8A8), Range = 10, Intensity = 0.6f }));

        var door = root.AddChild("Door", Vector3.Forward * ((Length / -2) + 0.1f));
        // Threshold puts the arrival point on the doorway's -z side; the half turn brings that
        // side into the room.
        door.Transform.LocalAngles = Vector3.Up * 180;
        // The dressings keep the order of the business table.
        root.Add(new sc_interior
        {
            door_trigger = BusinessDoors.Threshold(door),
            buisnese = [.. GameTables.Shared.Businesses.Select(business => new RoomDressing(root, business, manner).Build())],
        });
    }
}
