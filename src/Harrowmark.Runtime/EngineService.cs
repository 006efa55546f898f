namespace Harrowmark.Runtime;

/// <summary>
/// A part of the runtime that outlives scenes and takes part in the frame. See <see cref="Engine.Service{T}"/>.
/// </summary>
public abstract class EngineService
{
    /// <summary>After the components' own physics step.</summary>
    public virtual void StepPhysics()
    {
    }

    /// <summary>Once a frame, after however many physics steps were due.</summary>
    public virtual void BeforeUpdates()
    {
    }

    public virtual void BeginGuiPass()
    {
    }

    public virtual void EndGuiPass()
    {
    }

    public virtual void EndFrame()
    {
    }

    /// <summary>The old scene's objects are gone and the new scene is about to be built.</summary>
    public virtual void SceneUnloaded()
    {
    }
}
