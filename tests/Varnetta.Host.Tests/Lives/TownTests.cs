using Varnetta.Host.Lives;

namespace Varnetta.Host.Tests;

public sealed class TownTests
{
    /// <summary>The short walks that some calls take instead of building the whole town must find what it finds.</summary>
    [Fact]
    public void The_short_walks_through_the_town_find_what_the_whole_town_holds()
    {
        var compared = 0;
        for (var seed = 0; seed < 10; seed++)
        {
            new RandomPlayer(seed, moment =>
            {
                var town = new Town(moment);
                Assert.Equal(town.Pages.Select(page => (page.Building, page.Number)), Town.PagesOf(moment));
                Assert.Equal(town.Offers.Select(offer => offer.Page.Building).Distinct(), Town.OpenBuildings(moment));
                compared++;
            }).LiveTo();
        }

        Assert.True(compared > 300, $"only {compared} moments compared");
    }
}
