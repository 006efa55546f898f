namespace Harrowmark.Game;

/// <summary>The room of a business, with a dressing for each kind that it may be.</summary>
public sealed class sc_interior : Component
{
    /// <summary>A business's type less 1.</summary>
    public enum EnumBuisneseType { none = -1, coop, Pigsty, Cow, Stable, Windmill, Sawmill }

    public EnumBuisneseType buisnese_type;

    /// <summary>The slot that it belongs to.</summary>
    public int buisnese_point;

    /// <summary>The way out.</summary>
    public required sc_door_trigger door_trigger;
    public required ClassInteriorType[] buisnese;

    /// <summary>It has been dressed.</summary>
    public bool create;

    public ClassInteriorType? Dressing => buisnese.ElementAtOrDefault((int)buisnese_type);
}
