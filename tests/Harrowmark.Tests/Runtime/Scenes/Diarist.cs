/*
 * Writes its life cycle calls into a list that the test supplies, so that their order can be
 * compared. Several diarists may share a list; the name is put directly before the word, so it
 * must bring its own space.
 */
namespace Harrowmark.Tests;

/// <summary>A component that writes down each call it gets.</summary>
internal sealed class Diarist(List<string> diary, string name = "") : Component
{
    public Action? WhenUpdated { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnFirstActive() => Note("active");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate()
    {
        // Noted before the action runs, so an action that throws still leaves its update in the
        // diary.
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnAnimate() => Note("animate");

    protected override void OnAfterUpdate() => Note("after");

    protected override void OnGuiPass() => Note("gui");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string moment) => diary.Add(name + moment);
}
