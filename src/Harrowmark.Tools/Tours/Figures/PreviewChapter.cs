using static Harrowmark.Content.Ui;

namespace Harrowmark.Tools;

/// <summary>The preview stage as the windows use it, with the game paused.</summary>
internal sealed class PreviewChapter : ITourChapter
{
    private const int England = 11;

    public string Name => "preview";

    public void Play(Tour tour)
    {
        var info = InfoObject.Create(GameTables.Shared);
        var stage = PreviewStage.Build(info);
        GameTexts.AddToScene();
        Window(Title(out var title), PreviewStage.Pane(stage)).Size(520, 690).Build("Preview");
        title.text = Name;
        Clock.Scale = 0;
        var units = info.clan[England].units;

        Show("foot", units.Last(unit => !unit.IsMounted), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure, PreviewBackgrounds.Hall);
        stage.angle = 200;
        tour.Player.WaitFrames(2);
        tour.Photograph("back");
        Show("horse", units.Last(unit => unit.IsMounted), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure, PreviewBackgrounds.Camp);
        Show("lord", units.First(unit => unit.IsMounted), PreviewControls.None, PreviewCameras.Conversation, PreviewBackgrounds.Hall);
        (info.save_info.hair_color, info.save_info.beard_color) = (3, 3);
        var hero = new ClassGlobalUnit { player = true, body = [new(0), new(3), new(10)] };
        Show("face", hero, PreviewControls.TurnOnly, PreviewCameras.Face, PreviewBackgrounds.Curtain);
        hero.man = BodyKinds.Woman;
        Show("woman", hero, PreviewControls.TurnOnly, PreviewCameras.Chest, PreviewBackgrounds.Curtain);

        void Show(string name, ClassGlobalUnit unit, int controls, int camera, int background)
        {
            stage.Activate(true, controls, camera, background == PreviewBackgrounds.Curtain ? ClassFlag.NoBanner : 3, background);
            stage.CreateUnit(unit, true, true, true, true, true, true);
            tour.Player.WaitSeconds(1);
            tour.Photograph(name);
        }
    }
}
