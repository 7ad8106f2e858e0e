/*
 * Turns the building files into menus of pages, tabs and tiles, and collects the events that the
 * tiles start. Building, Page, Tab and Item call one another downwards, and a tile with tabs of
 * its own leads back to Page, so menus nest to whatever depth the content has. The script reader
 * is shared and its HasPerson flag changes on the way, so each level sets it before reading its
 * own texts and conditions. Events fills up only while Read runs, so Read has to come first.
 */
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

internal sealed class MenuReader(ContentFiles files, ScriptReader script, EventReader events)
{
    private const string TileKeys = "title icon if needs progress for_each where person";
    private const int MostTimesAYear = 10;

    private readonly Dictionary<string, LifeEvent> _events = [];
    private int _lastNumber;

    /// <summary>The events behind the actions, each named by its path through the menu.</summary>
    public IReadOnlyDictionary<string, LifeEvent> Events => _events;

    public BuildingMenu[] Read() => files.ReadEach(files.In("buildings"), Building);

    private BuildingMenu Building(ContentNode node)
    {
        node.Allow("building if panels tabs");
        // An earlier building may have left this true after a tile about a person.
        script.HasPerson = false;
        var building = node["building"].As<Building>();
        return new BuildingMenu(building, script.Conditions(node), Page(node, $"{building}", hasPerson: false));
    }

    /// <summary>
    /// Panels do not set HasPerson themselves. They rely on the caller's value and on being read
    /// before the tabs, which change it.
    /// </summary>
    private MenuPage Page(ContentNode node, string path, bool hasPerson) =>
        new(files.ReadEach(node.List("panels"), Panel), files.ReadEach(node["tabs"].Items, tab => Tab(tab, path, hasPerson)));

    private MenuPanel Panel(ContentNode node)
    {
        node.Allow("type if icon details bars");
        var type = node["type"].As<ActionInfoType>();
        var bars = type == ActionInfoType.General ? [] : node["bars"].Pairs.Select(bar => (bar.Key.Text, script.Quantity(bar.Value)));
        var icon = type == ActionInfoType.Work ? null : script.Icon(node["icon"]);
        var details = node["details"].Items.Select(text => script.Text(text, 90));
        return new MenuPanel(type, script.Conditions(node), icon, [.. details], [.. bars]);
    }

    private MenuTab Tab(ContentNode node, string path, bool hasPerson)
    {
        node.Allow("title if items");
        script.HasPerson = hasPerson;
        var title = script.Text(node["title"], 16);
        var condition = script.Conditions(node);
        var items = files.ReadEach(node["items"].Items.SelectMany(Expand), item => Item(item, $"{path}/{title}", hasPerson));
        return new MenuTab(title, condition, items);
    }

    /// <summary>A tile with <c>for_each</c> stands for one tile for each entry of that catalogue.</summary>
    private IEnumerable<ContentNode> Expand(ContentNode node)
    {
        if (node.Find("for_each") is not { } catalogue)
        {
            return [node];
        }

        // An entry must match every key under 'where', but any one of a key's values will do: kind
        // [a, b] with size [c] keeps an entry of kind b and size c. Without 'where' all entries
        // pass.
        var filters = node.Find("where")?.Pairs ?? [];
        return files[catalogue.Text].Items
            .Where(entry => filters.All(filter => filter.Value.Items.Any(value => value.Text == entry[filter.Key.Text].Text)))
            .Select(node.FilledFrom);
    }

    private MenuItem Item(ContentNode node, string path, bool hasPerson)
    {
        var role = node.Find("person") is { } person ? Role.Named(person) : null;
        script.HasPerson = hasPerson |= role is not null;
        // A role that invents nobody gives one tile for each known person, so no icon is read. A
        // role with Invent stays a single tile and goes to the event instead, where Offer.Take
        // makes the newcomer up.
        var isList = role is { Invent: null };
        // Numbers start at 1 and run on through all buildings, as 0 is the number of a building's
        // first page. Offer adds 100,000 times the person's id, so tile 7 for person 3 becomes
        // 300007; numbers must stay below 100,000 to remain distinct.
        var item = new MenuItem(++_lastNumber, script.Text(node["title"], 24), isList ? "" : script.Icon(node["icon"]))
        {
            If = script.Conditions(node),
            Needs = script.Conditions(node, "needs"),
            Role = isList ? role : null,
            Progress = node.Find("progress") is { } quantity ? script.Quantity(quantity) : null,
        };
        path += "/" + item.Title;
        if (node.Find("tabs") is null)
        {
            return Action(node, item, events.Body(node, path, hasPerson) with { Role = isList ? null : role });
        }

        node.Allow($"{TileKeys} panels tabs");
        return item with { Page = Page(node, path, hasPerson) };
    }

    private MenuItem Action(ContentNode node, MenuItem item, LifeEvent lifeEvent)
    {
        node.Allow($"{TileKeys} cost pays times shares quiet {EventReader.QuestionKeys} {EventReader.ResultKeys}");
        lifeEvent = lifeEvent with { IsAction = true, IsQuiet = node.IsSet("quiet") };
        var times = node.Find("times")?.Number ?? 1;
        var cost = node.Find("cost")?.Amount ?? 0;
        // The first mistake found wins. TryAdd comes last because it also registers the event,
        // which happens only when the other checks have passed.
        var mistake = times is < 1 or > MostTimesAYear ? $"'times' must be 1 to {MostTimesAYear}"
            : cost > 0 && lifeEvent.Options.Count > 0 ? "an action that asks a question has its costs on the options"
            : !_events.TryAdd(lifeEvent.Id, lifeEvent) ? "the tab already has an action of this title"
            : null;
        // Tiles that share a key share one count, yet each compares it with its own limit: after
        // one use, a tile with 'times' 1 is closed while one with 3 has two uses left.
        var useKey = node.Find("shares")?.Text ?? lifeEvent.Id;
        return mistake is null
            ? item with { Event = lifeEvent, Cost = cost, Pays = node.Find("pays")?.Amount ?? 0, TimesAYear = times, UseKey = useKey }
            : throw node.Error(mistake);
    }
}
