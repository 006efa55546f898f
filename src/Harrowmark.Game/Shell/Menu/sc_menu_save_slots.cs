using System.Globalization;

namespace Harrowmark.Game;

/// <summary>Chooses and names the slot of a new game or of one to continue, and leaves for the map.</summary>
public sealed class sc_menu_save_slots : MenuWindow
{
    /// <summary>Holds the player's name, the clan's and the difficulty, which a new game asks for later.</summary>
    public required Entity set_params;

    /// <summary>Fills the place of those fields in a new game.</summary>
    public Entity? new_game_picture;

    public required gui_list slots_list;
    public required gui_mobile_label input_label;
    public required gui_mobile_label input_name;
    public required gui_mobile_label input_clan;
    public required gui_label label_info;
    public required gui_button2 but_play;
    public required gui_button2 but_back;
    public required gui_slider slider_difficulty;
    public required gui_label lab_difficulty;
    public required Picture[] tex_difficulty;

    public bool new_game;

    /// <summary>The scenario of a new game.</summary>
    public EnumMod mod;

    private int? captionedDifficulty;

    private SaveSlot Chosen => new(slots_list.select_num);

    public void Activate(bool new_game)
    {
        NameTheOldestSave();
        this.new_game = new_game;
        set_params.Shown = !new_game;
        new_game_picture?.Shown = new_game;
        but_play.text = script_language.Text(new_game ? MainMenuText.NewGame : MainMenuText.ContinueGame);
        captionedDifficulty = null;
        UpdateSlots();
        UpdadeInfo();
    }

    /// <summary>Fills the rows, and for a new game chooses the first free slot.</summary>
    public void UpdateSlots()
    {
        var slots = Enumerable.Range(0, SaveSlot.Count).Select(index => new SaveSlot(index)).ToList();
        slots_list.names = slots.ConvertAll(slot => IsUsed(slot) ? slot.SaveName : DefaultLabel(slot));
        slots_list.select_num = new_game ? slots.Find(slot => !IsTaken(slot))?.Index ?? 0 : 0;
    }

    /// <summary>Shows the chosen slot in the fields.</summary>
    public void UpdadeInfo()
    {
        var slot = Chosen;
        input_label.text = slots_list.names[slot.Index];
        input_name.text = slot.PlayerName;
        input_clan.text = slot.ClanName;
        slider_difficulty.value = Math.Clamp(slot.Difficulty, slider_difficulty.min, slider_difficulty.max);
        label_info.text = new_game && IsTaken(slot) ? script_language.Text(ButtonText.SlotIsBusy) : "";
    }

    protected override void OnUpdate()
    {
        if (slots_list.selected)
        {
            slots_list.selected = false;
            UpdadeInfo();
        }

        slots_list.names[slots_list.select_num] = input_label.text;
        ShowDifficulty();
        if (Pressed(but_play))
        {
            Play(Chosen);
        }

        GoesBack(but_back);
    }

    private static bool IsUsed(SaveSlot slot) => Preferences.Has(slot.Key(SaveSlot.SaveNameKey));

    /// <summary>A new game here would overwrite a game: one that is listed, or one whose files the registry forgot.</summary>
    private static bool IsTaken(SaveSlot slot) => IsUsed(slot) || LostSlots.IsForgotten(slot);

    /// <summary>The single save from before there were slots shows as the first slot.</summary>
    private static void NameTheOldestSave()
    {
        var first = new SaveSlot(0);
        if (!IsUsed(first) && Preferences.Has(SaveSlot.SavedKey))
        {
            first.SaveName = Preferences.GetString(SaveSlot.PlayerNameKey);
        }
    }

    private string DefaultLabel(SaveSlot slot) =>
        string.Create(CultureInfo.InvariantCulture, $"{script_language.Text(ButtonText.EmptySlot)} - {slot.Index}");

    private void ShowDifficulty()
    {
        var difficulty = slider_difficulty.value;
        if (captionedDifficulty != difficulty)
        {
            captionedDifficulty = difficulty;
            slider_difficulty.text =
                $"{script_language.Text(MapText.Difficulty)} - {script_language.Text((DifficultyText)difficulty)}";
            lab_difficulty.texture = tex_difficulty[difficulty];
        }
    }

    private void Play(SaveSlot slot)
    {
        if (new_game)
        {
            (slot.IsSaved, slot.Scenario) = (false, mod);
        }
        else if (!IsUsed(slot))
        {
            label_info.text = script_language.Text(ButtonText.SlotIsEmpty);
            return;
        }

        Preferences.SetInt(PreferenceKeys.SaveIndex, slot.Index);
        if (input_label.text != DefaultLabel(slot))
        {
            slot.SaveName = input_label.text;
        }

        (slot.Difficulty, slot.PlayerName, slot.ClanName) = (slider_difficulty.value, input_name.text, input_clan.text);
        SceneChange.To(SceneCodes.Map);
    }
}
