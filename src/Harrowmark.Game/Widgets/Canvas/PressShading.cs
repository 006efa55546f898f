namespace Harrowmark.Game;

/// <summary>Darkens the canvas image of an unseen touch area while the area is pressed.</summary>
public sealed class PressShading(TouchWidget area, CanvasImage image) : Component
{
    private const float PressedBrightness = 0.65f;

    protected override void OnUpdate() => image.Color = Color.White.Shaded(area.pressed ? PressedBrightness : 1);
}
