/*
 * Offers the healer's services as buttons, each of which replaces this window with another. The
 * remedies for sale come from the scene's single sc_doctor.
 */
namespace Harrowmark.Game;

/// <summary>The healer's two services: bandaging, and selling remedies.</summary>
public sealed class win_doctor : LocalPanel
{
    public required gui_button2 button_back;
    public required gui_button2[] button;

    public sc_doctor script_doctor => field ??= Scene.All<sc_doctor>().Single();

    public override void Activate() => Caption(button, language.doctor);

    protected override void OnUpdate()
    {
        CloseOn(button_back);
        // The cast keeps null, so an update without a press matches no case.
        switch ((DoctorText?)PressedAmong(button))
        {
            case DoctorText.Bandaging: script_windows.Open(LocalWindow.Bandaging); break;
            case DoctorText.BuyMedicine: script_windows.OpenGoods(script_doctor.objects); break;
        }
    }
}
