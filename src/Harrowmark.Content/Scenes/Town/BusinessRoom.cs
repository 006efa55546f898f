using static Harrowmark.Content.BusinessHall;

namespace Harrowmark.Content;

/// <summary>The template of a business's room: one hall, with a dressing for every kind of business.</summary>
public sealed class BusinessRoom : IResourceSource
{
    public const string Path = "Interiors/Business";

    private static readonly Sky Indoors =
        Sky.Day with { LightFromAbove = Color.Hex(0xA8A4A2), LightFromBelow = Color.Hex(0x988468) };
    private static readonly Template Room = new("Business room", Build);

    public object? Load(string path) => path == Path ? Room : null;

    private static void Build(Entity root)
    {
        Set.AddTo(root, keepsSunOut: true);
        root.Add(new Atmosphere { Sky = Indoors, Fog = false });
        Array.ForEach(Lamps, lamp =>
            root.AddChild("Lamp", lamp).Add(new PointLight { Color = Color.Hex(0xFFD8A8), Range = 10, Intensity = 0.6f }));

        var door = root.AddChild("Door", Vector3.Forward * ((Length / -2) + 0.1f));
        door.Transform.LocalAngles = Vector3.Up * 180;
        root.Add(new sc_interior
        {
            door_trigger = BusinessDoors.Threshold(door),
            buisnese = [.. GameTables.Shared.Businesses.Select(business => new RoomDressing(root, business).Build())],
        });
    }
}
