/*
 * Handles an owner's calls on companies of the life being played. Top-ups, sales and upgrades run
 * through Manage, which opens the firm, applies one change, saves the firm, values the companies
 * afresh and saves the life. Found and Dissolve add or remove a row themselves and answer with the
 * whole world. Replies that list companies end in Show, which also clears the marks that AddBudget
 * uses to recognise a repeated order.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Companies;

/// <summary>Founding, running and dissolving the caller's own companies.</summary>
internal sealed class OwnerCalls(Worlds worlds)
{
    public const int MostCompanies = 6;

    private const long MostBudget = 1_000_000 * Toman.Billion;

    public static bool MayFound(Life life) => life is { IsAdult: true, InPrison: false };

    /// <summary>
    /// The sum is read from the table and replaces the earlier one, so a second call does no harm.
    /// Call it only after the firm is inserted, saved or deleted, or the life keeps the old value.
    /// </summary>
    public static void Appraise(Call call, Life life) => life.OtherAssets["companies"] = Firms.Of(call, life.Id).Sum(firm => firm.Worth);

    public static ApiGetWorldCompaniesResponse List(PlayerCall call, ApiGetWorldCompaniesRequest request) =>
        new() { Companies = Show(call, Worlds.Read(call, request.WorldId).Life) };

    public ApiCreateNewCompanyResponse Found(PlayerCall call, ApiCreateNewCompanyRequest request)
    {
        var moment = Worlds.Open(call, request.WorldId);
        // A missing name becomes an empty one, which the length check refuses. An unknown product
        // id gives null, which the pattern on the product refuses before its Worth is read.
        var (life, name, product) = (moment.Life, request.CompanyName?.Trim() ?? "", Product.Find(request.ProductId));
        var owned = Firms.Of(call, life.Id);
        // With five companies a sixth may be founded; with six the call is refused.
        Refusal.Unless(MayFound(life) && owned.Count < MostCompanies);
        Refusal.Unless(name.Length is >= 3 and <= 50 && PlayerText.IsPrintable(name) && !ForbiddenWords.AppearIn(name));
        // Only this life's own companies are compared, and letter case counts.
        Refusal.Unless(!owned.Exists(firm => firm.Name == name));
        Refusal.Unless(product is { Level: 1 } && life.Money >= product.Worth);

        // Half of the cost is working capital, so that production starts without a top-up.
        life.Money -= product.Worth;
        // For a product worth 1,000 the life pays 1,000 and the firm starts with a Budget of 500
        // and 500 Invested. LastShift is set to now so that no work is booked for the time before
        // founding.
        Firms.Add(call, new Firm
        {
            OwnerId = call.Player.Id,
            WorldId = life.Id,
            Name = name,
            ProvinceId = moment.City.Province.Id,
            ProductId = product.Id,
            Budget = product.Worth / 2,
            Invested = product.Worth / 2,
            LastShift = call.Now,
        });
        life.Write($"شرکت «{Wording.Plain(name)}» را برای تولید {product.Title} راه انداختم.");
        Appraise(call, life);
        return new() { World = worlds.SaveAndShow(call, moment) };
    }

    public static void AddBudget(PlayerCall call, ApiAddBudgetRequest order) => Manage(call, order.WorldId, order.CompanyId, (life, firm) =>
    {
        // A client that missed the reply asks again with the same figures, and must not pay twice.
        var topUp = $"{order.CurrentBudget}+{order.Amount}";
        // With a stated budget of 500 and an amount of 200 the mark is "500+200". A second order
        // with the same mark changes nothing, yet still succeeds, so the client gets its reply.
        // Show clears the mark.
        if (topUp != firm.LastTopUp)
        {
            // The amount must be positive, or an order could move money out of the firm and into
            // the life.
            Refusal.Unless(order.Amount > 0 && order.Amount <= life.Money && firm.Budget + order.Amount <= MostBudget);
            life.Money -= order.Amount;
            firm.Budget += order.Amount;
            firm.LastTopUp = topUp;
        }
    });

    public static ApiSellProducedItemsResponse Sell(PlayerCall call, ApiSellProducedItemsRequest request) =>
        new() { Companies = Show(call, Manage(call, request.WorldId, request.CompanyId, (_, firm) => firm.SellStock())) };

    public static ApiUpgradeCompanyResponse Improve(PlayerCall call, ApiUpgradeCompanyRequest request)
    {
        // Exactly one flag must be set; none or several are refused before the company is opened.
        var upgrade = (request.UpgradeProduct, request.UpgradeProduction, request.UpgradeSales, request.UpgradeStocks) switch
        {
            (true, false, false, false) => Upgrade.Product,
            (false, true, false, false) => Upgrade.Production,
            (false, false, true, false) => Upgrade.Sales,
            (false, false, false, true) => Upgrade.Stocks,
            _ => throw new Refusal("one upgrade at a time"),
        };
        return new() { Companies = Show(call, Manage(call, request.WorldId, request.CompanyId, (_, firm) => firm.Buy(upgrade))) };
    }

    public ApiDissolveCompanyResponse Dissolve(PlayerCall call, ApiDissolveCompanyRequest request)
    {
        // Open has already caught the firm up, so Worth includes work done until now. The object
        // stays usable after its row is gone, and the payment and diary line below rely on that.
        var (moment, firm) = Open(call, request.WorldId, request.CompanyId);
        call.Db.Execute("DELETE FROM Companies WHERE Id = @Id", new { firm.Id });
        moment.Life.Money += firm.Worth;
        moment.Life.Write($"شرکت «{Wording.Plain(firm.Name)}» را بستم و {Toman.InWords(firm.Worth)} تومان به دستم رسید.");
        Appraise(call, moment.Life);
        return new() { World = worlds.SaveAndShow(call, moment), Companies = Show(call, moment.Life) };
    }

    /// <summary>
    /// An unknown company, one of another life and one run from prison are refused alike. Resident
    /// companies have no WorldId and so never match.
    /// </summary>
    private static (Moment Moment, Firm Firm) Open(PlayerCall call, string? worldId, long companyId)
    {
        var (moment, firm) = (Worlds.Open(call, worldId), Firms.Find(call, companyId));
        Refusal.Unless(firm is not null && firm.WorldId == moment.Life.Id && !moment.Life.InPrison);
        return (moment, firm);
    }

    private static ShortCompanyData[] Show(Call call, Life life)
    {
        // Once the client has been sent current budgets, an order with the same figures is a new
        // one. Without this, adding 200 to a budget that has come back to 500 would be taken for a
        // repeat and ignored.
        call.Db.Execute("UPDATE Companies SET LastTopUp = NULL WHERE WorldId = @Id AND LastTopUp IS NOT NULL", new { life.Id });
        return [.. Firms.Of(call, life.Id).Select(FirmView.ForOwner)];
    }

    /// <summary>
    /// A Refusal thrown by the change leaves before anything is saved, so neither firm nor life is
    /// stored half changed. The firm is saved before Appraise, which reads the table again.
    /// </summary>
    private static Life Manage(PlayerCall call, string? worldId, long companyId, Action<Life, Firm> change)
    {
        var (moment, firm) = Open(call, worldId, companyId);
        change(moment.Life, firm);
        Firms.Save(call, firm);
        Appraise(call, moment.Life);
        Worlds.SaveUnseen(call, moment.Life);
        return moment.Life;
    }
}
