/*
 * Keeps sound values by member name and fills request types from them by reflection. CreateAsync
 * registers a player, begins a life, grants items and has AcquireAsync record the ids of what the
 * player gains. MeetAsync follows once both players exist and adds the ids of other people.
 * PrepareAsync runs before a route is tried, and Request then builds a new object from the values
 * as they stand at that moment.
 */
using System.Globalization;
using Varnetta.Host.Lives;
using Varnetta.Host.SocialApps;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Abuse;

/// <summary>A player who has some of everything, and so can make a request of any kind that the host would grant.</summary>
internal sealed class Tycoon(TestPlayer player, TestLife life)
{
    private const string VideoId = "200000000";

    // By the name of the member that takes it, or by "route member" where routes differ.
    private readonly Dictionary<string, object?> _values = new()
    {
        ["WorldId"] = life.Id,
        ["Id"] = life.Id,
        ["PermanentToken"] = player.PermanentToken,
        ["ValidationId"] = VideoId,
        ["ValidationCode"] = VideoId,
        ["FirstName"] = "نگار",
        ["LastName"] = "رستگار",
        ["Gender"] = Gender.Female,
        ["Username"] = "نام تازه",
        ["CompanyName"] = "شرکت تازه",
        ["ChannelName"] = "صفحه",
        ["Message"] = "سلام",
        ["Body"] = "سلام دوست من",
        ["SKU"] = "gold_10",
        ["LootBoxType"] = InventoryItemType.LootBox1,
        [$"{Routes.SendUserItem} ItemType"] = InventoryItemType.MoneyPack3,
        [$"{Routes.TradeInventory} Type"] = TradeType.MoneyPack3,
        [$"{Routes.ConversationAnswer} ActionIndex"] = 0,
        ["ItemType"] = SocialCatalogue.Shop[0].Type,
        ["ItemId"] = SocialCatalogue.Shop[0].Id,
        ["StockId"] = 2,
        ["Price"] = 3000f,
        ["EventId"] = 0,
        ["ProductId"] = 101,
        ["SponsorId"] = -1,
        ["Option"] = 0,
        ["GameType"] = 0,
        ["Colors"] = new[] { 1, 2, 3 },
        ["UpgradeSales"] = true,
        ["Accept"] = true,
    };

    public TestPlayer Player => player;

    public TestLife Life => life;

    public static async Task<Tycoon> CreateAsync(TestHost host)
    {
        var player = await host.RegisterAsync();
        var tycoon = new Tycoon(player, await TestLife.BeginAsync(host, player));
        await host.TransactAsync(call =>
            Array.ForEach(Enum.GetValues<InventoryItemType>(), type => call.InventoryOf(player.Id).Grant(type, 9999)));
        await tycoon.AcquireAsync(await host.AppInfoAsync());
        return tycoon;
    }

    /// <summary>Makes the other player the one whom requests name, and has a stranger ask for friendship.</summary>
    public async Task MeetAsync(Tycoon other, TestPlayer stranger)
    {
        _values["UserId"] = _values["ReportedUserId"] = _values["ReceiverUserId"] = other.Player.Id;
        _values[$"{Routes.GetUserCharacters} Id"] = other.Player.Id;
        _values["UsersId"] = new[] { other.Player.Id };
        _values["FriendUserId"] = stranger.Id;
        _values["RefCode"] = (await stranger.UserDataAsync()).OwnRefCode;
        // The general CompanyId stays the one that AcquireAsync found; only these two routes are
        // pointed at the other player's firm.
        _values[$"{Routes.CompanyWorkForCompany} CompanyId"] = _values[$"{Routes.CompanyReport} CompanyId"] = other._values["CompanyId"];
        if ((await player.UserDataAsync()).Friends is [])
        {
            // Leaves the id of the new friend request in MessageId, where Request can pick it up
            // for the answer.
            await AskedByAsync(other.Player);
            await player.CallAsync(Routes.ChatAnswerFriendRequest, Request<ApiChatAnswerFriendRequestPayload>());
        }

        // Must come last: it overwrites MessageId, so that later requests name a friend request
        // still waiting for an answer, not the one dealt with above.
        await AskedByAsync(stranger);
    }

    /// <summary>Brings about what one route needs and the others could not do with.</summary>
    public async Task PrepareAsync(string route)
    {
        if (route == Routes.DoServerEventAction)
        {
            // The popup comes first because the index of its notification can only be read from
            // the world after the change.
            await life.ChangeAsync(state => state.Popups.Add(new Popup("خبر", "خبر", "🎁", null)));
            _values["ServerNotificationIndex"] = life.World.Notifications![0].ActionIndex;
        }

        // The route is part of the loop's condition, so other routes post nothing. Here enough
        // posts are made to use up a full battery, which leaves something to recharge.
        for (var post = 0; route == Routes.SocialRecharge && post < Phone.FullBattery / Phone.PostCharge; post++)
        {
            await player.CallAsync(Routes.SocialPostImage, Request<ApiPostImageRequest>());
        }
    }

