using static Harrowmark.Content.MapUi;
using static Harrowmark.Content.Ui;

namespace Harrowmark.Content;

/// <summary>The window in which the hero's points are spent on the map.</summary>
internal sealed class LevelWindow : IMapWindowFamily
{
    public void AddTo(MapStage stage)
    {
        var layout = Window(Title(PlayerMenuText.Level), out var back, Abilities(out var sheet));
        stage.Add(MapWindow.LevelUp, layout, new gwn_level { button_ok = back, Sheet = sheet })
            .Add(new SoundSource { Clip = EverydaySounds.LevelUp });
    }
}
