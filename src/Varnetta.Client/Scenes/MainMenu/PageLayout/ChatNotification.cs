/*
 * Compares the chat manager's unseen count with the last one shown on every update, and rewrites
 * the badge when they differ.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The count of waiting messages on the chat button.</summary>
internal sealed class ChatNotification : Component
{
    private const int MostShown = 99;

    private readonly Badge _badge = new() { Name = "Inbox", Active = false, Margin = new Edges(Top: 24, Right: 4) };
    /// <summary>
    /// Starts at 0, which matches the inactive badge, so nothing is written until a message waits.
    /// </summary>
    private int _currentNo;

    public ChatNotification(GameApp app)
        : base(app)
    {
        Floats = true;
        Children.Add(_badge);
    }

    protected override void Update(float deltaTime)
    {
        if (_currentNo != ChatManager.UnseenMessages)
        {
            UpdateNo();
        }
    }

    private void UpdateNo()
    {
        _currentNo = ChatManager.UnseenMessages;
        _badge.Active = _currentNo > 0;
        // 99 shows as "99", 100 as "99+".
        _badge.Text = _currentNo > MostShown ? Bidi.LeftToRight($"{MostShown}+") : $"{_currentNo}";
    }
}