    /// <summary>A number that has no value of its own here is 1.</summary>
    public object Request(Type type, string route)
    {
        var request = Activator.CreateInstance(type)!;
        foreach (var member in type.GetProperties().Where(member => member.CanWrite))
        {
            var isNumber = member.PropertyType.IsPrimitive && member.PropertyType != typeof(bool);
            // The key with the route wins over the plain name, so ConversationAnswer gets
            // ActionIndex 0 from its own entry. A stored 0 is not null and is kept; only a missing
            // entry falls through.
            var value = _values.GetValueOrDefault($"{route} {member.Name}") ?? _values.GetValueOrDefault(member.Name);
            // Convert fits the value to the member's type, such as an int 2 to a long. For other
            // types a missing value stays null, which reflection turns into the default of a value
            // type, so a bool without an entry becomes false.
            member.SetValue(request, isNumber ? Convert.ChangeType(value ?? 1, member.PropertyType, CultureInfo.InvariantCulture) : value);
        }

        return request;
    }

    private T Request<T>() => (T)Request(typeof(T), "");

    private async Task AskedByAsync(TestPlayer asker)
    {
        await asker.CallAsync(Routes.ChatSendFriendRequest, new ApiChatSendFriendRequestPayload { FriendUserId = player.Id });
        var inbox = (await player.CallAsync<ApiChatGetMessageResponse>(Routes.ChatGetMessages)).Messages!;
        // The inbox can hold other kinds of message, so the last friend request in it is taken as
        // the one just sent.
        _values["MessageId"] = inbox.Last(message => message.MessageType == ChatMessageType.AddRequest).Id;
    }

    private async Task AcquireAsync(ApiGetAppInfoResponse info)
    {
        var cities = LifeContent.BuiltIn.Geography.Cities;
        (_values["CityId"], _values["DestinationCityId"]) = (cities[0].Id, cities[1].Id);
        // Age, money and city are set first, because the calls below found a firm, buy stock and
        // open a channel in this life.
        await life.ChangeAsync(state => (state.Age, state.Money, state.CityId) = (30, 50 * Toman.Billion, cities[0].Id));
        await player.CallAsync(Routes.CompanyCreateNew, Request<ApiCreateNewCompanyRequest>());
        await player.CallAsync(Routes.BuyStock, Request<ApiBuyStocksPayload>());
        await player.CallAsync(Routes.SocialCreateChannel, Request<ApiCreateChannelRequest>());
        (_values["CompanyName"], _values["IsVideoChannel"]) = ("شرکت دوم", true);

        // From here on CompanyName holds a second name, so requests made in the tests do not ask
        // for the firm just founded all over again.
        var firms = await player.CallAsync<ApiGetWorldCompaniesResponse>(
            Routes.CompanyGetWorldCompanies, Request<ApiGetWorldCompaniesRequest>());
        var entry = await player.CallAsync<ApiHorseRideNewGameResponse>(Routes.RaceNewGame, new ApiHorseRideNewGameRequest());
        var talk = await player.CallAsync<ConversationMessage>(Routes.ConversationStart, Request<ApiStartConversationPayload>());
        // The parts of a tuple are evaluated from left to right, so the rule's id is read before
        // the challenge is answered.
        var (week, answer) = ((await player.UserDataAsync()).Challenge!.RuleId, await player.AnswerChallengeAsync());
        (_values["CompanyId"], _values["ReserveId"], _values["Step"]) = (firms.Companies![0].Id, entry.ReserveId, talk.Step);
        (_values["RuleId"], _values["LotteryId"]) = (week, week);
        (_values["ChallengeId"], _values["ChallengeA"]) = (answer.ChallengeId, answer.ChallengeA);
        // Stored under the route's own key, so an AvatarId on another route is not touched.
        _values[$"{Routes.SetAvatar} AvatarId"] = info.ProfileAvatars![0].Id;

        await life.ChangeAsync(_ => { });
        await life.AnswerAllAsync();
        // First throws when no enabled server action is on offer, so the setup stops here instead
        // of letting tests go on with a useless index.
        _values["ServerActionIndex"] = life.World.Actions!
            .First(tile => tile is { ActionType: ActionType.ServerAction, Disabled: false }).ActionIndex;
    }
}
