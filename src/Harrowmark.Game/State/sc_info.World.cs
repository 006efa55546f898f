namespace Harrowmark.Game;

// Building the map's world from the slot, and saving it there. All of this happens on the map only.
public sealed partial class sc_info
{
    // Templates of a map token and of a clan's campaign AI.
    public Template? global_unit_ob;
    public Template? clan_ai_ob;

    public List<sc_clan_ai> clan_ai = [];

    /// <summary>The map's controller; a local scene has none.</summary>
    public sc_global_game? script_global_game;

    /// <summary>The world has been built in full, so there is a campaign to save.</summary>
    public bool HasWorld { get; private set; }

    internal sc_global_game MapGame => script_global_game ?? throw new InvalidOperationException("This scene is not the map.");

    /// <summary>Builds the world: from the slot when it holds a game, and otherwise afresh.</summary>
    public void CreateGlobalUnits() => ReadSlot(() =>
    {
        LoadGame();
        CreateClanAI();
        LoadClans();
        var (positions, stored) = LoadUnits();
        CreateUnits(positions);
        LoadBusiness(stored);
        LoadEnd();
        LoadPlayer();
        HasWorld = true;
    });

    public void Save() => TrySave();

    /// <summary>Saves the whole slot, all or nothing. False when that failed, which the player has then been told.</summary>
    public bool TrySave()
    {
        var saved = load || !HasWorld || WriteSlot(SaveEverything);
        old_save &= !Slot.IsSaved;
        MapGame.HideSaveLabel();
        return saved;
    }

    protected override void OnFirstActive()
    {
        if (script_global_game is not { } game || Refusal is not null)
        {
            return;
        }

        game.CreateMap();
        if (game.script_global_builds is { } settlements)
        {
            settlements.AddBuilds();
        }
        else
        {
            // The map is part of the scene, and its units need sorting all the same.
            LoadGlobalUnits();
            SetGlobalOwners();
        }

        if (old_save || Slot.IsSaved)
        {
            CreateGlobalUnits();
        }
        else
        {
            game.script_windows.OpenWindow(MapWindow.NewGame);
        }
    }

    private void LoadGame()
    {
        if (OpenToLoad(SlotFile.SG, CalendarFile.TellingKey) is { } root)
        {
            CalendarFile.Exchange(root, MapGame.time);
        }
        else
        {
            CalendarFile.StartNewGame(MapGame.time, current_mod);
        }
    }

    private void CreateClanAI()
    {
        var template = clan_ai_ob ?? throw new InvalidOperationException("The map scene has no template for a clan's AI.");
        foreach (var member in current_mod.clans.Select(index => clan[index]))
        {
            var ai = template.Spawn().Require<sc_clan_ai>();
            ai.clan = member;
            ai.script_game = MapGame;
            ai.script_info = this;
            member.clan_ai = ai;
            clan_ai.Add(ai);
        }
    }

    private void LoadClans()
    {
        ClanTables.Build(this);
        if (OpenToLoad(SlotFile.SC, ClansFile.TellingKey) is { } root)
        {
            var file = new ClansFile(this, root);
            file.ExchangeClans();
            file.ExchangeRelations();
        }
    }

    /// <param name="stored">The settlements that the units file held.</param>
    private void LoadBusiness(IReadOnlySet<ClassGlobalMapUnit> stored)
    {
        var file = new BusinessFile(this) { LooseFlags = old_save };
        switch (OpenToLoad(SlotFile.SB, file.TellingKey))
        {
            case { Form: SaveForm.Oldest } oldest:
                file.ExchangeByIndex(oldest);
                break;
            case { } root:
                file.Read(root, stored);
                break;
        }
    }

    private void LoadEnd()
    {
        if (!MapGame.pause)
        {
            MapGame.input_ob.Shown = true;
        }

        MapGame.CheckExperience(false);
        ColculateShips();
        ColculateInventoryMax();
    }

    private void SaveEverything(SlotDraft change)
    {
        SaveGame(change);
        SaveMain();
        SaveBusiness(change);
        SaveUnits(change);
        SaveClans(change);
        change.Keys.Set(Slot.Key(SaveSlot.SavedKey), 1);
        if (old_save)
        {
            EndTakeOver(change.Keys);
        }
    }

    private void SaveGame(SlotDraft change) => CalendarFile.Exchange(change.Rewrite(SlotFile.SG), MapGame.time);

    private void SaveBusiness(SlotDraft change) => new BusinessFile(this).Write(change.Rewrite(SlotFile.SB));

    private void SaveUnits(SlotDraft change) => new UnitsFile(this).Write(change.Rewrite(SlotFile.SUNITS));

    private void SaveClans(SlotDraft change)
    {
        var file = new ClansFile(this, change.Rewrite(SlotFile.SC));
        file.ExchangeClans();
        file.ExchangeRelations();
        new ClansFile(this, change.KeyWriter).ExchangeRelations();
    }

    /// <summary>From now on the slot's own registry names the player, and a new game here is really new.</summary>
    private void EndTakeOver(KeyChanges keys)
    {
        keys.Set(SaveSlot.SavedKey, 0);
        keys.Set(Slot.Key(SaveSlot.PlayerNameKey), player_name);
        keys.Set(Slot.Key(SaveSlot.ClanNameKey), PlayerClan.name);
        keys.Set(Slot.Key(SaveSlot.DifficultyKey), difficulty);
    }
}
