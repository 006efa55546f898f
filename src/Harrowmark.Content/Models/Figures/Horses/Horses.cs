namespace Harrowmark.Content;

/// <summary>Builds the object of a horse: its figure, the rider's seat and the point of a couched lance.</summary>
internal static class Horses
{
    private static readonly Quaternion AboutTurn = Quaternion.FromYaw(180);

    private static readonly ClassAudioClip[] Hoofbeats =
    [
        new() { sound = [.. AnimalSounds.HoovesWalking] },
        new() { sound = [.. AnimalSounds.HoovesTrotting] },
        new() { sound = [.. AnimalSounds.HoovesGalloping] },
    ];

    public static void Draw(Sculpt sculpt, Look look)
    {
        var body = new HorseBody(sculpt, HorseBreed.All[look.Family]);
        var tack = new Tack(sculpt, body, look);
        tack.Draw();
        body.Draw(HorseCoat.All[look.Coat], tack.Back);
    }

    public static Template Template(Look look)
    {
        FigureModel model = Sculpt.Skinned(sculpt => Draw(sculpt, look));
        return new Template("horse", root =>
        {
            // The rules keep a horse's body turned about, so the figure inside it is turned back.
            Entity body = root.AddChild("body");
            Entity inner = body.AddChild("figure");
            body.Transform.LocalRotation = inner.Transform.LocalRotation = AboutTurn;
            var figure = Figure.AddTo(inner, HorseGraph.Graph);
            figure.Attach(model, HorseRig.Barrel);
            Entity seat = inner.AddChild("bone", HorseRig.SeatPlace);
            seat.Add(new BoneFollower(figure, HorseRig.Seat));
            root.Add(new HorseFigure
            {
                Figure = figure,
                body = body,
                bone = seat,
                sound_walk = Hoofbeats,
                spear_pont = root.AddChild("spear_pont", new(0.3f, 1.65f, 1.45f)),
            });
        });
    }
}
