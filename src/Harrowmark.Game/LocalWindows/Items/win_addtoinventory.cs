namespace Harrowmark.Game;

/// <summary>The strip that puts picked-up items into the bag and shows them for a moment. It is hidden while empty.</summary>
public sealed class win_addtoinventory : LocalPanel
{
    private const float SecondsPerItem = 2;

    public required gui_inventory inventory;
    public float reset_timer;

    public required SoundClip PickUpSound { get; init; }

    public void AddToInventory(int[] objects)
    {
        foreach (var item in objects)
        {
            if (script_windows.script_player.IsBagFull)
            {
                script_windows.helpbox?.Activate(RefusalText.InventoryFull);
                return;
            }

            script_windows.script_player.inventory.Add(item);
            inventory.objects.Add(item);
            inventory.scale.X = inventory.objects.Count;
        }

        Entity.Shown = inventory.objects.Count > 0;
        Sound.Play(PickUpSound);
        script_game.Save();
    }

    protected override void OnUpdate()
    {
        reset_timer += Clock.Delta;
        if (reset_timer > SecondsPerItem && inventory.objects.Count > 0)
        {
            inventory.objects.RemoveAt(0);
            inventory.scale.X = inventory.objects.Count;
            reset_timer = 0;
            if (inventory.objects.Count == 0)
            {
                // The next haul begins at its first item, not where this one was scrolled to.
                Entity.Shown = false;
                inventory.Reset();
            }
        }
    }
}
