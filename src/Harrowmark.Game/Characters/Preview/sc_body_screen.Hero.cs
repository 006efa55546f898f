namespace Harrowmark.Game;

// What the shops and the inventories ask of the stage.
public sealed partial class sc_body_screen
{
    private const int FittingHealth = 99999;

    /// <summary>Shows the hero with all that he wears and carries.</summary>
    public void ShowHero(ClassGlobalUnit hero, bool mounted) =>
        CreateUnit(hero, _sword: true, _bow: true, _shield: true, _player: true, _horse: mounted, _helmet: true);

    /// <summary>Opens the stage on a copy of the hero, which a shop may dress as it likes.</summary>
    public ClassGlobalUnit BeginFitting(ClassGlobalUnit hero, int backdrop)
    {
        var copy = Functions.CopyCGU(hero);
        copy.health = FittingHealth;
        Activate(true, PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure, ClassFlag.NoBanner, backdrop);
        ShowHero(copy, mounted: false);
        return copy;
    }
}
