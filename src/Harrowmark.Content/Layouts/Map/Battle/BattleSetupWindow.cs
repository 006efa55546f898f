using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The options of a battle: its size and distance, and which siege engines take part.</summary>
internal sealed class BattleSetupWindow : IMapWindowFamily
{
    private static readonly Color SwitchedOff = Color.White.Shaded(0.4f);

    public void AddTo(MapStage stage)
    {
        var engines = Row(
            SiegeSwitch(out var catapults, Icons.Catapult, texts => texts.Text(ItemNameText.Catapult)),
            SiegeSwitch(out var rams, Icons.Door, texts => texts.Text(ItemNameText.BatteringRam)),
            SiegeSwitch(out var towers, Icons.Tower, texts => texts.Text(ItemNameText.SiegeTower)),
            SiegeSwitch(out var fire, Icons.Fire, texts => texts.Text(ItemNameText.FireStones)),
            SiegeSwitch(out var aboard, Icons.Helmet, PlayerInTower));
        var layout = Window(Title(MainMenuText.Options), out var back,
            Row(
                Scale(out var sizeCaption, out var size, gwn_fight_set.SmallestBattle, gwn_fight_set.LargestBattle),
                Scale(out var distanceCaption, out var distance, 0, gwn_fight_set.FarDistance)).Gap(24),
            Space(2),
            Row(
                CheckBox(out var melee).Says(MapText.CloseCombat),
                CheckBox(out var deployment).Says(MapText.DeploymentTime)).Gap(24),
            Space(2),
            Card(Heading(MarketMenuText.SiegeWeapons), engines),
            Row(Space(), MainButton(out var fight, Icons.Swords).Says(MapText.Fight).Width(220)));

        stage.Add(MapWindow.BattleSetup, layout.Width(920), new gwn_fight_set
        {
            button_back = back,
            button_fight = fight,
            sla_fight_scale = size,
            sla_fight_dis = distance,
            label_0 = sizeCaption,
            label_fight_dis = distanceCaption,
            tumb_nearfight = melee,
            tumb_fight_time = deployment,
            lab_catapults = catapults,
            lab_rams = rams,
            lab_towers = towers,
            lab_fire_stone = fire,
            lab_in_tower = aboard,
        });
    }

    private static string PlayerInTower(sc_language texts) =>
        $"{texts.Text(MenuBarText.Player)}: {texts.Text(ItemNameText.SiegeTower)}";

    private static StackNode Scale(out gui_label caption, out gui_slider slider, int least, int most)
    {
        var track = Slider(out slider, least, most);
        slider.draw_value = false;
        return Stack(track, Label(out caption).Bold().At(Spot.Top)).Height(56);
    }

    /// <summary>Unlike other toggles it is dark while it is pressed, for then its engines stay behind.</summary>
    private static LineNode SiegeSwitch(out gui_button_active button, Picture icon, Func<sc_language, string> name)
    {
        var toggle = ToggleButton(out button, icon).Font(TextSize.Large).Bold().Height(60);
        (button.normalColor, button.pressedColor) = (Color.White, SwitchedOff);
        return Column(toggle, Paragraph(out _).Says(name).Font(TextSize.Small).Align(TextAlign.Top).Height(42)).Gap(4);
    }
}
