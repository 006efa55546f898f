using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The options of a battle: its size and distance, and which siege engines take part.</summary>
internal sealed class BattleSetupWindow : IMapWindowFamily
{
    /// <summary>As wide as the five share out, so that fewer keep their size and stand in the middle.</summary>
    private const float SwitchWidth = 160;

    /// <summary>A slider under its caption.</summary>
    private const float ScaleHeight = 56;

    private static readonly Color SwitchedOff = Color.White.Shaded(0.4f);

    public void AddTo(MapStage stage)
    {
        var engines = Row(
            Space(),
            SiegeSwitch(out var catapults, Icons.Catapult, texts => texts.Text(ItemNameText.Catapult)),
            SiegeSwitch(out var rams, Icons.Door, texts => texts.Text(ItemNameText.BatteringRam)),
            SiegeSwitch(out var towers, Icons.Tower, texts => texts.Text(ItemNameText.SiegeTower)),
            SiegeSwitch(out var fire, Icons.Fire, texts => texts.Text(ItemNameText.FireStones)),
            SiegeSwitch(out var aboard, Icons.Helmet, PlayerInTower),
            Space()).Packed();
        // The scales stand beside the switches, so that those which a battle leaves out leave no empty half behind.
        var options = Column(
            Row(
                Column(
                    Scale(out var sizeCaption, out var size, gwn_fight_set.SmallestBattle, gwn_fight_set.LargestBattle),
                    Scale(out var distanceCaption, out var distance, 0, gwn_fight_set.FarDistance).ShownWith(distance))
                    .Packed(),
                Column(
                    Switch(CheckBox(out var melee).Says(MapText.CloseCombat)),
                    Switch(CheckBox(out var deployment).Says(MapText.DeploymentTime)).ShownWith(deployment)).Packed())
                .Gap(24),
            Space(2),
            Card(Heading(out var siege).Says(MarketMenuText.SiegeWeapons), engines).ShownWith(siege),
            Row(Space(), MainButton(out var fight, Icons.Swords).Says(MapText.Fight).Width(220)));
        var layout = Window(Title(MainMenuText.Options), out var back, options.Packed());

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
            lab_siege = siege,
        });
    }

    private static string PlayerInTower(sc_language texts) =>
        $"{texts.Text(MenuBarText.Player)}: {texts.Text(ItemNameText.SiegeTower)}";

    private static StackNode Scale(out gui_label caption, out gui_slider slider, int least, int most)
    {
        var track = Slider(out slider, least, most);
        slider.draw_value = false;
        return Stack(track, Label(out caption).Bold().At(Spot.Top)).Height(ScaleHeight);
    }

    /// <summary>As high as a scale, with the box level with the scale's track.</summary>
    private static StackNode Switch(WidgetNode box) => Stack(box.At(Spot.Bottom)).Height(ScaleHeight);

    /// <summary>Unlike other toggles it is dark while it is pressed, for then its engines stay behind.</summary>
    private static LayoutNode SiegeSwitch(out gui_button_active button, Picture icon, Func<sc_language, string> name)
    {
        var toggle = ToggleButton(out button, icon).Font(TextSize.Large).Bold().Height(60);
        (button.normalColor, button.pressedColor) = (Color.White, SwitchedOff);
        var caption = Paragraph(out _).Says(name).Font(TextSize.Small).Align(TextAlign.Top).Height(42);
        return Column(toggle, caption).Gap(4).Width(SwitchWidth).ShownWith(button);
    }
}
