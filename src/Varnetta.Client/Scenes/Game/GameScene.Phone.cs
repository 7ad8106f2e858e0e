/*
 * Creates the phone screen on first use and hangs its clock on the HUD's phone button.
 */
namespace Varnetta.Client.Scenes.Game;

// The phone.
public sealed partial class GameScene
{
    public MobileScreen MobileScreen => field ??= AddDialog(new MobileScreen(App, this));

    internal PhoneClock PhoneClock => field ??= new PhoneClock(App);

    internal void ShowPhone() => Run(MobileScreen.OnIconClicked);

    private void AddPhone() => Hud.PhoneButton.Children.Add(PhoneClock);
}
