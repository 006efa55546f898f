/*
 * Takes the player between the street and the rooms behind its doors. PassDoors watches the doors
 * each frame, and LoadInterior may enter one room at the start; both go through ActivateInterior,
 * which gets the room from RoomOf, dresses it, moves the player and switches the street off or on.
 * A room is built when first needed, then kept in its slot and only shown or hidden.
 */
namespace Harrowmark.Game;

// The way into the player's businesses and out again.
public sealed partial class sc_town
{
    private const float BrightestIndoors = 1.5f;

    /// <summary>What is hidden while a room shows.</summary>
    public List<View> town_renderers = [];

    /// <summary>By business slot.</summary>
    public ClassTownInterior[] interior = [];
    public Light? dir_light;
    public sc_weather_new? script_weather;

    /// <summary>The player is indoors.</summary>
    public bool interior_activate;

    /// <summary>The light's, at the start.</summary>
    public float light_intensity;

    /// <summary>
    /// Needs LoadTown and CreatePlayer to have run: the one reads the slot and the street's light,
    /// the other makes the player who is moved inside.
    /// </summary>
    public void LoadInterior()
    {
        if (buisnese_point >= 0)
        {
            ActivateInterior(buisnese_point, true);
        }
    }

    /// <summary>Enters or leaves a slot's room. Where there is none to show, the player stays in the street.</summary>
    public void ActivateInterior(int _buisnese_point, bool _activate)
    {
        if (RoomOf(_buisnese_point) is not { } room)
        {
            return;
        }

        var door = interior[_buisnese_point].door;
        interior_activate = room.Entity.Shown = _activate;
        // Both doors forget their last contact, so that it does not send the player straight back.
        room.door_trigger.hit_object = door.hit_object = null;
        CreateObjects(room);
        MovePlayer(_activate ? room.door_trigger.point : door.point);
        ShowStreet(!_activate);
    }

    /// <summary>
    /// A slot outside the array gives null, which compares as false.
    /// </summary>
    private bool HoldsBusiness(int slot) => create_buisness.ElementAtOrDefault(slot)?.type > ClassBuildBuisnes.NoBusiness;

    private void PassDoors(Entity player)
    {
        for (var slot = 0; slot < interior.Length; slot++)
        {
            // While a slot's room shows, its inner door is watched instead of the street door.
            var shownRoom = interior[slot].interior is { Entity.Shown: true } room ? room : null;
            if ((shownRoom?.door_trigger ?? interior[slot].door).IsTouchedBy(player))
            {
                ActivateInterior(slot, shownRoom is null);
                return;
            }
        }
    }

    private sc_interior? RoomOf(int slot)
    {
        if (interior.ElementAtOrDefault(slot) is not { } place || (handOver is not null && !HoldsBusiness(slot))
            || (place.interior ??= BuildRoom(place)) is not { } room)
        {
            return null;
        }

        room.buisnese_point = slot;
        if (handOver is not null)
        {
            // The room's types count one lower: business type 3 becomes 2.
            room.buisnese_type = (sc_interior.EnumBuisneseType)(create_buisness[slot].type - 1);
        }

        return room;
    }

    private static sc_interior? BuildRoom(ClassTownInterior place)
    {
        var room = Resources.Load<Template>(place.interior_name)?.SpawnUnder(place.interior_point).Get<sc_interior>();
        if (room is null)
        {
            place.door.hit_object = null;
            place.door.Entity.Shown = false;
            Log.Warning($"There is no interior {place.interior_name}.");
        }

        return room;
    }

    private void ShowStreet(bool shown)
    {
        town_renderers.ForEach(view => view.Enabled = shown);
        Entity.Get<SoundSource>()?.Enabled = shown;
        script_weather?.Entity.Shown = shown;
        // Indoors a light of 2 drops to 1.5, while one of 1 stays as it is.
        dir_light?.Intensity = shown ? light_intensity : Math.Clamp(dir_light.Intensity, 0, BrightestIndoors);
    }
}
