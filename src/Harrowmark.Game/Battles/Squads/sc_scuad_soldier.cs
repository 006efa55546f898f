namespace Harrowmark.Game;

/// <summary>The marker on the ground beneath a character or catapult.</summary>
public sealed partial class sc_scuad_soldier : Component;
