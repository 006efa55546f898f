using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>A scene's map: the scene itself from above, with the names of its places.</summary>
/// <param name="reach">How far the view may go from the origin, along x and along z.</param>
/// <param name="places">Where the entrances are, by entrance number from 1 on.</param>
public sealed class OverheadMapWindow(Vector2 reach, params Vector3[] places) : ILocalWindowFamily
{
    private const float CameraHeight = 200;
    private const float WidestFirstView = 60;
    private const int AboveOtherCameras = 5;

    /// <summary>With one, the map opens on his token instead of on the player's character.</summary>
    public sc_global_player? MapPlayer { get; init; }

    public void AddTo(LocalStage stage)
    {
        var layout = Plaque(Row(
            Button(out var back, Icons.ArrowLeft).Says(ButtonText.Back).Width(160),
            Title(MenuBarText.Map).Weight(),
            IconButton(out var farther, Icons.Minus),
            IconButton(out var nearer, Icons.Plus))).Width(560).Margin(16).At(Spot.Top);
        back.hotkey = Key.Escape;
        var firstSize = MathF.Min(WidestFirstView, reach.X);
        var camera = new Camera { Orthographic = true, OrthographicSize = firstSize, Order = AboveOtherCameras };
        OverheadMapPanel map = MapPlayer is null
            ? new win_map { button_ok = back, button_zoom_plus = nearer, button_zoom_minus = farther, Camera = camera }
            : new win_global_map
            {
                button_ok = back,
                button_zoom_plus = nearer,
                button_zoom_minus = farther,
                Camera = camera,
                script_player = MapPlayer,
            };
        map.size_max = reach;
        var panel = stage.Add(LocalWindow.TownMap, Stack(layout), map);
        panel.AddChild("Map camera", Vector3.Up * CameraHeight).Add(camera).Transform.Angles = new Vector3(90, -90, 0);
        map.label_icon = [.. places.Select(place => panel.AddChild("Place", place)
            .Add(new WorldText { Size = 20, Color = Inks.Gold, ScreenOffset = new(0, MapKey.NameLift) }))];
        panel.Add(new MapKey { Map = map });
    }
}
