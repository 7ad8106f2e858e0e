using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>A life as the client will see it, open to additions by other features until it is sent.</summary>
public sealed class WorldView(Moment moment, DateTime now)
{
    private readonly List<Action<Town, List<ClientActionIcon>>> _additions = [];

    public Moment Moment => moment;

    public ClientWorld World { get; } = Describe(moment, now);

    /// <summary>Puts a tile after all others. A page's tabs come in the order of their first tiles.</summary>
    public void Add(ClientActionIcon tile) => _additions.Add((_, tiles) => tiles.Add(tile));

    /// <summary>Puts a tile on the first tab of its building, unless that building is closed.</summary>
    public void AddToFirstTab(ClientActionIcon tile) => _additions.Add((_, tiles) =>
    {
        if (tiles.Find(other => other.Building == tile.Building && other.PageNo == 0) is { } first)
        {
            tile.Group = first.Group;
            tiles.Add(tile);
        }
    });

    /// <summary>Puts a tile first on the page of each living person for whom one is given.</summary>
    public void AddToPeople(Func<Person, ClientActionIcon?> tile) => _additions.Add((town, tiles) =>
    {
        foreach (var page in town.Pages)
        {
            if (page.Moment.Person is { IsAlive: true } person && tile(person) is { } icon)
            {
                (icon.Building, icon.PageNo, icon.Group) = (page.Building, page.Number, page.Menu.Tabs[0].Title);
                tiles.Insert(0, icon);
            }
        }
    });

    /// <summary>Completes <see cref="World"/> with its pages and tiles.</summary>
    public ClientWorld ToWire()
    {
        var town = new Town(moment);
        var tiles = town.Offers.Select(TownView.Icon).ToList();
        _additions.ForEach(add => add(town, tiles));
        World.Actions = [.. tiles];
        World.ActionInfos = [.. town.Pages.Select(TownView.Panel).OfType<ClientActionPageInfo>()];
        return World;
    }

    private static ClientWorld Describe(Moment moment, DateTime now)
    {
        var (life, city) = (moment.Life, moment.City);
        return new ClientWorld
        {
            Fullname = life.FullName,
            FirstName = life.FirstName,
            FatherName = Family.Parent(life, isMale: true).Name,
            MotherName = Family.Parent(life, isMale: false).Name,
            Avatar = life.Face.ImageAt(life.Age),
            Age = (byte)life.Age,
            IsAlive = life.IsAlive,
            DeathReason = life.DeathReason ?? "",
            Health = (byte)life.Health,
            Happiness = (byte)life.Happiness,
            Look = (byte)life.Look,
            Smartness = (byte)life.Smartness,
            Money = life.Money,
            Wealth = Finances.Wealth(moment),
            Fame = life.Fame,
            CurrentCityId = city.Id,
            CurrentCityName = city.Name,
            ProvinceName = city.Province.Name,
            BirthCityName = moment.Content.Geography[life.BirthCityId].Name,
            CityBackgroundImage = ImageId.Of(city.BackdropDrawing),
            CitySymbolImage = ImageId.Of(city.LandmarkDrawing),
            Diary = [.. life.Diary.Select(lines => string.Join('\n', lines))],
            Notifications = life.Popups.Count > 0 ? [PopupView.Front(moment)] : [],
            Achievements = [.. Legacy.Earned(moment).Select(achievement => Describe(achievement, life)).OrderBy(earned => earned.Dates)],
            TimeToAgeMs = (int)Math.Min(int.MaxValue, Math.Ceiling(life.WaitLeft(now).TotalMilliseconds)),
            MoneyFlows = [],
            CurrentTestItems = [],
            Stocks = [],
        };
    }

    private static ClientAchievement Describe(Achievement achievement, Life life) =>
        new() { Icon = ImageId.Of(achievement.Icon), Title = achievement.Title, Dates = life.Achievements[achievement.Id] };
}
