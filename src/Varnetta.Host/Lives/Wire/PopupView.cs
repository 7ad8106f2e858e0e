/*
 * Builds what the client shows for the popup at the head of the queue. Front starts from a notice
 * with one button, Ask replaces the layout and buttons when the popup is a question, and Introduce
 * adds the person it concerns. The queue must not be empty.
 */
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

internal static class PopupView
{
    /// <summary>Only the front popup is sent: its answer decides which of the others still make sense.</summary>
    public static ClientNotification Front(Moment moment)
    {
        var popup = moment.Life.Popups[0];
        var person = moment.Life.FindPerson(popup.PersonId);
        // Bad news takes the button of remembrance once the character or the popup's person is
        // dead; a popup without a person counts as one whose person lives.
        var notification = new ClientNotification
        {
            Title = popup.Title,
            Message = popup.Text,
            Icon = ImageId.Of(popup.Icon),
            ActionIndex = moment.Life.PopupsAnswered,
            Layout = popup.IsBadNews ? NotificationLayout.RedOnly : NotificationLayout.GreenOnly,
            Options = [!popup.IsBadNews ? "باشه" : moment.Life.IsAlive && person is not { IsAlive: false } ? "ای بابا" : "یادش گرامی"],
        };
        if (popup is { EventId: { } id, Options: { } offered })
        {
            Ask(notification, moment.Content.Events[id], offered, moment.With(person));
        }

        if (person is not null)
        {
            Introduce(notification, person);
        }

        return notification;
    }

    /// <summary>
    /// Position in offered is the button and the value there is the option's index, so the arrays
    /// below must keep the same order and length. At least one option must be on offer.
    /// </summary>
    private static void Ask(ClientNotification notification, LifeEvent question, int[] offered, Moment moment)
    {
        var options = offered.Select(index => question.Options[index]).ToList();

        // Colours go by position, so they would mislead once the first or the last option is hidden.
        var isWhole = offered[0] == 0 && offered[^1] == question.Options.Count - 1;
        // Of three options, [0, 2] keeps the question's own layout, as both ends are present,
        // while [1, 2] falls back to the plain one.
        notification.Layout = isWhole ? question.Layout : NotificationLayout.SimpleVertical;
        notification.Options = [.. options.Select(option => Caption(option, moment))];
        notification.RequiredMoney = [.. options.Select(option => option.Cost)];
        notification.RequiredInventoryType = [.. options.Select(option => option.Item?.Type ?? default)];
        notification.RequiredInventoryQuantity = [.. options.Select(option => option.Item?.Quantity ?? 0)];
    }

    // The client checks an option's price but does not show it.
    private static string Caption(EventOption option, Moment moment) =>
        Wording.Fill(option.Label, moment) + (option.Cost > 0 ? $" ({Toman.InWords(option.Cost)})" : "");

    private static void Introduce(ClientNotification notification, Person person)
    {
        // A stranger goes by name alone, since RelationName has only its fallback word for one.
        var who = person.Relation == Relation.Stranger ? person.Name : $"{person.Name}، {person.RelationName()}";
        notification.Avatar = person.Face.ImageAt(person.Age);
        notification.PersonInfoText = $"{who}، {(person.Age == 0 ? "نوزاد" : $"{person.Age} ساله")}";
        // The dead get no bars, and titles and values are emptied together so that they still pair
        // up.
        notification.PersonProgressTitles = person.IsAlive ? ["صمیمیت", "ظاهر", "زیرکی"] : [];
        notification.PersonProgressValues = person.IsAlive ? [(byte)person.Bond, (byte)person.Look, (byte)person.Smartness] : [];
    }
}
