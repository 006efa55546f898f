using static Harrowmark.Content.Ui;

namespace Harrowmark.Tools;

/// <summary>The preview stage as the windows use it, with the game paused.</summary>
internal sealed class PreviewChapter : ITourChapter
{
    private const int France = 10;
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

        Show("foot", units.Last(unit => !unit.IsMounted), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure,
            PreviewBackgrounds.Hall);
        Show("archer", units.Last(unit => unit.Worn(ArmorSlots.Ranged) != Items.Nothing), PreviewControls.TurnAndZoom,
            PreviewCameras.WholeFigure, PreviewBackgrounds.Camp, 150);
        Show("crossbowman", info.clan[France].units.First(HasCrossbow), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure,
            PreviewBackgrounds.Hall, 200);
        Show("horse", units.Last(unit => unit.IsMounted), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure,
            PreviewBackgrounds.Camp);
        Show("lord", units.First(unit => unit.IsMounted), PreviewControls.None, PreviewCameras.Conversation,
            PreviewBackgrounds.Hall);
        (info.save_info.hair_color, info.save_info.beard_color) = (3, 3);
        var hero = new ClassGlobalUnit { player = true, body = [new(0), new(3), new(10)] };
        Show("face", hero, PreviewControls.TurnOnly, PreviewCameras.Face, PreviewBackgrounds.Curtain);
        hero.man = BodyKinds.Woman;
        Show("woman", hero, PreviewControls.TurnOnly, PreviewCameras.Chest, PreviewBackgrounds.Curtain);

        bool HasCrossbow(ClassGlobalUnit unit) => info.objects[unit.Worn(ArmorSlots.Ranged)].type2 == WeaponClasses.Crossbow;

        void Show(string name, ClassGlobalUnit unit, int controls, int camera, int background, float turn = 0)
        {
            stage.Activate(true, controls, camera, background == PreviewBackgrounds.Curtain ? ClassFlag.NoBanner : 3, background);
            stage.CreateUnit(unit, true, true, true, true, true, true);
            stage.angle += turn;
            tour.Player.WaitSeconds(1);
            tour.Photograph(name);
        }
    }
}
