/*
 * Lets a player earn a wage at somebody else's company in the province where their life is. List
 * offers the companies that are hiring, and Work checks the life and the place, then has DoShift
 * book one shift for both sides. Report is separate: it collects complaints about a name and
 * replaces it once enough players have complained.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Companies;

/// <summary>Temporary work at the companies of others.</summary>
internal sealed class WorkerCalls(Worlds worlds)
{
    private const int WorkingAge = 15;
    private const int JobsPerYear = 3;
    private const int LongestList = 30;
    private const int ReportsToRename = 3;
    private const string Title = "کار موقت";
    private const string UseKey = "temporary-work";

    public static bool MayWork(Life life) => life is { Age: >= WorkingAge, InPrison: false };

    /// <summary>
    /// A life without an entry counts as zero jobs. After the third job the count is 3 and the next
    /// one is refused.
    /// </summary>
    public static bool IsTired(Life life) => life.Uses.GetValueOrDefault(UseKey) >= JobsPerYear;

    public static ApiGetProvinceCompaniesResponse List(PlayerCall call, ApiGetProvinceCompaniesRequest request)
    {
        var province = Worlds.Open(call, request.WorldId).City.Province;
        // The cut comes after sorting, so on a long list the lowest wages drop out. Hiring is
        // judged on firms already brought up to date.
        var hiring = Firms.In(call, province.Id).Where(firm => firm.IsHiring).OrderByDescending(firm => firm.Wage).Take(LongestList);
        return new() { Companies = [.. hiring.Select(firm => FirmView.ForWorker(firm, call.Players.Get(firm.OwnerId), call.Player))] };
    }

    /// <summary>A name that several players find unsuitable is replaced by a neutral one.</summary>
    public static void Report(PlayerCall call, ApiReportCompanyRequest request)
    {
        var firm = Firms.Find(call, request.CompanyId);
        Refusal.Unless(firm is not null && firm.OwnerId != call.Player.Id);
        // A second report by the same player is ignored by the table's key, so the count below is
        // of different players.
        call.Db.Execute("INSERT OR IGNORE INTO CompanyReports VALUES (@Id, @reporter)", new { firm.Id, reporter = call.Player.Id });
        var reports = call.Db.First<int>("SELECT COUNT(*) FROM CompanyReports WHERE CompanyId = @Id", new { firm.Id });
        // Resident companies collect reports but keep their names. From the third reporter on,
        // each new report writes the same name again, which changes nothing as it is made from the
        // id alone.
        if (firm.WorldId is not null && reports >= ReportsToRename)
        {
            call.Db.Execute("UPDATE Companies SET Name = @name WHERE Id = @Id", new { firm.Id, name = $"تولیدی شماره {firm.Id}" });
        }
    }

    public ApiWorkForCompanyResponse Work(PlayerCall call, ApiWorkForCompanyRequest request)
    {
        var (moment, firm) = (Worlds.Open(call, request.WorldId), Firms.Find(call, request.CompanyId));
        var life = moment.Life;
        Refusal.Unless(MayWork(life) && !IsTired(life));
        // A missing firm passes on purpose: it may have been dissolved since the list was shown,
        // and then the player gets the popup about coming too late. An existing firm must belong
        // to another player and be in this province.
        Refusal.Unless(firm is null || (firm.OwnerId != call.Player.Id && firm.ProvinceId == moment.City.Province.Id));

        // The list may have been open for a while, and the client says nothing about a refusal.
        life.Popups.Add(firm is { IsHiring: true }
            ? DoShift(call, life, firm)
            : new Popup(Title, "دیر رسیدی! این شرکت فعلاً کارگر نمی‌خواهد.", "🚪", null));
        return new() { World = worlds.SaveAndShow(call, moment) };
    }

    /// <summary>
    /// Expects a firm that is hiring and a life that may work, both checked by Work. The firm is
    /// saved here, but the life's money, count and diary are saved only by the caller's
    /// SaveAndShow.
    /// </summary>
    private static Popup DoShift(Call call, Life life, Firm firm)
    {
        firm.Produce(1);
        Firms.Save(call, firm);
        life.Money += firm.Wage;
        life.Uses[UseKey] = life.Uses.GetValueOrDefault(UseKey) + 1;

        var (name, wage) = (Wording.Plain(firm.Name), Toman.InWords(firm.Wage));
        life.Write($"مدتی در شرکت «{name}» کار کردم و {wage} تومان دستمزد گرفتم.");
        return new Popup(Title, $"در شرکت «{name}» {firm.Product.Title} تولید کردی و {wage} تومان دستمزد گرفتی.", firm.Product.Icon, null);
    }
}
