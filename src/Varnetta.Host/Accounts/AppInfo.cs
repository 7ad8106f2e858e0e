using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>The start-up reply. Clients rely on its lists never being nil, so each starts empty for its feature to fill.</summary>
internal static class AppInfo
{
    public static ApiGetAppInfoResponse Build(Call call, IEnumerable<Feature> features)
    {
        var info = new ApiGetAppInfoResponse
        {
            AvailableVersion = call.Settings.AvailableVersion,
            MinimumWorkingVersion = call.Settings.MinimumWorkingVersion,
            MaintenanceMessage = NilIfBlank(call.Settings.MaintenanceMessage),
            InfoMessage = NilIfBlank(call.Settings.InfoMessage),
            InfoUrl = NilIfBlank(call.Settings.InfoUrl),
            CurrentDateTimeUtc = call.Now,
            Hints = [.. Hints.All],
            ProfileAvatars = ProfileAvatars.ToWire(),
            TapsellAdProbability = 50,
            GoldBarToAiCredit = Economy.AiCreditsPerGoldBar,
            GeoData = [],
            HorseRidingGameTypes = [],
            ChatItems0 = [],
            ChatItems1 = [],
            ChatItems2 = [],
            ChatItems3 = [],
            Top10CriminalCharacters = [],
            Top10SocialCharacters = [],
            Top10EducationalCharacters = [],
            Top10WealthyCharacters = [],
            TravelItems = [],
            Cards = [],
            CardsBazaar = [],
            CompanyProducts = [],
            SocialAppsItems = new() { Categories = [], Equipments = [], Studios = [], People = [], PhotoAppFeature = [] },
        };
        foreach (var feature in features)
        {
            feature.FillAppInfo(call, info);
        }

        return info;
    }

    // Clients show even an empty message, and an empty maintenance message would still close them.
    private static string? NilIfBlank(string? text) => string.IsNullOrWhiteSpace(text) ? null : text;
}
