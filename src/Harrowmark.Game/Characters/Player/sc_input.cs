namespace Harrowmark.Game;

/// <summary>The controls and texts of a local scene's HUD, for whoever reads or writes them.</summary>
public sealed class sc_input : Component
{
    /// <summary>The controls that the player may move.</summary>
    public required Entity[] opt_button;

    public required gui_convas_button ui_but_fire1;
    public required gui_convas_button ui_but_defence1;
    public required gui_convas_button ui_but_defence2;
    public required gui_convas_button ui_but_zoom;
    public required gui_convas_button ui_but_camera;
    public required gui_convas_button ui_but_next_weap;
    public required gui_convas_button ui_but_squad;
    public required gui_convas_button ui_but_run;
    public required gui_convas_button ui_but_aim;
    public required gui_convas_button ui_but_menu;

    /// <summary>Mounts too.</summary>
    public required gui_convas_button ui_but_dismount;
    public required gui_button_fire but_fire;
    public required in_joystick joystick;

    public required CanvasImage cross;
    public required CanvasImage cross_hit;
    public required CanvasBar bar_level;
    public required CanvasBar bar_health;
    public required CanvasBar bar_horse_health;
    public required CanvasText text_soldiers;
    public required CanvasText text_level;
    public required gui_list_simple list_info;

    /// <summary>The panel that shows while a battle musters, with its bar and two captions. It starts hidden.</summary>
    public required Entity bar_tarhsform;
    public required CanvasBar bar;

    /// <summary>On the bar.</summary>
    public required CanvasText text_bar;

    /// <summary>Over the bar.</summary>
    public required CanvasText text_brt;

    /// <summary>It starts switched off.</summary>
    public required gui_button2 but_ready_fight;

    public required Entity input_man;
    public required Entity input_cpectator;

    /// <summary>What shows while the player rides.</summary>
    public required Entity input_horse;

    /// <summary>The buttons that show while the aim assist is off.</summary>
    public required Entity input_buttons2;
}
