using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>
/// A player may name, once, the player who invited them. Both get silver bars, the inviter only for the first few whom they
/// invited, so that accounts opened to name one player do not make that player rich.
/// </summary>
internal static class Referrals
{
    // The range that clients accept.
    private const int LowestCode = 100_000_000;
    private const int HighestCode = 999_000_000;

    private const int BarsForNewcomer = 2;
    private const int BarsForInviter = 3;

    public static int UnusedCode(Call call)
    {
        int code;
        do
        {
            code = call.Chance.Next(LowestCode, HighestCode + 1);
        }
        while (OwnerOf(call, code) is not null);
        return code;
    }

    public static ApiSetRefCodeResponse Redeem(PlayerCall call, ApiSetRefCodePayload request)
    {
        var newcomer = call.Player;
        var inviter = OwnerOf(call, request.RefCode);
        if (newcomer.ReferredBy is not null || inviter is null || inviter.Id == newcomer.Id || inviter.ReferredBy == newcomer.Id)
        {
            return new() { Success = false };
        }

        var invited = call.Db.First<int>("SELECT count(*) FROM Players WHERE ReferredBy = @Id", new { inviter.Id });
        call.Db.Execute("UPDATE Players SET ReferredBy = @inviter WHERE Id = @Id", new { newcomer.Id, inviter = inviter.Id });
        call.Inventory.Grant(InventoryItemType.MoneyPack2, BarsForNewcomer);
        if (invited < call.Settings.RewardedReferrals)
        {
            call.InventoryOf(inviter.Id).Grant(InventoryItemType.MoneyPack2, BarsForInviter);
        }
        return new() { Success = true };
    }

    private static Player? OwnerOf(Call call, long code) =>
        call.Db.First<Player>("SELECT * FROM Players WHERE RefCode = @code", new { code });
}
