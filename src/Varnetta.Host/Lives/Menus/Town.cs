using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>The pages and tiles that the buildings offer one life just now.</summary>
public sealed class Town
{
    private readonly List<TownPage> _pages = [];
    private readonly List<Offer> _offers = [];

    public Town(Moment moment)
    {
        foreach (var menu in moment.Content.Buildings.Where(menu => moment.Life.IsAlive && menu.If(moment)))
        {
            Add(new TownPage(menu.Building, 0, menu.Page, moment));
        }
    }

    public IReadOnlyList<TownPage> Pages => _pages;

    public IReadOnlyList<Offer> Offers => _offers;

    private void Add(TownPage page)
    {
        _pages.Add(page);
        foreach (var tab in page.Menu.Tabs.Where(tab => tab.If(page.Moment)))
        {
            foreach (var item in tab.Items)
            {
                if (item.Role is null)
                {
                    Add(page, tab, item, page.Moment);
                    continue;
                }

                foreach (var person in page.Moment.Life.People.Where(item.Role.Fits).OrderBy(person => !person.IsAlive))
                {
                    Add(page, tab, item, page.Moment.With(person));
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
        _offers.Add(offer);
        if (item.Page is { } deeper && item.Needs(moment))
        {
            Add(new TownPage(page.Building, offer.Number, deeper, moment));
        }
    }
}

/// <param name="Moment">Its person is the one whom the page is about, if any.</param>
public sealed record TownPage(Building Building, int Number, MenuPage Menu, Moment Moment);
