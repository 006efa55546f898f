/*
 * Decides whether the player's current task is won, lost or still open. CheckTask does nothing
 * until task_castle is set, then asks the rule for the task's type; anything but Open goes to
 * ConcludeTask, which hands out the rewards or penalties and clears the task. Two counters drive
 * the rules: the saved task_time runs down through SpendTaskTime, and task_timer counts up while
 * the player serves at the target.
 */
namespace Harrowmark.Game;

// Judging the player's task.
public sealed partial class sc_global_game
{
    /// <summary>
    /// Taken from task_time at a check, so the limit is true to seconds only if CheckTask runs at
    /// this interval.
    /// </summary>
    private const int SecondsPerTaskCheck = 5;

    /// <summary>The checks that the player has spent at the target of a campaign or a defence.</summary>
    public float task_timer;

    private enum Verdict
    {
        Open,
        Completed,
        Failed,
    }

    public void CheckTask()
    {
        if (task_castle is not { } place)
        {
            return;
        }

        var verdict = Progress.task_type switch
        {
            LordTask.Campaign => JudgeCampaign(place),
            LordTask.Defence => JudgeDefence(place),
            LordTask.FillGarrison => place.global_unit.unit_count >= Progress.task_num ? Verdict.Completed : SpendTaskTime(),
            LordTask.CaptureVillage => place.Clan == PlayerRealm.index ? Verdict.Completed : SpendTaskTime(),
            _ => Verdict.Open,
        };
        if (verdict != Verdict.Open)
        {
            ConcludeTask(completed: verdict == Verdict.Completed);
        }
    }

    /// <summary>
    /// Away from the target the time limit runs; near it the limit stands still and task_timer
    /// grows, keeping its count if he leaves. The 21st check there completes the task, or the first
    /// if his realm already holds the place.
    /// </summary>
    private Verdict JudgeCampaign(sc_global_unit place)
    {
        const float presence = 30;
        const int checksToServe = 20;
        if (place.DistanceTo(script_unit.Position) > presence)
        {
            return SpendTaskTime();
        }

        return ++task_timer > checksToServe || place.Clan == PlayerRealm.index ? Verdict.Completed : Verdict.Open;
    }

    private Verdict JudgeDefence(sc_global_unit place)
    {
        const float presence = 40;
        const int checksToServe = 25;
        // Tested first, so losing the settlement fails the task wherever the player is.
        if (place.Clan != PlayerRealm.index)
        {
            return Verdict.Failed;
        }

        if (place.DistanceTo(script_unit.Position) > presence)
        {
            return SpendTaskTime();
        }

        // While a fight goes on here, neither counter moves.
        task_timer += place.fight is null ? 1 : 0;
        return task_timer > checksToServe ? Verdict.Completed : Verdict.Open;
    }

    /// <summary>
    /// With 12 left, the checks leave 7, 2 and -3, and the third fails the task.
    /// </summary>
    private Verdict SpendTaskTime()
    {
        Progress.task_time -= SecondsPerTaskCheck;
        return Progress.task_time <= 0 ? Verdict.Failed : Verdict.Open;
    }

    private void ConcludeTask(bool completed)
    {
        // The other lords take note only of what happens on a campaign.
        var onCampaign = Progress.task_type is LordTask.Campaign or LordTask.Defence;
        var (respect, throne, support) = (completed, onCampaign) switch
        {
            (true, true) => (10, 20, 10),
            (true, false) => (10, 20, 0),
            (false, true) => (-20, -10, -5),
            (false, false) => (-30, -10, 0),
        };

        InfoAdd(
            language.Text(completed ? NewsText.TaskCompleted : NewsText.TaskFailed),
            ColorOf(completed ? NewsColor.TaskCompleted : NewsColor.TaskFailed));
        AddRespect(respect);
        // A king gains or loses respect only.
        if (!PlayerIsKing)
        {
            AddThrone(throne);
            AddLordSupport(support);
        }

        // Comes last, since it clears the task type that the outcome depends on.
        ResetTask();
    }
}
