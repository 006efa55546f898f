namespace Harrowmark.Game;

/// <summary>The ways in which the values of a slot file can be stored.</summary>
internal enum SaveForm
{
    /// <summary>The slot file itself.</summary>
    Xml,

    /// <summary>Preference keys that begin with the slot's number.</summary>
    Keys,

    /// <summary>The preference keys of the single save from before there were slots.</summary>
    Oldest,
}
