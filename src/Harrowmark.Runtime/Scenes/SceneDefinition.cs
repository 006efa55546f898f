namespace Harrowmark.Runtime;

/// <summary>The recipe of a scene. One instance serves every load and every thread, so it holds no state.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>
    /// Slow work that fills process-wide caches (meshes, pictures, sounds) before <see cref="Build"/> needs it.
    /// The list is made on the engine's thread and may read preferences; the jobs run on other threads, without an engine.
    /// </summary>
    public virtual IEnumerable<Action> Preparations() => [];

    /// <summary>When a developer opens the scene directly: sets up what the road to it would have, such as a campaign.</summary>
    public virtual void PrepareDirectStart()
    {
    }

    /// <summary>Makes the scene's objects. Their creation steps run afterwards, in the order in which they were added.</summary>
    public abstract void Build();
}
