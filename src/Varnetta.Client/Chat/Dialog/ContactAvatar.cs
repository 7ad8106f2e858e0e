/*
 * Builds a new disc when the contact's id, avatar or colour differs from what was last shown, and
 * otherwise keeps the present one with its loaded picture.
 */
namespace Varnetta.Client;

/// <summary>A contact's portrait, or a stand-in for one who has none.</summary>
internal sealed class ContactAvatar(GameApp app, float size) : Component(app)
{
    private const int ImageIdLength = 32;

    private (string Id, string? Avatar, int Color) _shown;

    public void Show(ContactItem contact)
    {
        if (_shown == (contact.Id, contact.Avatar, contact.AvatarBackgroundColor))
        {
            return;
        }

        _shown = (contact.Id, contact.Avatar, contact.AvatarBackgroundColor);
        var disc = new AvatarDisc(size, contact.IsSupport() ? "💁🏻‍♀️" : "🙂");
        // A null avatar or one of another length keeps the emoji and the disc's default colour.
        if (contact.Avatar is { Length: ImageIdLength })
        {
            disc.Color = contact.AvatarBackgroundColor.ToColor();
            LoadInto(disc.Image, contact.Avatar);
        }

        Children.ReplaceWith(disc);
    }
}
