/*
 * Binds the account routes to their handlers and gives out a player's starting items. Ping is
 * mapped raw, the start-up, registration and renewal routes are anonymous, and the rest use Map.
 * Nearly all the work is done in the classes named here; the app info and user data replies,
 * registration and gifts are also handed the host's features.
 */
using Microsoft.AspNetCore.Http;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>Registration and tokens, the two replies that all features contribute to, profiles and items.</summary>
internal sealed class AccountsFeature(HostServices host) : Feature
{
    public override string Name => "accounts";

    public override IReadOnlyList<string> Schema => AccountsSchema.Steps;

    public override void Map(RouteTable routes)
    {
        routes.MapRaw(HttpMethods.Get, Routes.Ping, _ => Task.CompletedTask);
        // The lambda reads host.Features on each call, whereas Registration and Gifts below are
        // given it once, when Map runs.
        routes.MapAnonymous(Routes.GetAppInfo, (call, _) => AppInfo.Build(call, host.Features));
        routes.MapAnonymous(Routes.RequestRegisterChallenge, Registration.Ask);
        // This one instance serves every registration, so whatever it holds is shared between
        // calls. The same goes for Gifts below.
        routes.MapAnonymous<ApiRegisterPayload, ApiRegisterResponse>(Routes.Register, new Registration(host.Features).Register);

        // The temporary token may have expired by now; the permanent one in the body is the proof.
        routes.MapAnonymous<ApiRenewPayload, ApiRenewResponse>(Routes.Renew, Tokens.Renew);
        // The handler ignores its payload and does nothing, so a reply shows only that the call
        // got through the routing.
        routes.Map<bool>(Routes.Test, (_, _) => { });

        routes.Map(Routes.GetUserData, call => UserData.Build(call, host.Features));
        routes.Map(Routes.RefillElixir, ElixirRefill.Claim);
        routes.Map<ApiSetUsernamePayload, ApiSetUsernameResponse>(Routes.SetUsername, UserNames.Change);
        routes.Map<ApiSetAvatarPayload>(Routes.SetAvatar, ProfileAvatars.Choose);
        routes.Map<ApiSetRefCodePayload, ApiSetRefCodeResponse>(Routes.SetRefCode, Referrals.Redeem);

        routes.Map(Routes.GetOnlineUsers, Presence.ListOnline);
        routes.Map<ApiGetUsersInfoPayload, ApiGetUsersInfoResponse>(Routes.GetUsersInfo, OtherPlayers.Describe);
        routes.Map<ApiGetUserCharacterRequest, ApiGetUserCharacterResponse>(Routes.GetUserCharacters, OtherPlayers.ListLives);
        routes.Map<ApiReportUserPayload>(Routes.ReportUser, OtherPlayers.Report);
        routes.Map<ApiSendUserItemsPayload>(Routes.SendUserItem, new Gifts(host.Features).Send);
    }

    public override void Welcome(PlayerCall call)
    {
        foreach (var (type, quantity) in Economy.StartingItems)
        {
            call.Inventory.Grant(type, quantity);
        }
    }
}
