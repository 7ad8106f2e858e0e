namespace Varnetta.Client.Scenes.Game;

/// <summary>Leaves for the main menu, on a click or on the back key pressed twice within three seconds.</summary>
public sealed class MainMenuButton : Component
{
    private const float SecondsForSecondPress = 3;

    private float _pauseTime;

    public MainMenuButton(GameApp app)
        : base(app) => Children.Add(new IconButton(Glyph.Menu) { Name = "btnMainMenu", OnClick = Show_Main_menu });

    internal void BackKey()
    {
        if (_pauseTime > 0)
        {
            Show_Main_menu();
            return;
        }

        GameManager.ShowToast("برای بازگشت به منو اصلی یک‌بار دیگر دکمه عقب را بزنید", changeSpeed: false);
        _pauseTime = SecondsForSecondPress;
    }

    protected override void OnStart()
    {
        if (!GameData.Loaded)
        {
            SceneManager.Load(SceneNames.Loading);
        }
    }

    protected override void Update(float deltaTime) => _pauseTime = Math.Max(0, _pauseTime - deltaTime);

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
        {
            BackKey();
        }

        return key == Key.Escape;
    }

    // The overlay keeps input out until the menu has taken this scene's place.
    internal void Show_Main_menu()
    {
        GameManager.ShowLoading();
        GameManager.PlayStartMusic();
        GameData.WorldCompanies = [];
        SceneManager.Load(SceneNames.MainMenu);
    }
}
