namespace Harrowmark.Game;

/// <summary>
/// A ram, siege tower or siege ship: it lies ready in the scene beside its <see cref="sc_siege"/> until it is sent in.
/// </summary>
public interface IAssaultEngine
{
    /// <summary>Brings it into the battle. False when none comes, because it still stands or has nothing left to do.</summary>
    bool Restart();

    /// <summary>Announces that it has been destroyed.</summary>
    void Death();
}
