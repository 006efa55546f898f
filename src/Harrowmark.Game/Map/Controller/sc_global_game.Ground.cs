namespace Harrowmark.Game;

// The sector grid, the wander areas, and what lies under a point of the map.
public sealed partial class sc_global_game
{
    private const float RayHeight = 500;
    private const float RayLength = 1000;

    /// <summary>A settlement this near stands in the background of a field battle.</summary>
    private const int BackdropDistance = 50;

    public float sector_size = 100;

    /// <summary>A square grid, column by column from the west, each from the south.</summary>
    public List<ClassGlobalSector> sector = [];

    /// <summary>The areas that idle armies wander in.</summary>
    public List<ClassTarget> target = [];

    /// <summary>Waypoints around obstacles. Armies march straight, and use these only when told to by <c>CanGo</c>.</summary>
    public List<ClassPathPoint> path = [];

    // What tokens stand on; ground and water; the ground that carries landscape tags.
    public LayerMask lm_global_unit;
    public LayerMask lm_landscape;
    public LayerMask lm_landscape_ray;

    private int sectorsPerSide;
    private Vector2 gridCorner;

    /// <summary>Looks down through a point, always from one height, so that a second look rounds as the first did.</summary>
    public static bool FindGround(Vector3 point, LayerMask layers, out CastHit hit) =>
        Physics.CastRay(new Ray(point with { Y = RayHeight }, Vector3.Down), RayLength, layers, out hit);

    /// <summary>The point dropped onto the ground or the water; unchanged where there is neither.</summary>
    public Vector3 GetPosition(Vector3 _pos) => Dropped(_pos, lm_global_unit);

    /// <summary>A point in one of the wander areas, of which there must be at least one.</summary>
    public Vector3 GetRandomPlace()
    {
        var area = Chance.Pick(target);
        var offset = new Vector3(Chance.Range(-area.size.X, area.size.X), 0, Chance.Range(-area.size.Y, area.size.Y));
        return Dropped(area._position + offset, LayerMask.All);
    }

    /// <summary>The sector that a point lies in. A border belongs to the sector east or north of it.</summary>
    public ClassGlobalSector? SectorAt(Vector3 point)
    {
        var (column, row) = CellOf(point.Ground);
        var onGrid = column >= 0 && column < sectorsPerSide && row >= 0 && row < sectorsPerSide;
        return onGrid ? sector[(column * sectorsPerSide) + row] : null;
    }

    /// <summary>Fills a list with the tokens of every sector that comes within reach of a point.</summary>
    public void CollectTokensAround(Vector3 point, float reach, List<sc_global_unit> tokens)
    {
        var first = CellOf(point.Ground - new Vector2(reach));
        var last = CellOf(point.Ground + new Vector2(reach));
        tokens.Clear();
        for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, sectorsPerSide - 1); column++)
        {
            for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, sectorsPerSide - 1); row++)
            {
                tokens.AddRange(sector[(column * sectorsPerSide) + row].unit);
            }
        }
    }

    /// <summary>The scene of the battle at hand: a battle in the field is fought at sea where the army stands on water.</summary>
    public int ComingBattleScene => FindGround(script_unit.Position, lm_landscape, out var surface) && IsAtSea(surface)
        ? SceneCodes.Sea
        : script_windows.level;

    /// <summary>Chooses the coming scene's ground and backdrop from where the player's army stands.</summary>
    public void SetLandscape()
    {
        var position = script_unit.Position;
        if (FindGround(position, lm_landscape, out var surface))
        {
            if (IsAtSea(surface))
            {
                script_windows.level = SceneCodes.Sea;
            }
            else if (FindGround(position, lm_landscape_ray, out var ground) && MapTags.Landscapes.Contains(ground.Tag))
            {
                script_fight.landscape = MapTags.Landscapes.IndexOf(ground.Tag);
            }
        }

        LoadFonCastle();
    }

    public void LoadFonCastle()
    {
        var near = FindNearBuild(script_unit.Position, BackdropDistance)?.global_unit;
        script_fight.fon_castle = near?.type_level switch
        {
            SceneCodes.Castle or SceneCodes.Port => sc_fight_info.CastleBackdrop,
            SceneCodes.BigTown => sc_fight_info.TownBackdrop,
            _ => script_fight.fon_castle,
        };
        script_fight.fon_castle_look = near?.type_castle ?? [];
    }

    private bool IsAtSea(CastHit surface) => surface.Tag == MapTags.Water && script_windows.level == SceneCodes.Field;

    private static Vector3 Dropped(Vector3 point, LayerMask layers) => FindGround(point, layers, out var hit) ? hit.Point : point;

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var cell = (point - gridCorner) / sector_size;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }

    private void CreateSectors()
    {
        var map = script_info.global_map[script_info.current_mod.global_map];
        sector_size = map.sector_size;
        sectorsPerSide = map.sector_count;
        gridCorner = map.sector_position.Ground - new Vector2(sector_size * sectorsPerSide / 2);
        for (var column = 0; column < sectorsPerSide; column++)
        {
            for (var row = 0; row < sectorsPerSide; row++)
            {
                var centre = gridCorner + (new Vector2(column + 0.5f, row + 0.5f) * sector_size);
                sector.Add(new ClassGlobalSector { _position = centre.AtHeight(map.sector_position.Y) });
            }
        }
    }
}
