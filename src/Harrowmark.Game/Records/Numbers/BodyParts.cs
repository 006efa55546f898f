namespace Harrowmark.Game;

/// <summary>The entries of <see cref="ClassGlobalUnit.body"/>.</summary>
public static class BodyParts
{
    public const int Head = 0;
    public const int Hair = 1;

    /// <summary>Beards count from 1; 0 is clean-shaven.</summary>
    public const int Beard = 2;

    public const int Count = 3;
}
