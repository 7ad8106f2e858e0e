/*
 * Filters the held world down to one building and page, and answers which tabs, panels and icons
 * it has. An icon's trimmed group is its tab, and icons without a group share the tab "". The
 * horse race and the player's companies are added here as made-up icons, so the viewer can treat
 * them like the server's. Nothing is cached: each property reads the world again.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>What one page of a building holds: the server's icons, and the two kinds that the client adds.</summary>
public sealed class BuildingPage(ClientWorld world, ShortCompanyData[] companies, Building building, int page)
{
    /// <summary>The page number that stands for the horse race.</summary>
    public const int HorseRace = 99001;

    private const string GamesTab = "گیم‌نت";

    public List<string> Tabs => [.. Actions.Select(TabOf).Distinct(), .. building == Building.AmusementPark ? [GamesTab] : (string[])[]];

    /// <summary>One of each type; of two, the later holds.</summary>
    public IEnumerable<ClientActionPageInfo> Infos => world.ActionInfos.Present()
        .Where(info => info.Building == building && info.PageNo == page)
        .GroupBy(info => info.Type, (_, infos) => infos.Last());

    private IEnumerable<ClientActionIcon> Actions =>
        world.Actions.Present().Where(icon => icon.Building == building && icon.PageNo == page);

    /// <summary>
    /// Null when there is no such icon or it has no group. No tab equals null, so the companies are
    /// then not listed.
    /// </summary>
    private string? CompanyGroup =>
        Array.Find(world.Actions.Present(), icon => icon is { Building: Building.Work, ActionType: ActionType.NewCompany })?.Group;

    /// <summary>
    /// The client's icons follow the server's, and only on page 0.
    /// </summary>
    public IEnumerable<ClientActionIcon> Icons(string tab) => Actions.Where(icon => TabOf(icon) == tab).Concat((building, page) switch
    {
        (Building.AmusementPark, 0) when tab == GamesTab => [HorseRidingIcon()],
        (Building.Work, 0) when tab == CompanyGroup => companies.Select(CompanyIcon),
        _ => [],
    });

    private static string TabOf(ClientActionIcon icon) => icon.Group?.Trim() ?? "";

    /// <summary>
    /// Needs no building or page number, since it joins after the filter. The viewer recognises the
    /// race by IParam.
    /// </summary>
    private static ClientActionIcon HorseRidingIcon() =>
        new() { Title = "مسابقات اسب‌دوانی", Icon = "inr_horseicon", ActionType = ActionType.OpenPage, IParam = HorseRace };

    /// <summary>
    /// IParam is the company's position in the given array, not an id, so it holds only for that
    /// array's order.
    /// </summary>
    private static ClientActionIcon CompanyIcon(ShortCompanyData company, int index) =>
        new() { Title = Bidi.Name(company.Title), Icon = company.Icon, ActionType = ActionType.ShowCompany, IParam = index };
}
