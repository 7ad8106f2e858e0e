namespace Varnetta.Client;

/// <summary>What every screen shares: the loading overlay, toasts, questions and the dialogs that lie over any scene.</summary>
public sealed partial class GameManager : Component
{
    private readonly LoadingOverlay _loading = new();
    private readonly Toast _toast = new();
    private readonly ConfirmationDialog _confirmation;

    public GameManager(GameApp app)
        : base(app)
    {
        Name = "Canvas";
        _confirmation = Dialogs.Children.Add(new ConfirmationDialog(app));
        _presses = app.Mixer.CreateSource();
        Children.Add([Dialogs, _loading, Adverts, _toast]);
        app.Stage.ButtonClicked += _ => _presses.Play(Sounds.Press);

        // Whatever the old scene was waiting for, the new one is not.
        app.Stage.Scenes.Changing += HideLoading;
    }

    /// <summary>Raised after each successful reload of the player's record.</summary>
    public event Action? OnReloadUserData;

    /// <summary>The home of the dialogs that outlive scenes. The last one opened is on top.</summary>
    public Node Dialogs { get; } = new();

    /// <summary>Where a video advert plays: over the loading overlay, which stays up meanwhile.</summary>
    internal Node Adverts { get; } = new();

    public bool IsLoading => _loading.IsWanted;

    public bool IsReloadingUserData { get; private set; }

    /// <summary>Shuts out input at once; the overlay becomes visible only if the work still runs half a second later.</summary>
    public void ShowLoading() => _loading.Show();

    /// <summary>Withdraws the overlay, whoever asked for it.</summary>
    public void HideLoading() => _loading.Hide();

    /// <param name="text">Read as markup: pass what a player wrote through <see cref="Markup.Escape"/>.</param>
    /// <param name="changeSpeed">Keeps a long text up for longer.</param>
    public void ShowToast(string text, bool changeSpeed = true) => _toast.Show(text, changeSpeed);

    /// <summary>Tells the player that a call failed.</summary>
    public void ShowErrorToast() => ShowToast("خطا! لطفا دوباره تلاش کنید!");

    /// <summary>Saves a preference. When the disk refuses, the player is told, and the change holds for this run.</summary>
    public void SaveSettings()
    {
        try
        {
            Settings.Save();
        }
        catch (Exception error) when (FileQueue.IsStorageError(error))
        {
            Log.LogError(error, "Could not save the settings.");
            ShowStorageError();
        }
    }

    internal void ShowStorageError() => ShowToast("ذخیره‌ی اطلاعات روی این دستگاه ممکن نشد.");

    /// <summary>Asks a yes/no question. A second question replaces the first, and both callers get the one answer.</summary>
    /// <param name="invertButtonColors">For a question whose yes destroys something.</param>
    public Task<bool> ConfirmDialog(string message, bool invertButtonColors = false) => _confirmation.Ask(message, invertButtonColors);

    /// <summary>Fetches the player's record again. Ends at once when a reload is already under way.</summary>
    public async Task ReloadUserData()
    {
        if (IsReloadingUserData)
        {
            return;
        }

        IsReloadingUserData = true;
        try
        {
            if ((await Game.Get_User_Data()).Response is { } record)
            {
                Run(() => GameData.Load(record));
                RaiseReloadUserData();
            }
        }
        finally
        {
            IsReloadingUserData = false;
        }
    }

    /// <summary>Reloads under the overlay. A reload already under way may predate the change, so it is waited out first.</summary>
    public async Task ReloadAfterChange()
    {
        ShowLoading();
        await Until(() => !IsReloadingUserData);
        await ReloadUserData();
        HideLoading();
    }

    /// <summary>For a screen that has changed the held player itself.</summary>
    public void RaiseReloadUserData() => OnReloadUserData?.Invoke();
}
