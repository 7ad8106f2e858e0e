namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The player's own referral code, and the button that hands out an invitation with it.</summary>
internal sealed class Share : Component
{
    // Long enough for a system's chooser to come up, so that a double tap opens only one.
    private const int BusyMilliseconds = 1000;

    private bool _isProcessing;

    public Share(GameApp app)
        : base(app)
    {
        Padding = Edges.Of(40, 20);
        Background = Skins.Info;
        var code = new Column
        {
            Grow = 1,
            Children =
            {
                new Label("کد معرف تو") { Style = Fonts.Caption with { Size = 36 } },
                new Label($"{GameData.OwnRefCode}") { Name = "OwnRefCode", Style = Fonts.Heading, DigitsAsWritten = true },
            },
        };
        var invite = new PushButton("دعوت دوستان", ButtonLook.Primary) { Name = "btnShare", OnClick = Flow(Invite) };
        Children.Add(new Row { Gap = 32, Children = { new Picture("💌") { Square = 150 }, code, invite } });
    }

    private async Task Invite()
    {
        if (_isProcessing)
        {
            return;
        }

        var invitation = "سلام. بازی \"وارنتا\" رو نصب کن و حسابی توی زندگی بقیه فوضولی کن! "
            + $"راستی یادت نره کد معرف من رو که {GameData.OwnRefCode} هست بزنی توش";
        if (Platform.Sharing.ShareText("Share your text", invitation) == ShareOutcome.Copied)
        {
            GameManager.ShowToast("دعوت‌نامه کپی شد. آن را برای دوستانت بفرست!");
        }

        _isProcessing = true;
        await Delay(BusyMilliseconds);
        _isProcessing = false;
    }
}
