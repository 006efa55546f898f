/*
 * Builds the overview window with a camera of its own, two pins and a legend. The camera and the
 * pins hang on a separate entity, which is put under the window once that is registered. The
 * gwn_map script is created before the layout, because the layout reports back to it: when the
 * legend and the buttons are placed, their areas are written into the script. The height of the
 * legend follows from the number of clans in the current scenario, and its width from their names.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The overview: a camera of its own over the whole screen, between a legend and some buttons.</summary>
internal sealed class OverviewWindow : IMapWindowFamily
{
    private const float CameraHeight = 300;
    private const float LegendRow = 26;

    /// <summary>Over the names on the map, and under the legend.</summary>
    private const int PinDepth = 30;

    /// <summary>
    /// The steps follow from what needs what: the camera before its pins, the script before the
    /// layout, and the registered window before the sights can be put under it.
    /// </summary>
    public void AddTo(MapStage stage)
    {
        var sights = new Entity("Overview sights");
        var camera = AddCamera(sights);
        var heading = Row(BackButton(out var back).Size(124, 38), Title(MenuBarText.Map).Font(TextSize.Large).Height(38));
        var buttons = Column(
            RoundButton(out var zoomIn, Icons.Plus),
            RoundButton(out var zoomOut, Icons.Minus),
            ToggleButton(out var target, Icons.Target).Size(56));
        // The bounds hold the positive half first and the negative second: a width of 1000 would
        // give 500 and -500.
        var map = new gwn_map
        {
            size_x_max = new Vector2(1, -1) * MapProjection.Width / 2,
            size_y_max = new Vector2(1, -1) * MapProjection.Depth / 2,
            distance = new Vector2(60, 900),
            button_ok = back,
            button_zoom_plus = zoomIn,
            button_zoom_minus = zoomOut,
            button_target = target,
            _camera = camera,
            icon_target = AddPin(sights, camera, Icons.Target),
            script_icon_player = AddPin(sights, camera, Icons.Helmet).Add(new sc_icon_player()),
            gui_style = TextStyles.InList(ground: Ground.Wood),
            tex_clan_color = Picture.White,
            tex_clan_fon = Frames.Plaque,
            SealColor = SettlementView.Shade,
        };
        // The panel tells the script which part of the screen the buttons cover, whenever it is
        // placed.
        var controls = Stack(Slot(new PanelBacking(), place => map.ButtonArea = place.Area), buttons).Size(56, 188);
        var layout = Stack(
            Plaque(Space(2), heading, Legend(map)).Width(LegendWidth(stage.Language)).At(Spot.TopLeft).Margin(10),
            controls.At(Spot.Right).Margin(16));
        sights.SetParent(stage.Add(MapWindow.Overview, layout, map));
    }

    /// <summary>Enough for the longest name that a clan has in this language.</summary>
    private static float LegendWidth(sc_language language)
    {
        // The second value is added to the longest name for what stands beside it in a row.
        const float least = 250, swatchAndMargins = 70;
        var style = new TextStyle { FontSize = (int)TextSize.Small };
        var names = language.InLanguage(language.clan_name.language).text;
        // A longest name of 200 gives 270, while one of 150 gives only 220 and is raised to 250.
        // Max fails on an empty list, so the language must hold at least one name.
        return MathF.Max(least, names.Max(name => Gui.Measure(name, style).X) + swatchAndMargins);
    }

    /// <summary>Room for the rows that the window draws itself.</summary>
    private static WidgetNode Legend(gwn_map map)
    {
        // A mod is created from the scenario just to count its clans; ten of them would make the
        // legend 260 high.
        var clans = ScenarioBook.Of(SaveSlot.Current.Scenario).CreateMod().all_clans.Count;
        return Slot(new PanelBacking(), Fit, map.gui_style).Font(TextSize.Small).Height(clans * LegendRow);

        // The style belongs to the script, so setting its size here makes the rows that the script
        // draws follow the size of the placed panel's font.
        void Fit(Placement place) => (map.LegendArea, map.gui_style.FontSize) = (place.Area, place.FontPixels);
    }

    /// <summary>It leaves out the tokens, whose labels the window writes itself.</summary>
    private static Camera AddCamera(Entity parent)
    {
        // The camera is orthographic, so its height does not change the scale of the picture;
        // OrthographicSize does that.
        var lens = parent.AddChild("Overview camera", Vector3.Up * CameraHeight);
        // A quarter turn about the first axis points it straight down.
        lens.Transform.Angles = new Vector3(90, 0, 0);
        return lens.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 330,
            Order = 1,
            Layers = LayerMask.All.Without(TokenTemplates.Layer, PreviewStage.Layer),
            Atmosphere = new Atmosphere { Fog = false },
        });
    }

    private static Entity AddPin(Entity parent, Camera camera, Picture icon) =>
        parent.AddChild("pin").Add(new OverviewPin(camera, icon) { Backing = Frames.Medallion, depth = PinDepth }).Entity;
}
