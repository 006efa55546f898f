namespace Harrowmark.Game;

/// <summary>A business slot's place in the town.</summary>
public sealed class ClassTownInterior
{
    /// <summary>What its room is put under.</summary>
    public required Entity interior_point;

    /// <summary>The resource path of the room's template.</summary>
    public required string interior_name;

    /// <summary>None until it is first entered.</summary>
    public sc_interior? interior;

    /// <summary>In the street; hidden while the slot is empty.</summary>
    public required sc_door_trigger door;
}

/// <summary>What a room may show of one kind of business. All of it is hidden until the business is known to own it.</summary>
public sealed class ClassInteriorType
{
    public Entity? current;

    /// <summary>Matched by position with the tools of the business.</summary>
    public ClassCBInteriorObject[] current_object = [];
    public Entity[] animals = [];
    public Entity[] worker_points = [];
    public required Entity trader_point;
    public required Entity provider_point;
}

/// <summary>A piece of furniture.</summary>
public sealed class ClassCBInteriorObject
{
    /// <summary>The item that it shows.</summary>
    public int object_index;
    public sc_interior_object? script_object;

    /// <summary>Shown together with it.</summary>
    public Entity? transform_object;
}

/// <summary>The places for goods on a piece of furniture, in the order in which they fill.</summary>
public sealed class sc_interior_object : Component
{
    public Entity[] pints = [];
}
