/*
 * Follows a device from the registration challenge to its account and tokens. Each TestPlayer acts
 * as a device of its own: it answers a challenge, registers with that answer, and later trades its
 * permanent token for a fresh short-lived one. The tests vary one part at a time, such as the
 * seed, the device, the token or the clock, and check that the host then refuses.
 */
using System.Text;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests.Accounts;

public sealed class RegistrationTests
{
    [Fact]
    public async Task A_new_player_gets_complete_records()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var (info, data) = (await host.AppInfoAsync(), await player.UserDataAsync());

        foreach (var record in new object[] { info, info.SocialAppsItems!, data })
        {
            // Reflection finds the array properties, so a list added to these records later is
            // checked too. Lists must be present even when empty, and a failure names those that
            // are null.
            var lists = record.GetType().GetProperties().Where(property => property.PropertyType.IsArray);
            Assert.Empty(lists.Where(list => list.GetValue(record) is null).Select(list => list.Name));
        }

        // The inventory has one entry for each item type, in the order of the enum's values,
        // including types the player has none of.
        Assert.Equal(Enum.GetValues<InventoryItemType>(), data.Inventory!.Select(item => item.Type));
        Assert.True(await player.CountAsync(InventoryItemType.LifeElixir) >= data.Settings!.StartCustomGameElixirReq);
        Assert.Contains(info.ProfileAvatars!, avatar => avatar.Avatar == data.Avatar && avatar.AmberCost == 0);
        Assert.InRange(data.OwnRefCode, 100_000_000, 999_000_000);
        Assert.Equal(32, player.Id.Length);
        Assert.Null(info.MaintenanceMessage);
    }

    [Fact]
    public async Task Only_the_right_answer_from_the_device_that_asked_registers()
    {
        await using var host = await TestHost.StartAsync(settings => settings.RegistrationSeed = int.MaxValue);
        var device = new TestPlayer(host);

        await device.RefusedAsync(Routes.Register, await device.AnswerChallengeAsync(seed: 7919));
        var answer = await device.AnswerChallengeAsync(seed: int.MaxValue);
        // A correct answer is tied to the device that asked. This refused try does not spend it,
        // as the next call still registers with it.
        await new TestPlayer(host).RefusedAsync(Routes.Register, answer);
        await device.CallAsync(Routes.Register, answer);

        host.Time.Advance(TimeSpan.FromDays(2));
        // Two days later the same answer from the same device no longer counts.
        await device.RefusedAsync(Routes.Register, answer);
    }

    [Fact]
    public async Task A_repeated_answer_keeps_the_account_but_a_copied_device_id_does_not_get_it()
    {
        await using var host = await TestHost.StartAsync();
        var player = new TestPlayer(host);
        var answer = await player.AnswerChallengeAsync();
        await player.RegisterAsync(answer);
        var first = await player.UserDataAsync();

        // Sending the answer again, as after a lost reply, leads back to the same account.
        await player.RegisterAsync(answer);
        // The impostor shares the device id but answers a challenge of its own, which makes a
        // separate account and leaves the first player's tokens working.
        var impostor = new TestPlayer(host) { DeviceId = player.DeviceId };
        await impostor.RegisterAsync(await impostor.AnswerChallengeAsync());
        await player.RenewAsync();

        Assert.Equivalent(first, await player.UserDataAsync());
        Assert.NotEqual(player.Id, impostor.Id);
    }

    [Fact]
    public async Task Tokens_work_only_on_their_device_and_are_not_stored()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var thief = new TestPlayer(host) { Token = player.Token };

        Assert.Equal(401, await thief.StatusAsync(Routes.Test, true));
        Assert.Equal(401, await thief.StatusAsync(Routes.Renew, new ApiRenewPayload { PermanentToken = player.PermanentToken }));
        // The short-lived token cannot take the place of the permanent one.
        Assert.Equal(401, await player.StatusAsync(Routes.Renew, new ApiRenewPayload { PermanentToken = player.Token }));

        // The host is shut down first so that it no longer holds the database file.
        await host.Host.DisposeAsync();
        // Latin-1 turns each byte into one character, so plain text can be searched for inside a
        // binary file.
        var stored = Encoding.Latin1.GetString(await File.ReadAllBytesAsync(Path.Combine(host.Settings.DataDirectory, "varnetta.db")));
        // Finding the id proves that the search works; without it, the two checks below could pass
        // on an unreadable file.
        Assert.Contains(player.Id, stored);
        Assert.DoesNotContain(player.Token!, stored);
        Assert.DoesNotContain(player.PermanentToken!, stored);
    }

    [Fact]
    public async Task An_ageing_token_is_asked_to_renew_and_then_expires()
    {
        await using var host = await TestHost.StartAsync(settings => settings.TokenLifetime = TimeSpan.FromHours(10));
        var player = await host.RegisterAsync();
        player.RenewAt = null;
        // The hours add up from call to call, so the token is 1, 9 and then 10 hours old. At 9 the
        // reply asks for renewal, and at exactly 10, its full lifetime, it has expired.
        async Task<(int, bool)> AfterHours(int hours)
        {
            host.Time.Advance(TimeSpan.FromHours(hours));
            using var reply = await player.PostAsync(Routes.Test, Codec.Encode(true));
            return ((int)reply.StatusCode, reply.Headers.Contains("REFRESHTOKEN"));
        }

        Assert.Equal((200, false), await AfterHours(1));
        Assert.Equal((200, true), await AfterHours(8));
        Assert.Equal((401, false), await AfterHours(1));
        // The permanent token outlives the short one, so renewal works even after expiry.
        await player.RenewAsync();
        Assert.Equal((200, false), await AfterHours(0));
    }
}
