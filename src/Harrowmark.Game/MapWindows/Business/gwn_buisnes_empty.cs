namespace Harrowmark.Game;

/// <summary>A settlement's places for businesses, built or empty.</summary>
public sealed class gwn_buisnes_empty : MapPanel
{
    public required gui_button2 button_back;
    public required gui_button2[] button;

    /// <summary>By kind of business; the first is that of an empty place.</summary>
    public required Picture?[] Pictures { get; init; }

    public override void Activate()
    {
        foreach (var (place, business) in Visited.Stock.create_buisness.Index())
        {
            button[place].icon = Pictures[business.type];
            button[place].text = business.type > ClassBuildBuisnes.NoBusiness
                ? Text((BusinessNameText)script_info.buisnese_create[business.type].name_index)
                : $"<< {Text(MapText.Empty)} >>";
        }
    }

    protected override void OnUpdate()
    {
        if (!BackOn(button_back) && PressedAmong(button) is { } place)
        {
            script_windows.buisnese_index = place;
            script_windows.OpenWindow(MapWindow.Business);
        }
    }
}
