using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>A life as the client will see it, open to additions by other features until it is sent.</summary>
public sealed class WorldView(Moment moment, DateTime now)
{
    private readonly List<Action<Town, List<ClientActionIcon>>> _additions = [];

    public Moment Moment => moment;

    /// <summary>The record that the reply carries. Features may fill in their parts; the life's own come with <see cref="ToWire"/>.</summary>
    public ClientWorld World { get; } = new() { MoneyFlows = [], CurrentTestItems = [], Stocks = [] };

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

    /// <summary>Completes <see cref="World"/> with the life as it stands, its pages and its tiles.</summary>
    public ClientWorld ToWire()
    {
        Complete();
        return World;
    }

    /// <summary>Completes <see cref="World"/> as <see cref="ToWire"/> does, and gives the town that its tiles came from.</summary>
    public Town Complete()
    {
        Describe(World, moment, now);
        var town = new Town(moment);
        var tiles = town.Offers.Select(TownView.Icon).ToList();
        _additions.ForEach(add => add(town, tiles));
        World.Actions = [.. tiles];
        World.ActionInfos = [.. town.Pages.Select(TownView.Panel).OfType<ClientActionPageInfo>()];
        return town;
    }

    /// <summary>The life's own part of the record. It only reads the moment, so it waits until the transaction is stored.</summary>
    private static void Describe(ClientWorld world, Moment moment, DateTime now)
    {
        var (life, city) = (moment.Life, moment.City);
        world.Fullname = life.FullName;
        world.FirstName = life.FirstName;
        world.FatherName = Family.Parent(life, isMale: true).Name;
        world.MotherName = Family.Parent(life, isMale: false).Name;
        world.Avatar = life.Face.ImageAt(life.Age);
        world.Age = (byte)life.Age;
        world.IsAlive = life.IsAlive;
        world.DeathReason = life.DeathReason ?? "";
        world.Health = (byte)life.Health;
        world.Happiness = (byte)life.Happiness;
        world.Look = (byte)life.Look;
        world.Smartness = (byte)life.Smartness;
        world.Money = life.Money;
        world.Wealth = Finances.Wealth(moment);
        world.Fame = life.Fame;
        world.CurrentCityId = city.Id;
        world.CurrentCityName = city.Name;
        world.ProvinceName = city.Province.Name;
        world.BirthCityName = moment.Content.Geography[life.BirthCityId].Name;
        world.CityBackgroundImage = ImageId.Of(city.BackdropDrawing);
        world.CitySymbolImage = ImageId.Of(city.LandmarkDrawing);
        world.Diary = [.. life.Diary.Select(lines => string.Join('\n', lines))];
        world.Notifications = life.Popups.Count > 0 ? [PopupView.Front(moment)] : [];
        world.Achievements = [.. Legacy.Earned(moment).Select(achievement => Describe(achievement, life)).OrderBy(earned => earned.Dates)];
        world.TimeToAgeMs = (int)Math.Min(int.MaxValue, Math.Ceiling(life.WaitLeft(now).TotalMilliseconds));
    }

    private static ClientAchievement Describe(Achievement achievement, Life life) =>
        new() { Icon = ImageId.Of(achievement.Icon), Title = achievement.Title, Dates = life.Achievements[achievement.Id] };
}
