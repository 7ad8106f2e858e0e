/*
 * Shows the loading screen and runs the start-up steps behind it. OnStart launches RunChain, which
 * awaits the steps in turn through RunStep. Each success updates ProgressValue, which the progress
 * bar reads through a function, and the bar is also given the fade's Begin, which leads to the
 * main menu. A step that gives false ends the chain and leaves the progress where it was. Dialogs
 * from the steps are added to _canvas, and the steps share what they load through Settings.
 */
using System.Security.Cryptography;
using Varnetta.Art;

namespace Varnetta.Client.Scenes.Loading;

/// <summary>The start-up chain. Each step gives true to go on, and then moves the bar to its number.</summary>
public sealed partial class LoadingScene : Component
{
    private readonly Label _hint = new()
    {
        Name = "Hint",
        Style = Fonts.Body.OnDark(),
        Align = Align.Center,
        Wrap = true,
        MaxLines = 2,
        Height = 116,
    };

    /// <summary>
    /// Holds the message dialogs. It comes after the rest of the screen in the child list, with
    /// only the fade behind it.
    /// </summary>
    private readonly Node _canvas = new();

    public LoadingScene(GameApp app)
        : base(app)
    {
        var fade = new Fadeout(app);
        var bar = new ProgressBar(app, () => ProgressValue, fade.Begin);
        Children.Add(
        [
            new Picture("loading/backdrop") { MirrorsIntoMargins = true },
            Lawn(),
            new Picture("menu/logo") { At = new SKPoint(1600, 420), Width = 1020, Height = 480 },
            new NiniAnimation { At = new SKPoint(1600, 1180) },
            new Column { Width = 2100, AlignY = Align.End, Margin = new Edges(Bottom: 20), Gap = 8, Children = { bar, _hint } },
            new VersionLabel { AlignX = Align.End, AlignY = Align.Start, Margin = Metrics.ScreenMargin },
            _canvas,
            fade,
        ]);
    }

    /// <summary>The number of the last step that succeeded.</summary>
    public int ProgressValue { get; private set; }

    protected override void OnStart()
    {
        Run(RunChain);
        // Runs beside the chain, and no step waits for it. ArtLibrary.Load() is called before the
        // offload; only PreloadSmallDrawings is handed over.
        Run(() => App.Loop.Offload(ArtLibrary.Load().PreloadSmallDrawings));
    }

    // In a tall window, the town's mirror image would hang under the ground.
    private static Node Lawn() => new()
    {
        At = new SKPoint(0, Stage.CanvasHeight),
        Pivot = SKPoint.Empty,
        Width = Stage.CanvasWidth,
        Height = Stage.CanvasWidth * 2,
        Background = new Fill(Palette.DuskLawn),
    };

    private async Task RunChain()
    {
        // The order matters: the services need the loaded settings, and registration comes before
        // the user data is requested. StartServices gets the current ProgressValue, 10 by then, so
        // it does not move the bar.
        if (await RunStep(Load_Settings, 10)
            && await RunStep(StartServices, ProgressValue)
            && await RunStep(Check_Internet_Connection, 25)
            && await RunStep(Get_Server_Info, 50)
            && await RunStep(Register_For_the_First_Time, 75)
            && await RunStep(Get_User_Data, 100))
        {
            Analytics.DesignEvent("SCENE:MAINMENU");
        }
    }

    /// <summary>
    /// Repeats a step only when it throws. A plain false ends the chain at once, because the step
    /// has already dealt with the player; a storage error ends it after a message; other errors
    /// offer a retry. Once the lifetime is cancelled, the last filter no longer matches and the
    /// exception leaves this method.
    /// </summary>
    private async Task<bool> RunStep(Func<Task<bool>> step, int progress)
    {
        do
        {
            try
            {
                var goesOn = await step();
                ProgressValue = goesOn ? progress : ProgressValue;
                return goesOn;
            }
            catch (Exception error) when (FileQueue.IsStorageError(error))
            {
                // Going on would play with an account whose tokens are lost at the next start.
                Log.LogError(error, "Could not save the settings.");
                await Show_Settings_Error();
                return false;
            }
            catch (Exception error) when (!Lifetime.IsCancellationRequested)
            {
                Log.LogError(error, "A start-up step failed.");
            }
        }
        while (await Show_No_Internet_Dialog(server: true));
        // The player declined to retry, and the dialog's helper has already called Quit.
        return false;
    }

    /// <summary>
    /// Catches its own errors, storage errors included, so RunStep never repeats it. Unreadable
    /// tokens lead to the offer of a new account, and any other error leads to the settings message
    /// and the exit.
    /// </summary>
    private async Task<bool> Load_Settings()
    {
        try
        {
            await Settings.Load();
            await App.Services.Contacts.LoadContacts();
        }
        catch (CryptographicException error)
        {
            Log.LogWarning("The tokens cannot be read: {Error}", error.Message);
            await Offer_New_Account(KeysLostTitle, KeysLost);
            return false;
        }
        catch (Exception error)
        {
            Log.LogError(error, "Could not load the settings.");
            // Started without waiting, so the step gives false at once while the dialog is still
            // open.
            Run(Show_Settings_Error);
            return false;
        }

        _hint.Text = Get_Random_Hint();
        return true;
    }

    /// <summary>
    /// The hints come from the stored settings, as the server has not been asked yet. With none
    /// stored, the label stays empty.
    /// </summary>
    private string Get_Random_Hint() => Settings.Data.Hints.Present() is { Length: > 0 } hints ? hints[Random.Next(hints.Length)] : "";

    private Task<bool> StartServices()
    {
        Analytics.Start(Settings.Data.Device_UID ?? "", VersionLabel.Build);
        // The mute setting is applied before the music starts, so that a muted game does not begin
        // with sound.
        GameManager.SetMute(Settings.Data.MuteSound);
        GameManager.PlayStartMusic();
        AdsManager.Init();
        return Task.FromResult(true);
    }

    private async Task<bool> Get_User_Data()
    {
        if (await Insist(Game.Get_User_Data, "GET_USER_DATA:") is not { } record)
        {
            return false;
        }

        // The load is only started here, so the bar can reach 100 before the data is ready.
        // Fadeout waits for GameData.Loaded before it opens the menu.
        Run(() => GameData.Load(record));
        return true;
    }

    private async Task Show_Settings_Error()
    {
        await Show("متأسفانه امکان ذخیره اطلاعات روی گوشی شما مقدور نمی‌باشد.", "خطا", DialogAction.Exit, "error");
        App.Quit();
    }

    /// <summary>True for the primary action.</summary>
    private async Task<bool> Show(string message, string title, DialogAction primary, string icon, DialogAction? secondary = null) =>
        await _canvas.Children.Add(new MessageDialog(App)).Show(message, title, primary, icon, secondary) == DialogResult.Primary_Action;
}
