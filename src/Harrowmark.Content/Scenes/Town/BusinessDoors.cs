namespace Harrowmark.Content;

/// <summary>The street doors of the business slots.</summary>
internal static class BusinessDoors
{
    /// <summary>How far from a door somebody is put who comes through it, so that the camera fits behind him.</summary>
    public const float StepOut = 4.5f;

    /// <summary>The rooms are larger than their houses, and lie in a row high above the town.</summary>
    private static readonly Vector3 FirstRoom = new(-80, 120, 0);
    private static readonly Vector3 RoomSpacing = new(40, 0, 0);

    public static ClassTownInterior Add(Entity street, Plot house, sc_town town, int slot, CastleLook.Manner manner)
    {
        var door = house.Door.NewEntity($"Door {slot}", street);
        door.Shown = false;
        door.Add(new MeshView(StreetProps.Shopfront));
        // The painted faces lie on the board of the shopfront, whose shadow covers theirs.
        door.AddChild("Sign", StreetProps.SignMiddle).Add(new MeshView(Mesh.Empty) { CastsShadows = false }).Entity
            .Add(new SignPainter(town, slot));
        return new ClassTownInterior
        {
            door = Threshold(door),
            interior_name = BusinessRoom.PathOf(manner),
            interior_point = new Stand(FirstRoom + (RoomSpacing * slot), 0).NewEntity($"Room {slot}"),
        };
    }

    /// <summary>Gives a doorway that opens toward its -z a volume, and a place for who comes through.</summary>
    public static sc_door_trigger Threshold(Entity doorway)
    {
        var point = doorway.AddChild("Point", Vector3.Forward * -StepOut).Transform;
        point.LocalAngles = Vector3.Up * 180;
        doorway.Add(new BoxShape { IsTrigger = true, Center = new(0, 1.2f, -0.25f), Size = new(0.8f, 1.8f, 0.2f) });
        return doorway.Add(new sc_door_trigger { point = point });
    }

    /// <summary>Paints both faces of a sign with the kind of its business, which is known once its door is shown.</summary>
    private sealed class SignPainter(sc_town town, int slot) : Component
    {
        private static readonly Mesh Faces = new MeshBuilder().Yaw(90)
            .Around(2, (face, _) => face.Panel(Vector3.Forward * -0.045f, 0.9f, 0.9f)).Build();

        protected override void OnFirstActive()
        {
            var (view, info) = (Entity.Require<MeshView>(), town.script_info);
            if (info.buisnese_create.ElementAtOrDefault(town.create_buisness[slot].type) is { } kind)
            {
                view.Mesh = Faces;
                view.Material = new Material { Picture = TablePictures.Businesses[kind.name_index], Blending = Blending.Cutout };
            }
        }
    }
}
