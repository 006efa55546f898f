namespace Harrowmark.Game;

/// <summary>A picture that is turned anticlockwise by its object's roll, like the needle of a compass.</summary>
public sealed class TurnedPicture(Picture picture) : PlacedWidget
{
    protected override void Paint()
    {
        Gui.Rotate(-Transform.LocalAngles.Z, rect.Center);
        Gui.Draw(rect, picture);
    }
}
