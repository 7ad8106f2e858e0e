/*
 * Checks what players may change about themselves: name, avatar and the code of whoever invited
 * them. A name or code that does not qualify still gets a normal reply, and RenameAsync and
 * RedeemAsync return its flags. A rename within the week or an avatar that cannot be paid for is
 * refused outright, which RefusedAsync expects. Balances are set just before a purchase, so the
 * amounts left over show what was charged.
 */
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests.Accounts;

public sealed class ProfileTests
{
    [Fact]
    public async Task A_name_must_be_acceptable_and_look_like_no_other()
    {
        await using var host = await TestHost.StartAsync();
        var (first, second) = (await host.RegisterAsync(), await host.RegisterAsync());
        Assert.Equal((true, false), await RenameAsync(first, "کیمیا Star 7"));

        // Names are compared by how they look: Arabic and Persian forms of a letter, Persian and
        // Latin digits, letter case, spaces, the stretching stroke and the zero-width non-joiner
        // make no difference.
        foreach (var lookalike in new[] { "کیمیا Star 7", "كيميا star ۷", "کیـمیا‌STAR7" })
        {
            Assert.Equal((true, true), await RenameAsync(second, lookalike));
        }

        // Spaces at the ends do not help a name reach the shortest length: "  ab  " has six
        // characters but is refused. Five dots are long enough and still no name.
        string?[] bad = [null, "abcd", "  ab  ", new('x', 21), "two\nlines", "\u202Eflipped", "ربات تازه", "تیم پشتیبانی", "....."];
        foreach (var name in bad)
        {
            Assert.Equal((false, false), await RenameAsync(second, name));
        }

        // This also shows that the refused tries did not use up the weekly change. Markup and
        // quotes are kept exactly as typed.
        Assert.Equal((true, false), await RenameAsync(second, "<b>bold</b>'; --"));
        Assert.Equal("<b>bold</b>'; --", (await second.UserDataAsync()).Username);
    }

    [Fact]
    public async Task A_name_changes_once_a_week()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        // Asking for the name one already has does not start the week, or the next rename would be
        // refused.
        await RenameAsync(player, (await player.UserDataAsync()).Username);
        await RenameAsync(player, "نام نخست");

        Assert.False((await player.UserDataAsync()).CanChangeUsername);
        await player.RefusedAsync(Routes.SetUsername, new ApiSetUsernamePayload { Username = "نام دوم" });
        // Exactly seven days are enough; the limit does not need a moment more.
        host.Time.Advance(TimeSpan.FromDays(7));
        Assert.Equal((true, false), await RenameAsync(player, "نام دوم"));
    }

    [Fact]
    public async Task An_avatar_is_paid_for_once_and_a_refused_purchase_leaves_no_trace()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var avatar = (await host.AppInfoAsync()).ProfileAvatars!.First(avatar => avatar.AmberCost > 0);
        // The colour has its top bit set and does not fit an int as a positive number, so the
        // constant needs unchecked and becomes negative.
        var choice = new ApiSetAvatarPayload { AvatarId = avatar.Id, Color = unchecked((int)0xFF102030) };

        await player.SetCountAsync(LookPack, avatar.AmberCost - 1);
        await player.RefusedAsync(Routes.SetAvatar, choice);
        await player.RefusedAsync(Routes.SetAvatar, new ApiSetAvatarPayload { AvatarId = 0 });
        Assert.Empty((await player.UserDataAsync()).PurchasedAvatars!);

        await player.SetCountAsync(LookPack, avatar.AmberCost);
        await player.CallAsync(Routes.SetAvatar, choice);
        // The first choice left a balance of 0, so this one passes because an avatar already
        // bought costs nothing.
        await player.CallAsync(Routes.SetAvatar, choice);

        var data = await player.UserDataAsync();
        Assert.Equal((avatar.Avatar, choice.Color, 0), (data.Avatar, data.AvatarBackgroundColor, await player.CountAsync(LookPack)));
        Assert.Equal([avatar.Id], data.PurchasedAvatars!);
    }

    [Fact]
    public async Task A_referral_pays_both_players_once()
    {
        await using var host = await TestHost.StartAsync();
        var (inviter, newcomer) = (await host.RegisterAsync(), await host.RegisterAsync());
        var (invitersCode, ownCode) = ((await inviter.UserDataAsync()).OwnRefCode, (await newcomer.UserDataAsync()).OwnRefCode);
        var bars = await inviter.CountAsync(MoneyPack2);

        Assert.False(await RedeemAsync(newcomer, ownCode));
        Assert.False(await RedeemAsync(newcomer, -1));
        Assert.True(await RedeemAsync(newcomer, invitersCode));
        Assert.False(await RedeemAsync(newcomer, invitersCode));
        // The newcomer was invited by this player, so the newcomer's code does not work in return.
        Assert.False(await RedeemAsync(inviter, ownCode));

        // The inviter earns 3 and the newcomer 2. One starting count serves for both because new
        // players begin with the same number.
        Assert.Equal((bars + 3, bars + 2), (await inviter.CountAsync(MoneyPack2), await newcomer.CountAsync(MoneyPack2)));
        Assert.False((await newcomer.UserDataAsync()).CanSetRefCode);
    }

    /// <summary>
    /// Accepted is (true, false), taken by a lookalike is (true, true), and not acceptable is
    /// (false, false).
    /// </summary>
    private static async Task<(bool IsValid, bool IsDuplicate)> RenameAsync(TestPlayer player, string? name)
    {
        var reply = await player.CallAsync<ApiSetUsernameResponse>(Routes.SetUsername, new ApiSetUsernamePayload { Username = name });
        return (reply.IsValid, reply.IsDuplicate);
    }

    /// <summary>
    /// With C#'s default unchecked conversion, -1 is sent as 4,294,967,295, a code that belongs to
    /// nobody.
    /// </summary>
    private static async Task<bool> RedeemAsync(TestPlayer player, int code) =>
        (await player.CallAsync<ApiSetRefCodeResponse>(Routes.SetRefCode, new ApiSetRefCodePayload { RefCode = (uint)code })).Success;
}
