/*
 * Shows one contact as a tile with avatar, name and unread mark. ContactColumn finds a row again
 * by its Name, which Show sets to the contact's id, and calls Show on it anew instead of building
 * another. OnStateChanged tints the plate of the chosen row.
 */
namespace Varnetta.Client;

/// <summary>One contact of the list, named after its id.</summary>
internal sealed class ContactRow : TileButton
{
    private static readonly SKColor ActiveContactColor = new(145, 178, 234);

    private readonly ContactAvatar _avatar;
    private readonly PlayerName _name = new(Fonts.Strong) { Grow = 1 };
    private readonly Node _unread = new()
    {
        Name = "Unread",
        Square = 40,
        Background = Skins.Capsule(Palette.Cost) with { Border = Palette.Panel, BorderWidth = 4, Shadow = 2 },
    };

    public ContactRow(GameApp app)
    {
        _avatar = new ContactAvatar(app, 108);
        Face.Padding = new Edges(12, 16, 12, 28);
        Face.Children.Add(new Row { Gap = 20, Children = { _avatar, _name, _unread } });
    }

    public void Show(ContactItem contact, bool isActive)
    {
        (Name, IsChosen) = (contact.Id, isActive);
        _name.Show(contact.DisplayName(), contact.IsResident);
        // The active contact shows no mark, even with 3 unread messages.
        _unread.Active = contact.UnreadMessages > 0 && !isActive;
        _avatar.Show(contact);
    }

    protected override void OnStateChanged()
    {
        // The base call comes first because the tint is a changed copy of whatever plate
        // Background holds after it.
        base.OnStateChanged();
        if (IsChosen && Background is Plate plate)
        {
            var edge = ActiveContactColor.Darker(0.25f);
            Background = plate with { Top = ActiveContactColor.Lighter(0.3f), Bottom = ActiveContactColor, Border = edge, LipColor = edge };
        }
    }
}
