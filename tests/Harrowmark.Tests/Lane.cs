namespace Harrowmark.Tests;

/// <summary>
/// The lanes that tests run in. <c>./test</c> runs every test; <c>./test --quick</c> leaves out those marked
/// <c>[Trait(Lane.Name, Lane.Long)]</c>: the long roads through the game, which play it from one scene to the next.
/// </summary>
public static class Lane
{
    public const string Name = "Lane";

    /// <summary>A test that plays long stretches of the game, and took five seconds or more on a busy machine.</summary>
    public const string Long = "Long";
}
