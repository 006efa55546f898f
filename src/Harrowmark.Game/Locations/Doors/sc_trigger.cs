namespace Harrowmark.Game;

/// <summary>A plain trigger volume that knows what is in it.</summary>
public sealed class sc_trigger : ContactMemory;
