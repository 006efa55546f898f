/*
 * Sculpts a fist as a short loft with a rod for the thumb, in the frame of the hand bone; one set
 * of measurements serves both hands, as side.Sign mirrors x.
 */
namespace Harrowmark.Content;

/// <summary>A hand, closed about whatever it holds.</summary>
internal static class Hands
{
    public static FigureModel Of(BodySide side) => Sculpt.Skinned(sculpt =>
    {
        sculpt.Shapes.Move(HumanRig.Skeleton.PlaceOf(side.Hand)).Scale(side.Sign, 1, 1).Bone(side.Hand);
        // The wrist ring is bound to the forearm, so the skin stretches between the two bones when
        // the hand turns.
        LoftRing[] rings =
        [
            new(0.03f, 0.03f, 0.034f) { Skin = side.Forearm },
            new(new Vector3(0.001f, -0.07f, 0), 0.038f, 0.053f),
            new(new Vector3(-0.006f, -0.112f, 0), 0.025f, 0.043f),
        ];
        sculpt.Medium(Fabric.Skin).Loft(sculpt.By(6, 3, 3), sculpt.Thin(rings, [0, 2], [0, 2]));
        sculpt.Fine(Fabric.Skin).Rod(new(-0.006f, -0.02f, 0.026f), new(-0.026f, -0.082f, 0.054f), 0.018f, 0.012f, 4);
    });
}
