/*
 * Turns a message's parallel lists into one record for each answer. The list of action texts sets
 * how many there are, and Of reads the other lists at the same index.
 */
namespace Varnetta.Client.Scenes.Game;

public enum ExtraType
{
    None,
    Money,
    GoldBar,
}

/// <summary>One answer of a message, gathered from its parallel lists. A missing entry counts as 0 or the empty text.</summary>
public sealed record ConversationAnswer(
    int Index, string Text, string? Icon, ExtraType Type, long Price, long ActionExtra, long ActionExtra2)
{
    public string PriceText => Type switch
    {
        ExtraType.GoldBar => Price.WithSeparators(),
        ExtraType.Money => Price.AsMoneyString(true),
        _ => "-",
    };

    public static ConversationAnswer[] Of(ConversationMessage message) => [.. (message.Actions ?? []).Select((text, index) =>
    {
        // Gold wins over money: 5 golds and 1000 money give a price of 5 gold bars, and the money
        // is ignored. Zero or less counts as no price.
        var (type, price) = (At(message.RequiredGolds), At(message.RequiredMoney)) switch
        {
            ( > 0 and var golds, _) => (ExtraType.GoldBar, golds),
            (_, > 0 and var money) => (ExtraType.Money, money),
            _ => (ExtraType.None, 0L),
        };
        // An id of ten characters or fewer counts as no icon.
        var icon = At(message.ActionIcons) is { Length: > 10 } id ? id : null;
        return new ConversationAnswer(index, text ?? "", icon, type, price, At(message.ActionExtra), At(message.ActionExtra2));

        T? At<T>(List<T>? list) => (list ?? []).ElementAtOrDefault(index);
    })];
}
