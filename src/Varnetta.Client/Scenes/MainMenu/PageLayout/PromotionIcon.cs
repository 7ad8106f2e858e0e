/*
 * Builds a medallion with a sign under it, which carries a caption and a PromotionTimer for the
 * time left. The constructor leaves the icon inactive and sets no click action, so the code that
 * holds it must assign OnClick and activate it when there is an offer.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The medallion under the header that reopens the current offer, with the time it has left.</summary>
internal sealed class PromotionIcon : FreeButton
{
    public PromotionIcon(GameApp app)
    {
        Name = "PromotionIcon";
        Active = false;
        AlignX = AlignY = Align.Start;
        Margin = new Edges(Top: 216);
        Face.Children.Add(new Column
        {
            Width = 240,
            Children =
            {
                new Node
                {
                    // Narrower than the column's 240; the sign below is pulled up over the star's
                    // foot by its top margin of -30.
                    Square = 200,
                    Padding = 40,
                    Background = StarSkin.Medallion with { Color = Palette.Butter, Border = Palette.Primary },
                    Children = { new Picture("items/lootbox3") },
                },
                new Column
                {
                    Margin = new Edges(Top: -30),
                    Padding = Edges.Of(12, 8),
                    Background = Skins.Sign,
                    Children =
                    {
                        new Label("پیشنهاد ویژه") { Style = (Fonts.Sign with { Size = 36 }).OnDark(), Align = Align.Center },
                        new PromotionTimer(app, Fonts.Caption.In(Palette.PrimaryLight)),
                    },
                },
            },
        });
    }
}
