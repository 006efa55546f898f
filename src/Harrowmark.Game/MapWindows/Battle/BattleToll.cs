namespace Harrowmark.Game;

/// <summary>What a battle's dead add up to, whether the map decided it or the player fought it.</summary>
public static class BattleToll
{
    /// <summary>A man of one's own weighs this much more on the army's spirit than one of the enemy's.</summary>
    private const float OwnLossWeight = 1.5f;
    private const int SpiritPerMan = 2;
    private const int StaminaPerEnemy = 5;

    /// <summary>Counts the fallen, one entry for each man, into a side's losses by clan and kind.</summary>
    public static void Group(List<ClassGlobalTypeUnit> fallen, List<ClassGlobalTypeUnit> losses)
    {
        foreach (var soldier in fallen)
        {
            sc_global_game.AddLoss(new ClassGlobalTypeUnit { clan = soldier.clan, type = soldier.type, count = 1 }, losses);
        }
    }

    /// <summary>Works out what the losses of the two sides do to the spirit and stamina of the player's army.</summary>
    public static void Reckon(ClassFIInfo info, int own, int enemy)
    {
        var shares = info.player_count > 0 ? (info.player_count + info.friend_count) / info.player_count : 1;
        info.spirit = (enemy - (int)(own * OwnLossWeight)) * SpiritPerMan;
        info.stamina = (int)(1f / shares * enemy * StaminaPerEnemy);
    }
}
