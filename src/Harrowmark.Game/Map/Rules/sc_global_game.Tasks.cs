/*
 * Gives the player a task, keeps it and clears it away. A task lives in two places: the saved
 * record in Progress, and its map side, which is task_castle, the marker and the control over a
 * garrison. AddTask and InviteToCampaign choose whether to ask; Brief then writes the text,
 * StartTask fills in the record, and LoadTask builds the map side from that record, so a saved
 * task is restored by the same path. ResetTask clears both sides and makes room for the next task.
 */
namespace Harrowmark.Game;

// The tasks that a sworn player's king and warlord give him, one at a time.
public sealed partial class sc_global_game
{
    private const int GarrisonTaskSoldiers = 20;

    /// <summary>The task's settlement.</summary>
    public sc_global_unit? task_castle;

    /// <summary>The marker over it.</summary>
    public Entity? target_task;
    public required Template target_task_ob;

    private ClassSaveInfo Progress => script_info.save_info;

    /// <summary>Now and then the king asks a plain lord to fill a garrison or to take a village.</summary>
    public void AddTask()
    {
        // No task is given while another runs, nor to a player whose realm is his own clan, who
        // holds a rank, or whose realm has no king; a king below 0 would also be no valid index
        // below.
        if (Progress.task_type != LordTask.None || PlayerRealm.index == Clans.Player || PlayerHasRank || PlayerRealm.king < 0)
        {
            return;
        }

        var king = script_info.global_unit[PlayerRealm.king];
        // Only the rolls 0 and 1 ask for anything, and even those give no task if no fitting
        // settlement is found.
        switch (Chance.Range(0, 10))
        {
            case 0:
                AskForGarrison(king);
                break;
            case 1:
                AskForVillage(king);
                break;
        }
    }

    public void MillitaryCampaign(ClassClan clan, ClassGlobalMapUnit castle) =>
        InviteToCampaign(clan, castle, LordTask.Campaign, MapMessage.CampaignInvitation);

    public void DefenceCampaign(ClassClan clan, ClassGlobalMapUnit castle) =>
        InviteToCampaign(clan, castle, LordTask.Defence, MapMessage.DefenceInvitation);

    /// <summary>Warns the player that a clan marches on one of his settlements.</summary>
    public void PlayerTownAttack(int clan, sc_global_unit unit) => SendMail(MailText.GoingToAttack, clan, unit);

    /// <summary>Makes the saved task show on the map.</summary>
    public void LoadTask()
    {
        // A saved index of 0 means that there is no task, so settlement 0 can never be a target.
        if (Progress.task_castle != 0 && HasWorld)
        {
            task_castle = TokenOf(Progress.task_castle);
            // Lets the player control the garrison he has to fill, until ResetTask takes that
            // back. For other tasks the flag stays as it was.
            task_castle.player_controll |= Progress.task_type == LordTask.FillGarrison;
            CreateTargetTask(task_castle);
        }

        script_windows.CheckTask();
    }

    public void CreateTargetTask(sc_global_unit target)
    {
        var size = target.global_unit.scale;
        // A marker that already stands is moved, not doubled. For a scale of 6 it hangs 2 above
        // the settlement's position, at a scale of 18.
        target_task ??= target_task_ob.Spawn();
        target_task.Transform.Position = target.Position + (Vector3.Up * (size / 3));
        target_task.Transform.LocalScale = new Vector3(3 * size);
    }

    public void ResetTask()
    {
        // Must come before task_castle is forgotten, or the settlement would stay under the
        // player's control.
        task_castle?.player_controll = false;
        task_castle = null;
        task_timer = 0;
        Progress.task_info = "";
        Progress.task_type = LordTask.None;
        (Progress.task_castle, Progress.task_time, Progress.task_num) = (0, 0, 0);
        script_windows.CheckTask();
        target_task?.Destroy();
        // Forgotten as well as destroyed, so that CreateTargetTask spawns a new marker for the
        // next task.
        target_task = null;
    }

    private void AskForGarrison(ClassGlobalMapUnit king)
    {
        if (SettlementsOf(PlayerRealm).Where(settlement => !settlement.IsVillage).ToList() is not [_, ..] strongholds)
        {
            return;
        }

        var stronghold = Chance.Pick(strongholds);
        // Counted from the present garrison: with 35 soldiers there, the task asks for 55. It is
        // set before the message, which quotes it.
        Progress.task_num = stronghold.global_unit.unit_count + GarrisonTaskSoldiers;
        var demand = $"{stronghold.global_unit.name_text} {language.Text(MapText.UpTo)} {Progress.task_num}";
        Brief(king, MapMessage.GarrisonTask, demand);
        StartTask(LordTask.FillGarrison, stronghold, pace: 15, spareSeconds: 100);
    }

    private void AskForVillage(ClassGlobalMapUnit king)
    {
        // The message names a settlement near the village, while the task is set on the village
        // itself. Without both, nothing is asked.
        if (ChooseEnemyVillage() is { } village && FindNearBuild(village.index) is { } landmark)
        {
            Brief(king, MapMessage.VillageTask, landmark.global_unit.name_text);
            StartTask(LordTask.CaptureVillage, village, pace: 10, spareSeconds: 30);
        }
    }

    private sc_global_unit? ChooseEnemyVillage()
    {
        if (Related(PlayerRealm, EnumClanRespectType.War, ActingClans).ToList() is not [_, ..] enemies)
        {
            return null;
        }

        // A hidden lair is a village too, but no one can tap it, let alone take it.
        var villages = SettlementsOf(Chance.Pick(enemies)).Where(place => place.IsVillage && place.global_unit.attack).ToList();
        // Only one enemy clan is drawn, so there may be no village to ask for even when another
        // enemy has one.
        if (villages.Count == 0)
        {
            return null;
        }

        // Prefers the village nearest to the middle of the realm's land; a realm without land, or
        // a search that finds none, gets a random one.
        return (HoldsLand(PlayerRealm) ? Nearest(villages, MiddleClanPos(PlayerRealm)) : null) ?? Chance.Pick(villages);
    }

    private void InviteToCampaign(ClassClan clan, ClassGlobalMapUnit castle, LordTask task, MapMessage invitation)
    {
        // Only the player's own realm can call him, it must have a warlord to do so, and a player
        // who is the warlord himself is not invited.
        var serves = clan == PlayerRealm && clan.warlord >= 0 && player_global_unit.king != EnumLordRank.warlord;
        if (Progress.task_type == LordTask.None && serves && Chance.OneIn(2))
        {
            Brief(script_info.global_unit[clan.warlord], invitation, castle.name_text);
            StartTask(task, TokenOf(castle.index), pace: 15, spareSeconds: 30);
        }
    }

    private void Brief(ClassGlobalMapUnit giver, MapMessage request, string subject)
    {
        Progress.task_info = $"{giver.name_text} {language.Text(request)} {subject}";
        script_windows.ShowMessage(request, before: $"{giver.name_text} ", after: $" {subject}");
    }

    /// <param name="pace">The map units to a second that the player is expected to march.</param>
    private void StartTask(LordTask task, sc_global_unit settlement, float pace, int spareSeconds)
    {
        // The record must be complete before LoadTask, which reads the type and the settlement
        // from it.
        Progress.task_type = task;
        Progress.task_castle = settlement.index;
        // At a distance of 450, a pace of 15 and 100 spare seconds, the limit is 30 + 100 = 130. A
        // lower pace allows more time.
        Progress.task_time = (int)(settlement.DistanceTo(script_unit.Position) / pace) + spareSeconds;
        LoadTask();
    }
}
