namespace Harrowmark.Game;

// Lays out the slots, and sends each member to his own.
public sealed partial class sc_squad_soldiers
{
    private const float ReformingSeconds = 5;
    private const float CatapultSpacing = 5;

    public SquadFormation squad_type;

    /// <summary>Someone was mounted when it was formed, so all stand twice as far apart.</summary>
    public bool horses;

    // The slots, in the order of the soldiers and of the catapults. There are none until it is first given a formation.
    public readonly List<Entity> point = [];
    public readonly List<Entity> siege_point = [];

    // The spacing of the slots.
    public float distance = 1;
    public float distance_siege = CatapultSpacing;

    private bool IsLine => squad_type is SquadFormation.Line or SquadFormation.OpenLine;

    private int Openness => squad_type is SquadFormation.OpenBlock or SquadFormation.OpenLine ? 2 : 1;

    /// <summary>
    /// A slot of a grid that is filled file by file, from the rear. What does not fill a file hangs over on the right.
    /// </summary>
    public static Vector3 GridSlot(int slot, int slots, int rows, float spacing)
    {
        var middle = new Vector2(Math.Max((slots / rows) - 1, 0), rows - 1) / 2;
        return ((new Vector2(slot / rows, slot % rows) - middle) * spacing).AtHeight(0);
    }

    public void CreateSquad(SquadFormation type)
    {
        wait_timer = type == squad_type ? wait_timer : ReformingSeconds;
        squad_type = type;
        distance = Openness * (horses ? 2 : 1);
        AddSlots(point, man.Count);

        // Slots run from left to right, and so do the men, who then need not push past each other.
        man = [.. man.OrderBy(soldier => Transform.ToLocalPoint(soldier.Transform.Position).X)];

        var rows = (int)MathF.Ceiling(MathF.Sqrt(point.Count) / (IsLine ? 3 : 1));
        for (var slot = 0; slot < point.Count; slot++)
        {
            point[slot].Transform.LocalPosition =
                type == SquadFormation.Loose ? Scattered(point.Count / 5f) : GridSlot(slot, point.Count, rows, distance);
            SendToSlot(man[slot], point[slot]);
        }

        Recentre(MiddlePos());
        if (siege.Count > 0)
        {
            CreateSquadCatapult();
        }
    }

    public void CreateSquadCatapult()
    {
        distance_siege = squad_type == SquadFormation.Loose ? distance_siege : CatapultSpacing * Openness;
        AddSlots(siege_point, siege.Count);
        for (var slot = 0; slot < siege_point.Count; slot++)
        {
            siege_point[slot].Transform.LocalPosition = CatapultSlot(slot);
            if (IsPresent(siege[slot]))
            {
                var catapult = siege[slot].Entity.Require<sc_catapult>();
                (catapult.squad_target, catapult.other_doing) = (siege_point[slot], false);
            }
        }

        if (man.Count == 0)
        {
            Recentre(MiddlePosCatapult());
        }
    }

    private static Vector3 Scattered(float reach) => new(Chance.Range(-reach, reach), 0, Chance.Range(-reach, reach));

    /// <summary>
    /// Behind the soldiers. A line of one catapult leaves it where it was; two or three, too few to make a row by the count,
    /// stand abreast in one, for they would otherwise share a single post and drive into each other.
    /// </summary>
    private Vector3 CatapultSlot(int slot)
    {
        var soldiersLength = Vector3.Forward * distance * man.Count;
        if (squad_type == SquadFormation.Loose)
        {
            return Scattered(siege_point.Count) - (soldiersLength / 2);
        }

        var rows = (int)(MathF.Sqrt(siege_point.Count) / (IsLine ? 2 : 1));
        rows = siege_point.Count > 1 ? Math.Max(rows, 1) : rows;
        return rows == 0
            ? siege_point[slot].Transform.LocalPosition
            : GridSlot(slot, siege_point.Count, rows, distance_siege) - (soldiersLength / 5);
    }

    /// <summary>A squad that was going nowhere takes its target point along, or it would wheel round to face it.</summary>
    private void Recentre(Vector3 middle)
    {
        var stands = (target_point.Transform.Position - Transform.Position).Flat.Length() <= ArrivalDistance;
        Transform.Position = middle;
        if (stands)
        {
            target_point.Transform.Position = middle;
        }
    }

    private void AddSlots(List<Entity> slots, int members)
    {
        while (slots.Count < members)
        {
            slots.Add(Entity.AddChild("Slot"));
        }
    }

    private void SendToSlot(sc_man_new soldier, Entity slot)
    {
        if (IsPresent(soldier) && soldier.script_bot is { } bot)
        {
            (bot.target_enemy, bot.target, bot.other_doing, bot.stop_distance) = (null, true, true, ArrivalDistance);
            (bot.squad_target, bot.squad) = (slot, this);
            soldier.Shield(-1);
        }
    }
}
