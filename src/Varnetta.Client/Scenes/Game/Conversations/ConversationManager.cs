namespace Varnetta.Client.Scenes.Game;

/// <summary>Runs a conversation from message to message, and asks the server now and then whether somebody wants to start one.</summary>
public sealed partial class ConversationManager(GameApp app, GameScene scene) : Component(app)
{
    private const int Nobody = -1;
    private const int LeastSecondsSinceStart = 10;
    private const int LastAgeWithoutAiChat = 5;
    private const int BusyRetryMilliseconds = 500;

    private ConversationMessage? _message;
    private bool _isChecking;
    private bool _justStarted = true;
    private int _startedPersonId = Nobody;
    private int _stepsSinceLastCheck;

    public bool IsShowing => _message is not null;

    private ConversationDialog Dialog => field ??= scene.Dialogs.Children.Add(new ConversationDialog(App, this));

    public void StartConversation(string worldId, int personIndex) => Run(async () =>
    {
        _isChecking = true;
        try
        {
            if ((await WithLoading(Conversations.Start(worldId, personIndex))).Response is { } message)
            {
                (_justStarted, _startedPersonId) = (true, personIndex);
                await ShowMessage(message, withLoading: true);
                Dialog.TopAds.ShowBanner();
            }
            else
            {
                // The back button comes this way, and must lead out even when the talk cannot begin again.
                Close();
            }
        }
        finally
        {
            _isChecking = false;
        }
    });

    public void Close()
    {
        (_startedPersonId, _justStarted, _message) = (Nobody, true, null);
        Dialog.Close();
    }

    internal void StartAiChat() => Dialog.ShowAiChat(_message?.PersonIndex ?? Nobody);

    protected override void FixedUpdate()
    {
        var interval = Math.Round(Math.Max(1, GameData.ServerSettings.ConversationCheckInterval) / FrameLoop.FixedStep);
        if (GameData.Loaded && !IsShowing && !_isChecking && ++_stepsSinceLastCheck >= interval)
        {
            if (IsPlayerBusy)
            {
                _stepsSinceLastCheck -= (int)Math.Round(BusyRetryMilliseconds / 1000.0 / FrameLoop.FixedStep);
                return;
            }

            (_isChecking, _stepsSinceLastCheck) = (true, 0);
            Run(Check);
        }
    }

    // A visit waits until the player has put down what they hold: the phone, a building's page or any other dialog, the
    // tour, a year that is turning.
    private bool IsPlayerBusy => Stage is { } stage && HasModal(stage.Root);

    private static bool HasModal(Node node) => node.Active && (node.IsModal || node.Children.Any(HasModal));

    private async Task Check()
    {
        try
        {
            // The first opening is stored in local time.
            var seconds = (int)Math.Clamp((LocalNow - Settings.Data.AppFirstOpen).TotalSeconds, LeastSecondsSinceStart, int.MaxValue);
            var lifetime = Lifetime;
            var reply = await Conversations.Check(GameData.Current_World_ID, seconds);
            lifetime.ThrowIfCancellationRequested();

            // The host has spent the visit on this reply, so one that finds the player busy waits for them.
            while (reply.Response is not null && !IsShowing && IsPlayerBusy)
            {
                await Delay(BusyRetryMilliseconds);
            }

            if (reply.Response is { } message && !IsShowing)
            {
                (_justStarted, _startedPersonId) = (true, Nobody);
                await ShowMessage(message, withLoading: false);
            }
        }
        finally
        {
            _isChecking = false;
        }
    }

    private async Task ShowMessage(ConversationMessage message, bool withLoading)
    {
        _message = message;
        try
        {
            var loading = Base.Load_Resource(message.PersonImage);
            var portrait = await (withLoading ? WithLoading(loading) : loading);
            if (IsLive && _message == message)
            {
                Dialog.Show(message, portrait, OffersAiChat(message));
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Close();
            throw;
        }
    }

    private bool OffersAiChat(ConversationMessage message) =>
        !message.SpecialCharacter
        && message.PersonTitle?.Contains("فوت", StringComparison.OrdinalIgnoreCase) != true
        && (_justStarted || _startedPersonId == Nobody)
        && GameData.world?.Age > LastAgeWithoutAiChat;
}
