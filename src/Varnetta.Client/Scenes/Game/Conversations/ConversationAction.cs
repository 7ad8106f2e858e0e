/*
 * Builds the button for one answer, with its icon and price tag where it has them.
 * ConversationText makes one for each answer of a message and passes in press, which hands the
 * answer to the manager.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The button of one answer, over its price if it has one. When any answer has a price, all make room for one.</summary>
internal sealed class ConversationAction : Column
{
    public ConversationAction(ConversationAnswer answer, bool withPriceInfo, Base images, Action press)
    {
        Name = $"Answer{answer.Index + 1}";
        Width = 480;
        // With prices, 170 for the button and 16 for the gap leave 64 of the 250 for the tag. An
        // unpriced answer beside a priced one keeps that room empty.
        Height = withPriceInfo ? 250 : 150;
        Gap = 16;

        var leaves = answer.ActionExtra == ConversationMessage.CloseDialogExtraCode;
        var main = Children.Add(new PushButton(answer.Text, leaves ? ButtonLook.Plain : ButtonLook.Confirm)
        {
            Name = "Main",
            Height = withPriceInfo ? 170 : 150,
            TextSize = 48,
            OnClick = press,
        });
        (main.Caption.Wrap, main.Caption.MaxLines, main.Caption.Width) = (true, 2, answer.Icon is null ? 408 : 285);
        main.Padding = main.Padding with { Right = 24, Left = 24 };
        // The caption was set to 285 instead of 408 for this case, which frees 123 for the 100
        // wide icon.
        if (answer.Icon is not null)
        {
            var icon = new Picture { Name = "Icon", Square = 100 };
            images.Lazy_Load_Resource(answer.Icon, icon);
            main.Face.Children.Insert(0, icon);
        }

        if (answer.Type != ExtraType.None)
        {
            Children.Add(PriceTag(answer));
        }
    }

    private static Tag PriceTag(ConversationAnswer answer)
    {
        // The constructor leaves out answers of type None, so what is not gold here is money.
        var tag = answer.Type == ExtraType.GoldBar ? new Tag(answer.PriceText, Palette.Header, "items/gold") : Tag.Cost(answer.PriceText);
        (tag.Name, tag.Value.Name, tag.MinWidth) = ("Tag", "Price", 160);
        return tag;
    }
}
