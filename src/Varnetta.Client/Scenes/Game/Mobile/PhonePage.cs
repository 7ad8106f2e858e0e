/*
 * Names the phone's pages, as the apps pass them to MobileScreen.ShowPage.
 */
namespace Varnetta.Client.Scenes.Game;

public enum PhonePage
{
    Home,
    ImageRegister,
    VideoRegister,
    Shop,
    ImageMain,
    VideoMain,
}
