namespace Varnetta.Client.Scenes.Game;

/// <summary>The text of an answer: after a moment's thought it gains one character a frame.</summary>
public sealed class AiChatAnimateMessage : Label
{
    private const float ThinkingSeconds = 0.3f;

    private float _dt;

    public AiChatAnimateMessage(string text)
        : base(text) => VisibleCharacters = 0;

    protected override void Update(float deltaTime)
    {
        if (VisibleCharacters is { } shown && (_dt += deltaTime) >= ThinkingSeconds)
        {
            VisibleCharacters = shown + 1 < ShownText.Length ? shown + 1 : null;
        }
    }
}
