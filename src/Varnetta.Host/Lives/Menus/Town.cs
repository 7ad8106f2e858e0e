using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>The pages and tiles that the buildings offer one life just now.</summary>
public sealed class Town
{
    private readonly List<TownPage> _pages = [];
    private readonly List<Offer> _offers;
    private readonly bool _pagesOnly;

    public Town(Moment moment)
        : this(moment, pagesOnly: false)
    {
    }

    private Town(Moment moment, bool pagesOnly)
    {
        _pagesOnly = pagesOnly;
        _offers = new(pagesOnly ? 0 : 256);
        if (!moment.Life.IsAlive)
        {
            return;
        }

        foreach (var menu in moment.Content.Buildings)
        {
            if (menu.If(moment))
            {
                Add(new TownPage(menu.Building, 0, menu.Page, moment));
            }
        }
    }

    public IReadOnlyList<TownPage> Pages => _pages;

    public IReadOnlyList<Offer> Offers => _offers;

    /// <summary>Which pages there are, without the tiles on them: a small part of the work.</summary>
    public static IEnumerable<(Building Building, int Number)> PagesOf(Moment moment) =>
        new Town(moment, pagesOnly: true).Pages.Select(page => (page.Building, page.Number));

    /// <summary>The buildings that offer at least one tile, in their order: those of the first pages alone.</summary>
    public static List<Building> OpenBuildings(Moment moment)
    {
        List<Building> open = [];
        foreach (var menu in moment.Content.Buildings)
        {
            if (moment.Life.IsAlive && !open.Contains(menu.Building) && menu.If(moment) && HasTile(menu.Page, moment))
            {
                open.Add(menu.Building);
            }
        }

        return open;
    }

    private static bool HasTile(MenuPage page, Moment moment) => page.Tabs.Any(tab => tab.If(moment) && tab.Items.Any(item =>
        item.Role is null ? item.If(moment) : moment.Life.People.Exists(person => item.Role.Fits(person) && item.If(moment.With(person)))));

    private void Add(TownPage page)
    {
        _pages.Add(page);
        foreach (var tab in page.Menu.Tabs)
        {
            if (!tab.If(page.Moment))
            {
                continue;
            }

            foreach (var item in tab.Items)
            {
                if (_pagesOnly && item.Page is null)
                {
                    continue;
                }

                if (item.Role is null)
                {
                    Add(page, tab, item, page.Moment);
                    continue;
                }

                // The living first, then the dead, each in the order in which they came into the life.
                foreach (var alive in (ReadOnlySpan<bool>)[true, false])
                {
                    foreach (var person in page.Moment.Life.People)
                    {
                        if (person.IsAlive == alive && item.Role.Fits(person))
                        {
                            Add(page, tab, item, page.Moment.With(person));
                        }
                    }
                }
            }
        }
    }

    private void Add(TownPage page, MenuTab tab, MenuItem item, Moment moment)
    {
        if (!item.If(moment))
        {
            return;
        }

        var offer = new Offer(page, tab.Title, item, moment);
        if (!_pagesOnly)
        {
            _offers.Add(offer);
        }

        if (item.Page is { } deeper && item.Needs(moment))
        {
            Add(new TownPage(page.Building, offer.Number, deeper, moment));
        }
    }
}

/// <param name="Moment">Its person is the one whom the page is about, if any.</param>
public sealed record TownPage(Building Building, int Number, MenuPage Menu, Moment Moment);
