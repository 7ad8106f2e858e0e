/*
 * Turns a town's offers and pages into the records that the client draws. WorldView.Complete calls
 * Icon for each offer and Panel for each page, and both stamp the page's building and number on
 * their result, which is how a tile and a panel name the same page. Nothing here changes the life.
 */
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

internal static class TownView
{
    public static ClientActionIcon Icon(Offer offer)
    {
        var (item, moment) = (offer.Item, offer.Moment);
        // Only an item with a role stands for the moment's person; others keep their own icon even
        // on a person's page.
        var listed = item.Role is null ? null : moment.Person;
        var isDead = listed is { IsAlive: false };
        // An item that leads to a page sends the offer's number in IParam, and any other sends it
        // in ActionIndex. RequiredMoney is net, so a cost of 500 that pays 200 shows 300.
        return new ClientActionIcon
        {
            Building = offer.Page.Building,
            PageNo = offer.Page.Number,
            Group = offer.Tab,
            Title = Wording.Fill(item.Title, moment),
            Icon = listed?.Face.ImageAt(listed.Age) ?? ImageId.Of(item.Icon),
            Special = isDead ? 1 : 0,
            Progress = (byte)(isDead ? 0 : Math.Min(100, item.Progress?.Get(moment) ?? 0)),
            RequiredMoney = item.Cost - item.Pays,
            ActionType = item.Page is null ? ActionType.ServerAction : ActionType.OpenPage,
            ActionIndex = item.Page is null ? offer.Number : 0,
            IParam = item.Page is null ? 0 : offer.Number,
            BParam = [],
            Disabled = !offer.IsOpen,
        };
    }

    public static ClientActionPageInfo? Panel(TownPage page)
    {
        // A person comes before the menu's panels, of which the first whose condition holds is
        // taken. Null means no panel, and WorldView drops it.
        var info = page.Moment.Person is { } person ? Describe(person)
            : page.Menu.Panels.FirstOrDefault(panel => panel.If(page.Moment)) is { } panel ? Describe(panel, page.Moment)
            : null;
        info?.Building = page.Building;
        info?.PageNo = page.Number;
        return info;
    }

    /// <summary>
    /// The dead get a fourth detail, "D", and no bars. Titles and values pair by position, so
    /// change both lists together.
    /// </summary>
    private static ClientActionPageInfo Describe(Person person) => new()
    {
        Type = ActionInfoType.Person,
        Icon = person.Face.ImageAt(person.Age),
        Details = [person.Name, person.RelationName(), $"{person.Age}", .. person.IsAlive ? Array.Empty<string>() : ["D"]],
        ProgressTitles = person.IsAlive ? ["صمیمیت", "سلامتی", "ظاهر", "زیرکی"] : [],
        ProgressValues = person.IsAlive ? [(byte)person.Bond, (byte)person.Health, (byte)person.Look, (byte)person.Smartness] : [],
    };

    private static ClientActionPageInfo Describe(MenuPanel panel, Moment moment) => new()
    {
        Type = panel.Type,
        Icon = (panel.Icon ?? moment.Job?.Icon) is { } icon ? ImageId.Of(icon) : "",
        Details = [.. panel.Details.Select(text => Wording.Fill(text, moment))],
        ProgressTitles = [.. panel.Bars.Select(bar => bar.Title)],
        ProgressValues = [.. panel.Bars.Select(bar => (byte)Math.Min(100, bar.Value.Get(moment)))],
    };
}
