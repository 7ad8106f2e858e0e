/*
 * Checks the company rules by calling the host's routes as a player and comparing the replies,
 * with the host's clock moved by hand where time matters. Most tests begin with FoundAsync, which
 * founds one company for the bench's life and returns it as OwnAsync lists it; that reading is the
 * "before" for later ones. NeighbourAsync brings in a second player where a rule is about other
 * people, and HiringAsync shows where a given life could work. OwnAsync insists on exactly one
 * company, so a test that uses it has to found one and no more.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Companies;

public sealed class CompanyTests : AdultBench
{
    /// <summary>
    /// The id after it matters too: 302, sent as Socks + 1, has to stay one that the host refuses.
    /// </summary>
    private const int Socks = 301;

    [Fact]
    public async Task Founding_checks_the_name_the_product_and_the_founder()
    {
        var company = await FoundAsync();
        // Two letters between spaces, 51 letters, a line break, an invisible direction mark, a
        // zero-width space, and the name that the first company already bears. The product is the
        // one FoundAsync succeeds with, so the refusal is about the name.
        foreach (var name in new[] { " اب ", new string('ب', 51), "دو\nخط", "\u202Eکاشی", "کا\u200Bشی", company.Title! })
        {
            await Player.RefusedAsync(Routes.CompanyCreateNew, Founding(name));
        }

        await Player.RefusedAsync(Routes.CompanyCreateNew, Founding("میان‌بر", Socks + 1));
        // Age, sentence and money, in that order. Each row spoils one value: 17 is too young, a
        // sentence of 2 bars the founder, and a money of 1 cannot pay.
        foreach (var state in new[] { (17, 0, Fortune), (30, 2, Fortune), (30, 0, 1L) })
        {
            await Life.ChangeAsync(life => (life.Age, life.Sentence, life.Money) = state);
            await Player.RefusedAsync(Routes.CompanyCreateNew, Founding("دومی"));
        }
    }

    /// <summary>A reply's tiles are read once its change is stored: the last company that may be founded closes the tile.</summary>
    [Fact]
    public async Task The_reply_to_a_founding_counts_the_company_that_it_founded()
    {
        // As many as one life may own.
        string[] names = ["یکم", "دوم", "سوم", "چهارم", "پنجم", "ششم"];
        // Index counts from 0, so the six foundings run from 0 to 5 and only number 5 may find its
        // tile disabled.
        foreach (var (index, name) in names.Index())
        {
            var reply = await Player.CallAsync<ApiCreateNewCompanyResponse>(Routes.CompanyCreateNew, Founding($"کارگاه {name}"));
            var tile = Array.Find(reply.World!.Actions!, icon => icon.ActionType == ActionType.NewCompany);
            Assert.Equal(index == names.Length - 1, tile!.Disabled);
        }
    }

    [Fact]
    public async Task Residents_fill_the_store_over_time_and_dissolving_pays_out_the_profit()
    {
        var founded = await FoundAsync();
        Host.Time.Advance(TimeSpan.FromSeconds(70));
        Assert.Equal(4, (await OwnAsync()).CurrentStocks);

        // Far longer than the store needs. It stops at 20 items and the budget falls by the cost
        // of those 20 alone, so time spent with a full store costs nothing.
        Host.Time.Advance(TimeSpan.FromDays(30));
        var full = await OwnAsync();
        Assert.Equal((20, founded.CurrentBudget - (20 * full.CurrentProductionCost)), (full.CurrentStocks, full.CurrentBudget));
        Assert.DoesNotContain(await HiringAsync(Player, Life), company => company.UserId == "ME");

        await Player.CallAsync(Routes.CompanySellProducedItems, new ApiSellProducedItemsRequest { WorldId = Life.Id, CompanyId = full.Id });
        Assert.Equal(0, (await OwnAsync()).CurrentStocks);
        // Read after the sale and before the dissolving, because dissolving turns the company into
        // money and must leave the total wealth as it was.
        var wealth = (await Life.ReadAsync()).Wealth;
        await Player.CallAsync(Routes.CompanyDissolve, new ApiDissolveCompanyRequest { WorldId = Life.Id, CompanyId = full.Id });
        // The margin on the 20 items sold: made for 10 and sold for 15, they would bring 100.
        var profit = 20 * (full.CurrentSalesPrice - full.CurrentProductionCost);
        // Founding and dissolving together cost 75,000,000; the rest of the fortune returns with
        // the profit. Tuple members are evaluated from left to right, so the life is read again
        // before Life.World is looked at.
        Assert.Equal((Fortune - 75_000_000 + profit, wealth), ((await Life.ReadAsync()).Money, Life.World.Wealth));
    }

    [Fact]
    public async Task A_top_up_is_paid_once_and_only_by_the_owner()
    {
        var company = await FoundAsync();
        var money = (await Life.ReadAsync()).Money;
        var topUp = new ApiAddBudgetRequest { WorldId = Life.Id, CompanyId = company.Id, Amount = 1000 };
        await Player.CallAsync(Routes.CompanyAddBudget, topUp);
        // The same request with the clock unmoved counts as a repeat: 1000 leaves the life and
        // reaches the budget once.
        await Player.CallAsync(Routes.CompanyAddBudget, topUp);
        Assert.Equal((money - 1000, company.CurrentBudget + 1000), ((await Life.ReadAsync()).Money, (await OwnAsync()).CurrentBudget));

        // The variable money was read before the top-up, so as an amount it is now 1000 more than
        // the life holds.
        foreach (var amount in new[] { 0, -5, money, long.MaxValue })
        {
            topUp.Amount = amount;
            await Player.RefusedAsync(Routes.CompanyAddBudget, topUp);
        }

        var (other, otherLife) = await NeighbourAsync();
        // The stranger names a life of their own, so what fails is the claim to the company.
        await other.RefusedAsync(Routes.CompanyDissolve, new ApiDissolveCompanyRequest { WorldId = otherLife.Id, CompanyId = company.Id });
    }

    [Fact]
    public async Task An_upgrade_that_the_owner_saw_as_affordable_goes_through_and_levels_end()
    {
        var company = await FoundAsync();
        var upgrade = new ApiUpgradeCompanyRequest { WorldId = Life.Id, CompanyId = company.Id, UpgradeProduction = true };
        // Production draws on the budget meanwhile, so the upgrade is asked for with less in it
        // than the owner saw.
        Host.Time.Advance(TimeSpan.FromMinutes(10));
        await Player.CallAsync(Routes.CompanyUpgrade, upgrade);
        Assert.Equal(company.NextProductionCost, (await OwnAsync()).CurrentProductionCost);

        var topUp = new ApiAddBudgetRequest { WorldId = Life.Id, CompanyId = company.Id, Amount = Fortune / 2 };
        await Player.CallAsync(Routes.CompanyAddBudget, topUp);
        // Reads the company again before each upgrade. A cost of 1 or less marks the last level,
        // after which the budget no longer matters and the next upgrade is refused.
        while ((await OwnAsync()).UpgradeCostProduction > 1)
        {
            await Player.CallAsync(Routes.CompanyUpgrade, upgrade);
        }

        await Player.RefusedAsync(Routes.CompanyUpgrade, upgrade);
        (upgrade.UpgradeProduction, upgrade.UpgradeSales, upgrade.UpgradeStocks) = (false, true, true);
        // Two upgrades asked for in one request are refused as well.
        await Player.RefusedAsync(Routes.CompanyUpgrade, upgrade);
    }

    [Fact]
    public async Task Work_is_for_others_in_the_province_three_times_a_year()
    {
        var company = await FoundAsync();
        await Player.RefusedAsync(Routes.CompanyWorkForCompany, new ApiWorkForCompanyRequest { WorldId = Life.Id, CompanyId = company.Id });

        var (worker, life) = await NeighbourAsync();
        var (money, job) = (life.World.Money, new ApiWorkForCompanyRequest { WorldId = life.Id, CompanyId = company.Id });
        var wage = (await HiringAsync(worker, life)).Single(listed => listed.Id == company.Id).WorkingPayment;
        for (var i = 0; i < 3; i++)
        {
            await worker.CallAsync(Routes.CompanyWorkForCompany, job);
        }

        await worker.RefusedAsync(Routes.CompanyWorkForCompany, job);
        // Each turn of work pays one wage and adds one item. The clock stands still here, so
        // residents add nothing to the three.
        Assert.Equal((money + (3 * wage), 3), ((await life.ReadAsync()).Money, (await OwnAsync()).CurrentStocks));

        // The popup and the diary give the wage in the words of the list's button, not rounded to millions.
        Assert.True(wage % Toman.Million > 0);
        var told = $"{MoneyWords.Of(wage, highPrecision: true)} تومان";
        Assert.Contains(told, life.World.Notifications![0].Message);
        Assert.Contains(life.World.Diary!, line => line.Contains(told));

        // Clearing the uses lifts the yearly limit, which would otherwise explain the refusal
        // below. Only the place is left as a reason: a company in province 1 sends the worker to
        // city 201, one elsewhere to city 101.
        await life.ChangeAsync(moved =>
        {
            moved.Uses.Clear();
            moved.CityId = company.ProvinceId == 1 ? 201 : 101;
        });
        await worker.RefusedAsync(Routes.CompanyWorkForCompany, job);
    }

    [Fact]
    public async Task Three_reporters_take_a_name_away_and_a_company_ends_with_its_life()
    {
        var company = await FoundAsync();
        // Each reporter reports twice, and the title is checked before each new one. It still
        // stands after two reporters and four reports, so people are counted, not reports.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(company.Title, (await OwnAsync()).Title);
            var reporter = await Host.RegisterAsync();
            await reporter.CallAsync(Routes.CompanyReport, new ApiReportCompanyRequest { CompanyId = company.Id });
            await reporter.CallAsync(Routes.CompanyReport, new ApiReportCompanyRequest { CompanyId = company.Id });
        }

        Assert.NotEqual(company.Title, (await OwnAsync()).Title);
        var (worker, life) = await NeighbourAsync();
        // The same player begins another life, which ends the one that owned the company. A
        // neighbour placed like this one does find a living company in the list, as the work test
        // shows.
        await TestLife.BeginAsync(Host, Player);
        Assert.DoesNotContain(await HiringAsync(worker, life), listed => listed.Id == company.Id);
    }

    [Fact]
    public async Task Every_province_has_work_and_every_product_a_picture()
    {
        await Host.RestartAsync();
        // One city stands for each province. The player has founded nothing here, so the four
        // companies listed come from the host, and they are there after a restart.
        foreach (var city in LifeContent.BuiltIn.Geography.Cities.DistinctBy(city => city.Province))
        {
            await Life.ChangeAsync(life => life.CityId = city.Id);
            Assert.Equal(4, (await HiringAsync(Player, Life)).Length);
        }

        await Task.WhenAll((await Host.AppInfoAsync()).CompanyProducts!.Select(product => Host.PictureAsync(product.Icon)));
    }

    /// <summary>
    /// Lists the companies as seen from the given life, so the result changes with that life's
    /// city.
    /// </summary>
    private static async Task<ProvinceClientCompany[]> HiringAsync(TestPlayer player, TestLife life) =>
        (await player.CallAsync<ApiGetProvinceCompaniesResponse>(
            Routes.CompanyGetProvinceCompanies, new ApiGetProvinceCompaniesRequest { WorldId = life.Id })).Companies!;

    private ApiCreateNewCompanyRequest Founding(string name, int product = Socks) =>
        new() { WorldId = Life.Id, CompanyName = name, ProductId = product };

    private async Task<ShortCompanyData> FoundAsync()
    {
        await Player.CallAsync(Routes.CompanyCreateNew, Founding("جوراب گرم"));
        return await OwnAsync();
    }

    /// <summary>
    /// Fails on no company as well as on several, so it also proves that the company still exists.
    /// </summary>
    private async Task<ShortCompanyData> OwnAsync() => Assert.Single((await Player.CallAsync<ApiGetWorldCompaniesResponse>(
        Routes.CompanyGetWorldCompanies, new ApiGetWorldCompaniesRequest { WorldId = Life.Id })).Companies!);

    /// <summary>
    /// A second player whose life is set to age 16 and moved to the city of the bench's life, so
    /// that the company is within reach. The city is read at the time of the call.
    /// </summary>
    private async Task<(TestPlayer, TestLife)> NeighbourAsync()
    {
        var player = await Host.RegisterAsync();
        var neighbour = await TestLife.BeginAsync(Host, player);
        await neighbour.ChangeAsync(life => (life.Age, life.CityId) = (16, Life.World.CurrentCityId));
        return (player, neighbour);
    }
}
