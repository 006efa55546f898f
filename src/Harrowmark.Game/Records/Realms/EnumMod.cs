/*
 * Names the scenarios, one of which ClassMod.mod holds for its scenario.
 */
namespace Harrowmark.Game;

/// <summary>The scenarios.</summary>
public enum EnumMod
{
    Harrowmark_14th,
    World_13th,
}
