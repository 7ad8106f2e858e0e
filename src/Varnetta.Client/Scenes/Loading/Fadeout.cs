namespace Varnetta.Client.Scenes.Loading;

/// <summary>Turns the loading screen black in a second and goes on to the main menu.</summary>
internal sealed class Fadeout : Component
{
    private const float Seconds = 1;

    public Fadeout(GameApp app)
        : base(app)
    {
        FillsWindow = true;
        IgnoresPointer = true;
    }

    public void Begin() => Run(async () =>
    {
        // The menu sends a player who is not loaded straight back here.
        await Until(() => GameData.Loaded);

        // The menu is painted behind the fade, so that the screen does not stay black for it.
        var menu = SceneManager.Load(SceneNames.MainMenu, allowActivation: false);
        await Animate(Seconds, t => Background = new Fill(SKColors.Black.WithAlpha((byte)(t * 255))), Ease.Linear);
        menu.AllowActivation = true;
    });
}
