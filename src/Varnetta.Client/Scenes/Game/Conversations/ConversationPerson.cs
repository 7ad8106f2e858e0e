/*
 * Shows the speaker's portrait above a board with their name and title. One instance serves
 * message after message, so Set gives each property a value for both kinds of character; otherwise
 * the scale or the missing arch of a special one would carry over to the next speaker.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Who is speaking: a portrait in a tiled arch over a name board. A special character is larger and has no arch.</summary>
internal sealed class ConversationPerson : Column
{
    private const float SpecialScale = 1.5f;

    private readonly PortraitArch _arch = new(580) { Width = 560, AlignX = Align.Center };
    private readonly Label _text =
        new() { Name = "Text", Style = Fonts.Button.OnDark(), Align = Align.Center, IsMarkup = true, Wrap = true };

    public ConversationPerson()
    {
        Name = "Person";
        var board = new Node
        {
            Margin = new Edges(Top: -8),
            Padding = Edges.Of(24, 18),
            Background = Skins.Sign with { Border = Palette.Primary, Radius = Metrics.TileRadius },
            Children = { _text },
        };
        Children.Add([_arch, board]);
    }

    public void Set(ConversationMessage message, Sprite portrait)
    {
        // The label reads markup, so a "<" in a name must be escaped or it could be taken for a
        // tag. A missing name leaves its line empty.
        _text.Text = $"{Markup.Escape(message.PersonName ?? "")}\r\n<size=85%>{Markup.Escape(message.PersonTitle ?? "")}</size>";
        _arch.Portrait.Sprite = portrait;
        _arch.Portrait.Scale = _arch.Portrait.Detail = message.SpecialCharacter ? SpecialScale : 1;
        _arch.Background = message.SpecialCharacter ? null : ArchSkin.Tiled();
    }
}
