namespace Harrowmark.Game;

/// <summary>What the player asks for in one frame, by whichever control.</summary>
public readonly record struct PlayerCommands
{
    /// <summary>To the right (x) and forward (z), each within -1..1.</summary>
    public Vector3 Move { get; init; }

    public bool Attack { get; init; }

    /// <summary>Raise the shield if it is down, else lower it.</summary>
    public bool ToggleShield { get; init; }

    /// <summary>The mouse holds the shield up for as long as its button is down.</summary>
    public ButtonPhase Guard { get; init; }

    /// <summary>1 for the next weapon, -1 for the one before.</summary>
    public int WeaponStep { get; init; }

    public bool Zoom { get; init; }

    public bool Mount { get; init; }

    public bool ToggleWalk { get; init; }

    public bool ToggleAimAssist { get; init; }

    public bool NextCamera { get; init; }

    /// <summary>The mouse has only just turned the view, so nothing else should.</summary>
    public bool IsLooking { get; init; }
}

/// <summary>Where a held control is in its press, from one frame to the next.</summary>
public enum ButtonPhase
{
    Up,
    Pressed,
    Held,
    Released,
}
