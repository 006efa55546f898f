namespace Harrowmark.Runtime;

/// <summary>A scene that is being prepared while the old one still runs.</summary>
public sealed class BackgroundLoad
{
    private readonly Task[] jobs;
    private readonly bool repeatable;
    private int jobsDone;

    internal BackgroundLoad(SceneDefinition scene, bool repeatable)
    {
        SceneName = scene.Name;
        this.repeatable = repeatable;
        jobs = [.. scene.Preparations().Select(Task.Run)];
    }

    /// <summary>From 0 to 1: the share of the preparations that is done, with the building of the scene as the last.</summary>
    public float Progress => IsDone ? 1 : jobsDone / (jobs.Length + 1f);

    /// <summary>The new scene is running.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The scene could not be built; the reason is in the log.</summary>
    public bool HasFailed { get; internal set; }

    internal string SceneName { get; }

    /// <summary>True a frame after the last job has ended, so that the full bar is seen.</summary>
    internal bool Poll()
    {
        if (jobsDone == jobs.Length)
        {
            ReportFailedJobs();
            return true;
        }

        if (repeatable)
        {
            Task.WaitAny(jobs[jobsDone++]);
        }
        else
        {
            jobsDone = jobs.Count(job => job.IsCompleted);
        }

        return false;
    }

    private void ReportFailedJobs()
    {
        try
        {
            Task.WaitAll(jobs);
        }
        catch (AggregateException failure) when (Engine.Survives(failure))
        {
        }
    }
}
