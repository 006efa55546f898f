/*
 * Builds the tree of entities for a local scene's HUD and wires its widgets into one sc_input.
 * Root holds the readouts, the menu controls and Living, and Living holds the fight controls and
 * the crosshair, so hiding Living removes what only a living hero needs. The constructor makes the
 * readouts before the controls, because sc_input takes references to them. AddKeys comes later,
 * when there is a player and a language, and its hints read the state of those same entities each
 * time they are asked.
 */
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The HUD of a local scene: its readouts, and either the touch controls or a legend of the keys.</summary>
internal sealed class LocalHud
{
    public readonly gui_label MoneyChange;
    public readonly gui_label PurseChange;
    public readonly gui_label Saving;

    /// <summary>Where the legend's row that offers to mount or dismount lies, from the bottom of the screen.</summary>
    public const float MountingRowMargin = 56;
    /// <summary>
    /// HudReadouts adds this to the margin to place its Ready button: 56 + 40 + 8 = 104 units from
    /// the bottom. A change to either constant moves that button too.
    /// </summary>
    public const float MountingRowHeight = 40;

    private const float LegendBrightSeconds = 25;

    /// <summary>
    /// Holds the squad and menu buttons. It hangs from Root and not from Living, so they remain
    /// when the hero is dead.
    /// </summary>
    private readonly Entity menuControls;
    private readonly Entity fightControls;

    public LocalHud()
    {
        // Living has to exist before the fight controls and the crosshair can be put under it.
        // Root is already there, as its initialiser runs before the constructor's body.
        Living = Root.AddChild("Living");
        menuControls = Root.AddChild("Menu controls");
        fightControls = Living.AddChild("Fight controls");
        Readouts = new HudReadouts(Root);
        Readouts.Sights.SetParent(Living);
        // Must follow the readouts and both control groups, since BuildControls reads them all.
        Controls = BuildControls();

        // These also show over a window.
        Stack(
            MoneyLabel(out MoneyChange).At(Spot.Top).Margin(0, 76),
            MoneyLabel(out PurseChange).At(Spot.Top).Margin(0, 116),
            Label(out Saving).Font(TextSize.Large).Align(TextAlign.Right).Off().Size(300, 36).At(Spot.BottomRight).Margin(20, 44))
            .Build("Notices", layer: GuiLayer.Overlay);
    }

    public Entity Root { get; } = new("Input");

    /// <summary>What is of use only while the hero lives.</summary>
    public Entity Living { get; }

    public HudReadouts Readouts { get; }

    public sc_input Controls { get; }

    /// <summary>Adds the legend of the keys, and what shows it in place of the touch controls.</summary>
    public void AddKeys(sc_player player, sc_language language)
    {
        // The two conditions differ only in player.horse, so while the stirrup is on offer exactly
        // one of the hints shows.
        KeyHint[] mounting =
        [
            new(ControlText.Mount, "F") { IsOffered = () => OffersStirrup() && !player.horse },
            new(ControlText.Dismount, "F") { IsOffered = () => OffersStirrup() && player.horse },
        ];
        var keys = Stack(
            Legend(language, mounting).Font(TextSize.Large).Height(MountingRowHeight)
                .At(Spot.Bottom).Margin(0, MountingRowMargin),
            Legend(language, Hints(player), LegendBrightSeconds).Font(TextSize.Small).Height(30).At(Spot.Bottom).Margin(12, 6))
            .Build("Keys", Root, GuiLayer.Hud);
        // The keeper sits on the player's entity and gets the legend together with both groups of
        // touch controls, so it can swap one for the other. A new group of touch controls must be
        // added to this array, or it would stay on screen beside the legend.
        player.Entity.Add(new PointerKeeper(player) { KeyLegend = keys, TouchControls = [menuControls, fightControls] });
    }

    /// <summary>
    /// Each label is 40 units high, so the margins of 76 and 116 set the two directly under one
    /// another.
    /// </summary>
    private static WidgetNode MoneyLabel(out gui_label label) =>
        Label(out label).Font(TextSize.Title).Bold().Off().With(new SoundSource { Clip = InterfaceSounds.Coins })
            .With(new BesidePurse()).Size(200, 40);

    /// <summary>
    /// Without a given time the legend gets infinity, which is how the mounting row stays bright.
    /// The general legend passes 25 seconds. The slot shares CaptionStyle, so the callers' Font
    /// reaches the captions.
    /// </summary>
    private static WidgetNode Legend(sc_language language, KeyHint[] hints, float brightSeconds = float.PositiveInfinity)
    {
        var legend = new KeyLegend(language, hints)
        {
            Cap = HudPictures.KeyCap,
            Band = HudPictures.LegendBand,
            CapStyle = new TextStyle { Color = Inks.Brown, Bold = true },
            CaptionStyle = new TextStyle { Align = TextAlign.Left },
            BrightSeconds = brightSeconds,
        };
        return Slot(legend, style: legend.CaptionStyle);
    }

