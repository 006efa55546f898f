namespace Harrowmark.Tools;

/// <summary>The bare map: the whole world, some well-known lands from above, and close views in each style of building.</summary>
public sealed class AtlasChapter : ITourChapter
{
    private const float CloseDistance = 85;
    private const float ClosePitch = 50;
    private const float SheetSpacing = 17;

    /// <summary>Map units from every settlement of one world beyond which the other world's fill the chart.</summary>
    private const float Unsettled = 100;

    public string Name => "atlas";

    public void Play(Tour tour)
    {
        MapSurroundings.AddLight();
        var camera = new Entity("Camera").Add(new Camera { FieldOfView = 45, Near = 2, Far = 1200 });

        Entity map = Show(EnumMod.Harrowmark_14th);

        // The world of 1340 leaves India, Japan, the Near East and the steppe east of the Volga unsettled; that of 1220
        // fills them.
        Entity elsewhere = Show(EnumMod.World_13th, beyond: ScenarioBook.Of(EnumMod.Harrowmark_14th).Land);
        Chart("world", Vector2.Zero, MapProjection.Width / 2 * Screen.Height / Screen.Width * 1.03f);
        elsewhere.Shown = false;
        Chart("europe", MapProjection.Project(16, 50), 430);
        Chart("britain", MapProjection.Project(-3, 54.4f), 190);
        Chart("italy", MapProjection.Project(13, 42), 170);
        MapSurroundings.AddWaters()[1].Shown = true;
        Close("london", 0, 51.5f);
        Close("alps", 10, 45.4f);
        Close("norway", 7, 60);
        Close("moscow", 37.6f, 55.9f);
        Close("constantinople", 28, 41);
        Close("sarai", 47, 47.4f);

        map.Shown = false;
        map = Show(EnumMod.World_13th);
        Chart("india", MapProjection.Project(79, 20), 300);
        Chart("japan", MapProjection.Project(136, 38), 210);
        Close("cairo", 31, 30.2f);
        Close("deccan", 79.6f, 11.6f);
        Close("himalayas", 79, 29);
        Close("hangzhou", 120, 30.4f);
        Close("kamakura", 138.8f, 35.6f);

        map.Shown = false;
        LayOutStyles();
        foreach (int first in new[] { 0, 3, 6 })
        {
            Photograph($"styles-{first / 3 + 1}", new Vector2(0, (first + 0.9f) * SheetSpacing), pitch: 42, distance: 72);
        }

        void Chart(string name, Vector2 place, float halfHeight)
        {
            (camera.Orthographic, camera.OrthographicSize) = (true, halfHeight);
            Photograph(name, WithinMap(place, new Vector2(halfHeight * Screen.Width / Screen.Height, halfHeight)), 90, 300);
        }

        void Close(string name, float longitude, float latitude)
        {
            camera.Orthographic = false;
            Photograph(name, MapProjection.Project(longitude, latitude), ClosePitch, CloseDistance);
        }

        void Photograph(string name, Vector2 place, float pitch, float distance)
        {
            camera.Transform.Angles = new Vector3(pitch, 0, 0);
            camera.Transform.Position = place.AtHeight(0) - camera.Transform.Forward * distance;
            tour.Player.WaitFrames();
            tour.Photograph(name);
        }
    }

    /// <summary>
    /// Moves a chart's middle so that the picture shows nothing beyond the map's edge, where it is smaller than the map.
    /// </summary>
    private static Vector2 WithinMap(Vector2 place, Vector2 halfView)
    {
        var halfMap = new Vector2(MapProjection.Width, MapProjection.Depth) / 2;
        return new(Within(place.X, halfMap.X - halfView.X), Within(place.Y, halfMap.Y - halfView.Y));

        static float Within(float middle, float room) => room > 0 ? Math.Clamp(middle, -room, room) : middle;
    }

    /// <summary>Every model side by side: a row for each style, a column for each kind.</summary>
    private static void LayOutStyles()
    {
        var sheet = new Entity("Styles");
        sheet.Add(new MeshView(new MeshBuilder().Paint(Color.Hex(0x849c54)).Floor(Vector3.Down * 0.5f, 600, 600).Build()));
        foreach (BuildingStyle style in Enum.GetValues<BuildingStyle>())
        {
            for (SettlementKind kind = SettlementKind.City; kind < SettlementKind.Lair; kind++)
            {
                var model = sheet.AddChild($"{style} {kind}", new Vector3((int)kind - 1.9f, 0, (int)style) * SheetSpacing);
                model.Add(new MeshView(SettlementModels.Of(kind, style)) { Dyes = Dyes.Of(Color.Hex(0x3f6fd0)) });
                model.Add(new MeshView(SettlementModels.ClothOf(kind), SettlementView.FlagOf(Heraldry.OfClan(Clans.France))));
            }
        }
    }

    /// <param name="beyond">When given, only the settlements that lie far from all of this land's, and no scenery.</param>
    private static Entity Show(EnumMod mod, SettledLand? beyond = null)
    {
        var root = new Entity(mod.ToString());
        SettledLand land = ScenarioBook.Of(mod).Land;
        if (beyond is null)
        {
            MapTemplates.AddScenery(root, land);
        }

        foreach (SettlementSite site in land.Sites.Where(site => beyond is null || !beyond.Sites.Any(other =>
            Vector2.Distance(other.Place, site.Place) < Unsettled)))
        {
            var (color, arms) = (Color.Parse(GameTables.Shared.Realms.All[site.Clan].Color), Heraldry.OfClan(site.Clan));
            MapTemplates.AddModel(root, land, site, () => color, () => arms);
        }

        return root;
    }
}
