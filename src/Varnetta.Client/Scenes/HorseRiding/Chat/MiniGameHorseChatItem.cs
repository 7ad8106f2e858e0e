namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>A phrase or an emoji to send, named by its id.</summary>
public sealed class MiniGameHorseChatItem : TileButton
{
    private MiniGameHorseChatItem(int id, Node content, float height, Action send)
        : base(content) => (Name, Height, OnClick) = ($"{id}", height, send);

    /// <summary>The free page has fewer rows than the others, and so taller ones.</summary>
    public static MiniGameHorseChatItem Phrase(int id, string text, Action send)
    {
        var label = new Label(text) { Name = "Text", Style = Fonts.Strong, Align = Align.Center };
        return new(id, label, id < RaceRules.PhrasesPerPage ? 138 : 108, send);
    }

    public static MiniGameHorseChatItem Emoji(int id, Action send) => new(id, new Picture($"emoji/{id}") { Name = "Icon" }, 138, send);
}