    /// <summary>
    /// The conditions are closures, asked anew as the game goes on. Camera appears twice: V for a
    /// living hero, A and D for a spectator. The weapon hint needs at least two weapons, and a
    /// missing script_man counts as none, because comparing null with 1 gives false. Pointer and
    /// Menu have no condition of their own.
    /// </summary>
    private KeyHint[] Hints(sc_player player) =>
    [
        new(ControlText.Move, "W A S D") { IsOffered = HeroLives },
        new(ControlText.Attack, "", HudPictures.LeftButton) { IsOffered = HeroLives },
        new(ControlText.Block, "", HudPictures.RightButton) { IsOffered = CanBlock },
        new(ControlText.Weapon, "", HudPictures.Wheel) { IsOffered = () => HeroLives() && player.script_man?.weapon.Count > 1 },
        new(ControlText.Zoom, "Shift") { IsOffered = HeroLives },
        new(ControlText.Walk, "Ctrl") { IsOffered = () => HeroLives() && !player.horse },
        new(ControlText.Camera, "V") { IsOffered = HeroLives },
        new(ControlText.Camera, "A D") { IsOffered = () => Readouts.Spectator.Shown },
        new(ControlText.Tactics, "Tab") { IsOffered = () => player.HasTactics },
        new(ControlText.Pointer, "L"),
        new(ControlText.Menu, "Esc"),
    ];

    private bool HeroLives() => Living.Shown;

    /// <summary>
    /// Reads the touch button's own flag, so whatever shows or hides that button also governs the
    /// key hint. The button must therefore be kept up to date even when the player uses the keys.
    /// </summary>
    private bool CanBlock() => HeroLives() && Controls.ui_but_defence2.Entity.Shown;

    /// <summary>
    /// False at first, because BuildControls hides the dismount button until something shows it.
    /// </summary>
    private bool OffersStirrup() => HeroLives() && Controls.ui_but_dismount.Entity.Shown;

    private sc_input BuildControls()
    {
        // One pad makes all the controls, because it collects each of them in its list of movable
        // ones.
        var pad = new TouchPad();
        var always = fightControls.AddChild("Always");
        var unassisted = fightControls.AddChild("Unassisted");
        // Initialisers run from top to bottom, and pad.Movable returns a copy of the list as it
        // stands. A control made below the opt_button line would be missing from it and could not
        // be moved. Places count from the top left, and pad.Button turns the height round for its
        // anchor: the menu button's 0.07 becomes 0.93.
        var controls = new sc_input
        {
            joystick = pad.Joystick(always, new(0.135f, 0.76f)),
            but_fire = pad.FireStick(always, new(0.86f, 0.74f)),
            ui_but_defence2 = pad.Button(always, "defence2", HudPictures.Shield, new(0.755f, 0.85f), TouchPad.Large),
            ui_but_next_weap = pad.Button(always, "next_weapon", HudPictures.Weapon, new(0.955f, 0.9f)),
            ui_but_zoom = pad.Button(always, "zoom", HudPictures.Zoom, new(0.955f, 0.56f)),
            ui_but_dismount = pad.Button(always, "dismount", HudPictures.Mount, new(0.665f, 0.87f), TouchPad.Large),
            ui_but_run = pad.Button(always, "run", HudPictures.Pace, new(0.27f, 0.9f)),
            ui_but_aim = pad.Switch(always, "aim", HudPictures.AimAssist, new(0.955f, 0.31f)),
            ui_but_camera = pad.Button(always, "camera", HudPictures.Camera, new(0.955f, 0.19f)),
            ui_but_fire1 = pad.Button(unassisted, "fire1", HudPictures.Attack, new(0.055f, 0.53f), TouchPad.Large),
            ui_but_defence1 = pad.Button(unassisted, "defence1", HudPictures.Shield, new(0.145f, 0.5f), TouchPad.Large),
            ui_but_squad = pad.Button(menuControls, "squad", HudPictures.Tactics, new(0.885f, 0.07f)),
            ui_but_menu = pad.Button(menuControls, "menu", HudPictures.Menu, new(0.955f, 0.07f)),
            opt_button = pad.Movable,
            input_man = always,
            input_buttons2 = unassisted,
            input_horse = Readouts.HorseRow,
            input_cpectator = Readouts.Spectator,
            cross = Readouts.Crosshair,
            cross_hit = Readouts.HitFlash,
            bar_level = Readouts.Experience,
            bar_health = Readouts.Health,
            bar_horse_health = Readouts.HorseHealth,
            text_soldiers = Readouts.Soldiers,
            text_level = Readouts.Level,
            list_info = Readouts.News,
            bar_tarhsform = Readouts.Muster,
            bar = Readouts.MusterBar,
            text_bar = Readouts.MusterProgress,
            text_brt = Readouts.MusterHeading,
            but_ready_fight = Readouts.Ready,
        };
        controls.ui_but_dismount.Entity.Shown = false;
        return controls;
    }
}
