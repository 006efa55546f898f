namespace Harrowmark.Game;

/// <summary>The three models that an army's token can show.</summary>
public enum ArmyModel
{
    Land,
    Ship,
    Camp,
}
