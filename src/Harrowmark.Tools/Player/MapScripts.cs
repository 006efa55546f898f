namespace Harrowmark.Tools;

/// <summary>Short cuts through the strategic map, for scripts that are about something else.</summary>
public static class MapScripts
{
    /// <summary>Closes whatever window has opened, unanswered.</summary>
    public static void DismissWindows(this sc_global_game game)
    {
        if (game.pause)
        {
            game.script_windows.CloseAll();
        }
    }

    /// <summary>Lets the map run, dismissing every window that would pause it.</summary>
    public static void RunMap(this ScriptedPlayer player, float seconds)
    {
        var game = sc_global_game.Find();
        for (var frame = 0; frame < seconds * Clock.UpdatesPerSecond; frame++)
        {
            game.DismissWindows();
            player.WaitFrames();
        }

        game.DismissWindows();
    }

    /// <summary>Puts an army on the ground at a point; the camera goes with the player's.</summary>
    public static void PlaceAt(this sc_global_unit army, Vector3 point)
    {
        var game = army.script_game;
        army.script_move?.Stop();
        army.Transform.Position = game.GetPosition(point);
        army.AddToSector();
        army.script_move?.ActivateIcon();
        if (army.player)
        {
            game._camera.Transform.Position = army.Position;
        }

        game.DrawNames();
    }

    /// <summary>Puts the player's army at the southern edge of a token and has it arrive there, which opens a window.</summary>
    public static void Visit(this sc_global_game game, sc_global_unit token)
    {
        game.script_unit.PlaceAt(token.Position - (Vector3.Forward * token.global_unit.scale));
        game.HitUnit(game.script_unit, token);
    }

    /// <summary>Buys on every shelf of a market's sundries what he still wants and it holds, crossing it off his list.</summary>
    public static void BuySundries(this ScriptedPlayer player, sc_global_game game, sc_global_unit market, List<int> wanted)
    {
        game.Visit(market);
        player.WaitFrames(2);
        player.Choose(TownMenuText.Market);
        player.Choose(MarketMenuText.Sundries);
        var windows = game.script_windows;
        foreach (var shelf in windows.Panel<gwn_shop_objects>(windows.Current!.Value).button)
        {
            player.Click(shelf);
            var goods = windows.Panel<gwn_shop2>(windows.Current!.Value).inventory;
            while (goods.objects.FindIndex(wanted.Contains) is var place and >= 0)
            {
                wanted.Remove(goods.objects[place]);
                player.ClickSlot(goods, place);
                player.Choose(TradeText.Buy);
            }

            player.Press(Key.Escape);
        }

        game.DismissWindows();
    }

    /// <summary>Puts into the player's baggage all that a kind of business is built and stocked with.</summary>
    public static void GiveMakingsOf(this sc_global_game game, int businessType, int animals, int food)
    {
        var (info, kind) = (game.script_info, game.script_info.buisnese_create[businessType]);
        info.Inventory(EnumInventoryType.inventory_business_goods).AddRange([
            .. kind.resources.SelectMany(need => Enumerable.Repeat(need.value, need.count)),
            .. kind.objects,
            .. Enumerable.Repeat(kind.animals_index, animals),
        ]);
        info.Inventory(EnumInventoryType.inventory_provisions)
            .AddRange(Enumerable.Range(0, food).Select(portion => kind.food[portion % kind.food.Length]));
    }

    /// <summary>Clicks the button that follows a grid's cells.</summary>
    public static void ClickPlus(this ScriptedPlayer player, gui_inventory_hard grid, int times = 1)
    {
        for (var click = 0; click < times; click++)
        {
            player.Click(grid, new CellGrid(grid.scale, default).Count);
        }
    }

    /// <summary>Clicks the button that a row of a text table captions, in whatever language the game speaks.</summary>
    public static void Choose<TRow>(this ScriptedPlayer player, TRow caption)
        where TRow : struct, Enum => player.Click(sc_global_game.Find().language.Text(caption));

    /// <summary>Clicks a point of the map, which must be in view.</summary>
    public static void ClickOnMap(this ScriptedPlayer player, Vector3 point)
    {
        var pixel = sc_global_game.Find().script_camera.main_camera.WorldToScreen(point);
        player.ClickAt(Screen.FlipY(new Vector2(pixel.X, pixel.Y)));
    }
}
