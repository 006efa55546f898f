namespace Harrowmark.Content;

/// <summary>A hand, closed about whatever it holds.</summary>
internal static class Hands
{
    public static FigureModel Of(BodySide side) => Sculpt.Skinned(sculpt =>
    {
        sculpt.Shapes.Move(HumanRig.Skeleton.PlaceOf(side.Hand)).Scale(side.Sign, 1, 1).Bone(side.Hand);
        LoftRing[] rings =
        [
            new(0.025f, 0.027f, 0.031f) { Skin = side.Forearm },
            new(new Vector3(0.004f, -0.035f, 0), 0.026f, 0.046f),
            new(new Vector3(0.001f, -0.082f, 0), 0.038f, 0.051f),
            new(new Vector3(-0.006f, -0.112f, 0), 0.025f, 0.043f),
        ];
        sculpt.Medium(Fabric.Skin).Loft(sculpt.By(6, 3, 3), sculpt.Thin(rings, [0, 3], [0, 3]));
        sculpt.Fine(Fabric.Skin).Tube([new(-0.004f, -0.02f, 0.026f), new(-0.022f, -0.052f, 0.052f), new(-0.026f, -0.088f, 0.044f)], 0.014f, 4);
    });
}
