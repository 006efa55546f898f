namespace Harrowmark.Game;

// Loads the queued soldiers' equipment before the first of them appears, behind the HUD's bar.
public sealed partial class sc_fight
{
    private const float BarEasing = 3;

    public bool load_recources;
    public gui_label? lab_lr;

    // Frames since the last step, frames to wait, and the next entry of the queue.
    public int lr_timer;
    public int lr_timer_max = 1;
    public int lr_index;

    private readonly HashSet<ClassFU> preloaded = [];

    /// <summary>A horse is a template; what is worn or wielded builds its meshes when they are first asked for.</summary>
    private static void Preload(ClassObject item)
    {
        for (var model = 0; model < item.objects.Length; model++)
        {
            if (item.Model(model) is null)
            {
                _ = Resources.Load<FigureModel>(item.objects_name[model])?.Levels;
            }
        }
    }

    private void LoadRecources()
    {
        if (++lr_timer <= lr_timer_max || FU.Count == 0)
        {
            return;
        }

        lr_timer = 0;
        Preload(FU[lr_index]);

        // The soldiers of a stack share their entry, so even a large battle takes only a step for each stack.
        while (lr_index < FU.Count && preloaded.Contains(FU[lr_index]))
        {
            lr_index++;
        }

        if (lr_index == FU.Count)
        {
            load_recources = false;
            lab_lr?.Enabled = false;
        }
    }

    private void Preload(ClassFU entry)
    {
        preloaded.Add(entry);
        for (var slot = 0; slot < entry.unit?.armor.Length; slot++)
        {
            if (entry.unit.Worn(slot) is var worn and not Items.Nothing && (horses || slot != ArmorSlots.Horse))
            {
                Preload(script_info.objects[worn]);
            }
        }
    }

    private void ShowMuster()
    {
        var hud = script_game.script_input;
        hud.bar_tarhsform.Shown = lr_index < FU.Count;
        if (hud.bar_tarhsform.Shown)
        {
            hud.bar.Share = Maths.Blend(hud.bar.Share, (float)lr_index / FU.Count, Clock.Delta * BarEasing);
            hud.text_bar.Text = script_game.language.Text(MapText.LoadingResources);
        }

        if (hud.but_ready_fight.Enabled)
        {
            hud.but_ready_fight.text = script_game.language.Text(MapText.Fight);
        }

        if (hud.but_ready_fight.TakePress())
        {
            ReadyToFight();
        }
    }
}
