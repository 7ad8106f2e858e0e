using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>The player's record. Clients rely on its lists never being nil, so each starts empty for its feature to fill.</summary>
internal static class UserData
{
    public static ApiUserDataResponse Build(PlayerCall call, IEnumerable<Feature> features)
    {
        var player = call.Player;
        var data = new ApiUserDataResponse
        {
            Username = player.Name,
            UserTitle = player.Title,
            Avatar = player.Avatar,
            AvatarBackgroundColor = player.AvatarColor,
            PurchasedAvatars = ProfileAvatars.Purchased(call),
            CanChangeUsername = UserNames.CanChange(call),
            CanSetRefCode = player.ReferredBy is null,
            OwnRefCode = player.RefCode,
            Score = player.Score,
            Achievements = player.Achievements,
            Rank = ScoreBoard.RankOf(call.Db, player),
            Leaderboard = ScoreBoard.Top(call.Db),
            Characters = FinishedLives.ToWire(call.Db, player.Id),
            Settings = Economy.ToWire(),
            NextElixirRefill = ElixirRefill.TimeLeft(call),
            TestSamples = [],
            StoreItems = [],
            AvailableStocks = [],
            StockEvents = [],
            UserGroupRanks = [],
            Friends = [],
            CardInventory = [],
            PurchasedCardBazaar = [],
            UserTasks = [],
        };
        foreach (var feature in features)
        {
            feature.FillUserData(call, data);
        }

        // Last, because a feature may have paid out something that fell due while the player was away.
        data.Inventory = call.Inventory.ToWire();
        return data;
    }
}
