namespace Varnetta.Client;

/// <summary>A node with behaviour. It reaches whatever exists once per run by that thing's own name.</summary>
public abstract class Component(GameApp app) : Node
{
    private CancellationToken? _lifetime;

    protected GameApp App => app;
    protected GameManager GameManager => app.GameManager;
    protected ChatManager ChatManager => app.ChatManager;
    protected AdsManager AdsManager => app.AdsManager;
    protected SceneManager SceneManager => app.Stage.Scenes;
    protected Sounds Sounds => app.Sounds;
    protected Random Random => app.Random;
    protected ILogger Log => app.Log;

    protected Settings Settings => app.Services.Settings;
    protected TemporaryData TemporaryData => app.Services.TemporaryData;
    protected GameData GameData => app.Services.GameData;
    protected PlatformServices Platform => app.Services.Platform;
    protected IAnalytics Analytics => Platform.Analytics;

    protected Base Base => app.Services.Base;
    protected Auth Auth => app.Services.Auth;
    protected Game Game => app.Services.Game;
    protected Company Company => app.Services.Company;
    protected Chat Chat => app.Services.Chat;
    protected Conversations Conversations => app.Services.Conversations;
    protected AIChat AIChat => app.Services.AIChat;
    protected Challenges Challenges => app.Services.Challenges;
    protected Card Card => app.Services.Card;
    protected Online Online => app.Services.Online;
    protected SocialApps SocialApps => app.Services.SocialApps;

    protected DateTime UtcNow => app.Loop.Time.GetUtcNow().UtcDateTime;
    protected DateTime LocalNow => app.Loop.Time.LocalNow();

    /// <summary>Cancelled when this component's scene ends, or with the game for one that belongs to no scene.</summary>
    protected CancellationToken Lifetime => (_lifetime ??= Ancestors.OfType<Scene>().FirstOrDefault()?.Lifetime) ?? app.Lifetime;

    /// <inheritdoc cref="GameApp.Run"/>
    protected void Run(Func<Task> flow) => app.Run(flow);

    /// <summary>A button's action that starts a flow: <c>OnClick = Flow(Buy)</c>.</summary>
    protected Action Flow(Func<Task> flow) => () => app.Run(flow);

    protected Task NextFrame() => app.Loop.NextFrame(Lifetime);

    protected Task Delay(int milliseconds) => app.Loop.Delay(milliseconds, Lifetime);

    protected Task Delay(TimeSpan delay) => app.Loop.Delay(delay, Lifetime);

    protected Task Until(Func<bool> condition) => app.Loop.Until(condition, Lifetime);

    /// <summary>Holds the loading overlay up for a call. The flow ends here when the scene has gone meanwhile.</summary>
    protected async Task<T> WithLoading<T>(Task<T> call)
    {
        var lifetime = Lifetime;
        GameManager.ShowLoading();
        var result = await call;
        lifetime.ThrowIfCancellationRequested();
        GameManager.HideLoading();
        return result;
    }

    /// <summary>Has a picture show a server image once it is at hand, and gives the picture back for a tree's initialiser.</summary>
    protected Picture LoadInto(Picture picture, string? imageId)
    {
        Base.Lazy_Load_Resource(imageId, picture);
        return picture;
    }
}
