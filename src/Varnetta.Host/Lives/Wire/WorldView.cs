using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Lives;

/// <summary>A life as the client will see it, open to additions by other features until it is sent.</summary>
public sealed class WorldView
{
    public WorldView(Moment moment, DateTime now)
    {
        Moment = moment;
        Town = new Town(moment);
        Icons = [.. Town.Offers.Select(TownView.Icon)];
        World = Describe(moment, now);
        World.ActionInfos = [.. Town.Pages.Select(TownView.Panel).OfType<ClientActionPageInfo>()];
    }

    public Moment Moment { get; }

    public Town Town { get; }

    public ClientWorld World { get; }

    /// <summary>The tiles of all pages. A page's tabs come in the order of their first tiles.</summary>
    public List<ClientActionIcon> Icons { get; }

    /// <summary>Puts a tile first on the page of each living person for whom one is given.</summary>
    public void AddToPeople(Func<Person, ClientActionIcon?> tile)
    {
        foreach (var page in Town.Pages)
        {
            if (page.Moment.Person is { IsAlive: true } person && tile(person) is { } icon)
            {
                (icon.Building, icon.PageNo, icon.Group) = (page.Building, page.Number, page.Menu.Tabs[0].Title);
                Icons.Insert(0, icon);
            }
        }
    }

    public ClientWorld ToWire()
    {
        World.Actions = [.. Icons];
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
