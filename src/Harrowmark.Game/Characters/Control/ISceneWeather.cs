namespace Harrowmark.Game;

/// <summary>A clock and sky that stop, and fall silent, while a window pauses their scene.</summary>
public interface ISceneWeather
{
    void StopSound(bool _activate);
}
