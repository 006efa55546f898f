/*
 * Builds one preview stage inside a window and reuses it for a series of pictures: soldiers picked
 * from two realms' units, then a hero made here. The local function Show does the work for each,
 * setting the title, activating the stage, creating the unit, waiting a second and photographing.
 * The stage, its info and the title are shared, so what one step changes stays in force for those
 * after it.
 */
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
        var language = GameTexts.AddToScene();
        Window(Title(out var title), out _, PreviewStage.Pane(stage)).Size(600, 690).Build("Preview");
        Clock.Scale = 0;
        var units = info.clan[England].units;

        // First and Last throw when nothing matches, so the realm needs at least one unit of each
        // kind asked for.
        Show("foot", units.Last(unit => !unit.IsMounted), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure,
            PreviewBackgrounds.Hall, England);
        Show("archer", units.Last(unit => unit.Worn(ArmorSlots.Ranged) != Items.Nothing), PreviewControls.TurnAndZoom,
            PreviewCameras.WholeFigure, PreviewBackgrounds.Camp, England);
        Show("crossbowman", info.clan[France].units.First(HasCrossbow), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure,
            PreviewBackgrounds.Hall, France);
        Show("horse", units.Last(unit => unit.IsMounted), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure,
            PreviewBackgrounds.Camp, England);
        Show("lord", units.First(unit => unit.IsMounted), PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure,
            PreviewBackgrounds.Hall, England);
        (info.save_info.hair_color, info.save_info.beard_color) = (3, 3);
        var hero = new ClassGlobalUnit { player = true, body = [new(0), new(3), new(10)] };
        Show("face", hero, PreviewControls.TurnOnly, PreviewCameras.Face, PreviewBackgrounds.Curtain, England);
        // Changes the same unit that the face picture used, so it must come after that picture.
        hero.man = BodyKinds.Woman;
        Show("woman", hero, PreviewControls.TurnOnly, PreviewCameras.WholeFigure, PreviewBackgrounds.Curtain, England);

        // Numbers banners from 1: a realm whose entry is third has index 2 and gets 3, while one
        // with no entry gets -1 + 1 = 0. A clan that belongs to no realm makes First throw.
        static int BannerOf(int clan)
        {
            var name = GameTables.Shared.Realms.All.First(realm => realm.Clan == clan).Name;
            return GameTables.Shared.Banners.ToList().FindIndex(entry => entry.Realm == name) + 1;
        }

        bool HasCrossbow(ClassGlobalUnit unit) => info.objects[unit.Worn(ArmorSlots.Ranged)].type2 == WeaponClasses.Crossbow;

        // A figure stands before the banner of his own realm, as he does in the windows.
        void Show(string name, ClassGlobalUnit unit, int controls, int camera, int background, int realm)
        {
            // Before the curtain no banner is looked up, and the hero's title does not use the
            // realm either, so the realm passed for him has no effect.
            var banner = background == PreviewBackgrounds.Curtain ? ClassFlag.NoBanner : BannerOf(realm);
            // Titled as the windows that show him are: a soldier by his kind and realm, the hero as his character.
            title.text = unit.player
                ? language.Text(PlayerMenuText.Character)
                : $"{language.Text(language.unit_type, (int)unit.soldier_type)}-{info.clan[realm].nation}";
            stage.Activate(true, controls, camera, banner, background);
            stage.CreateUnit(unit, true, true, true, true, true, true);
            tour.Player.WaitSeconds(1);
            tour.Photograph(name);
        }
    }
}
