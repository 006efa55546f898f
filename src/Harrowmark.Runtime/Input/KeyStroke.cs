namespace Harrowmark.Runtime;

/// <summary>
/// A key going down, or repeating, with the modifiers held at that moment: a shortcut pressed and let go between two
/// frames is still a shortcut, whatever is held when the frame looks.
/// </summary>
public readonly record struct KeyStroke(Key Key, bool Control, bool Shift);
