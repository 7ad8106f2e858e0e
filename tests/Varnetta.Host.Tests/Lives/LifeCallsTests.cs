/*
 * Plays lives through the same calls a client makes and checks what the host grants, charges and
 * refuses. A test registers a player, begins a life with TestLife or a custom request, and sets up
 * rare situations directly with ChangeAsync and SetCountAsync instead of playing up to them.
 * Refused calls are paired with accepted ones that differ in little, so that the rule in question
 * is what decides. TestLife's World holds the state that the assertions read between calls.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class LifeCallsTests
{
    [Fact]
    public async Task A_life_is_played_to_its_end_and_remembered_once()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        Assert.Equal(life.Id, (await player.UserDataAsync()).CurrentWorldId);
        Assert.NotEmpty(await host.PictureAsync(life.World.Avatar));
        Assert.NotEmpty(await host.PictureAsync(life.World.CityBackgroundImage));

        // Overwritten by each year, so after the loop it holds what the year of death returned.
        var characterisation = "";
        while (life.World.IsAlive)
        {
            characterisation = await life.AgeAsync();
            if (life.World.Age == 30)
            {
                // Comparing the encoded bytes catches a change in any field of the world across
                // the restart. A life that ends before 30 skips this step.
                var before = Codec.EncodePlain(await life.ReadAsync());
                await host.RestartAsync();
                Assert.Equal(before, Codec.EncodePlain(await life.ReadAsync()));
            }
        }

        var data = await player.UserDataAsync();
        var remembered = Assert.Single(data.Characters!);
        Assert.Equal((life.World.Age, characterisation, ""), (remembered.DeathAge, remembered.Characteristic, data.CurrentWorldId));
        Assert.True(data.Score > 0);
        // The diary has an entry for age 0 as well, so a death at 72 leaves 73 entries.
        Assert.Equal(life.World.Age + 1, life.World.Diary!.Length);
        Assert.Empty(life.World.Actions!);
        // A finished life must be refused even on the route that skips the wait, so the wait
        // cannot be the reason.
        await player.RefusedAsync(Routes.AgeWorldWithNoTimeCard, new ApiAgeWorldPayload { Id = life.Id });
    }

    [Fact]
    public async Task A_custom_life_keeps_what_was_chosen_and_costs_elixir()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var choices = await player.CallAsync<ApiGetCustomGameDataResponse>(Routes.GetCustomGameData);
        var city = (await host.AppInfoAsync()).GeoData!.Single(country => country.ID == 97).Provinces![5].Counties![0].Cities![0];
        var face = choices.Male![2];
        // Builds a request that would be accepted, then lets spoil change one field, so each
        // refusal below can be put down to that field.
        ApiGenerateWorldPayload Request(Action<ApiGenerateWorldPayload>? spoil = null)
        {
            // The first name looks like markup followed by a placeholder, to show that it is
            // treated as plain text in both respects.
            var request = new ApiGenerateWorldPayload { FirstName = "<b>$age", LastName = "کاشانی", Gender = Gender.Male };
            (request.CustomMode, request.CityId, request.AvatarId, request.RaceId) = (true, city.ID, face.AvatarId, face.RaceId);
            spoil?.Invoke(request);
            return request;
        }

        await player.SetCountAsync(InventoryItemType.LifeElixir, 3);
        await player.RefusedAsync(Routes.GenerateWorld, Request(request => request.FirstName = "با"));
        // The appended character is an invisible text-direction control, which must not get into a
        // name.
        await player.RefusedAsync(Routes.GenerateWorld, Request(request => request.LastName = "کاشانی\u2067"));
        await player.RefusedAsync(Routes.GenerateWorld, Request(request => request.CityId = 1));
        await player.RefusedAsync(Routes.GenerateWorld, Request(request => request.RaceId = 9));
        var reply = await player.CallAsync<ApiGenerateWorldResponse>(Routes.GenerateWorld, Request());
        await player.RefusedAsync(Routes.GenerateWorld, Request());

        Assert.Equal(("<b>$age کاشانی", city.Title), (reply.World!.Fullname, reply.World.BirthCityName));
        // In the diary the angle brackets are replaced by look-alikes and '$age' is not filled in,
        // while Fullname above keeps the name as typed.
        Assert.Contains("‹b›$age", reply.World.Diary![0]);
        // Three minus the two that a custom life costs leaves one, so none of the refused requests
        // was charged.
        Assert.Equal(1, await player.CountAsync(InventoryItemType.LifeElixir));
        // The chosen face is compared at age 30, through the stored life, because a newborn's
        // picture would not be the one picked from the list.
        Assert.Equal(face.Avatar, await host.TransactAsync(call => Worlds.Latest(call, player.Id)!.Life.Face.ImageAt(30)));
    }

    [Fact]
    public async Task The_wait_between_years_is_skipped_only_for_a_fresh_video_or_a_gold_bar()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        var year = new ApiAgeWorldPayload { Id = life.Id };
        var video = new ApiAgeWorldWithVideoPayload { Id = life.Id, ValidationCode = "555555555" };
        // Exactly one, so the second use of the route without a time card has nothing left to pay
        // with.
        await player.SetCountAsync(InventoryItemType.MoneyPack3, 1);

        await life.AgeAsync();
        Assert.Equal(3000, life.World.TimeToAgeMs);
        await player.RefusedAsync(Routes.AgeWorld, year);
        (string, object)[] shortcuts = [(Routes.AgeWorldWithVideo, video), (Routes.AgeWorldWithNoTimeCard, year)];
        // Each shortcut works once. The repeat fails because the video's code has been used or the
        // single item is spent.
        foreach (var (route, request) in shortcuts)
        {
            await player.CallAsync(route, request);
            await life.ReadAsync();
            // Open questions also block the next year, so they are answered first; otherwise the
            // refusal below could have the wrong cause.
            await life.AnswerAllAsync();
            await player.RefusedAsync(route, request);
        }

        // One ordinary year and two shortcuts make three; the refused calls added nothing.
        Assert.Equal(3, life.World.Age);
    }

    [Fact]
    public async Task An_action_needs_its_owner_its_price_and_a_use_left()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        // One short of the price of 4,000,000, to test the boundary.
        await life.ChangeAsync(state => (state.Age, state.Money) = (20, 3_999_999));
        var massage = new ApiDoServerActionPayload { Id = life.Id, ServerActionIndex = life.Tile("ماساژ").ActionIndex };
        await player.RefusedAsync(Routes.DoServerAction, massage);

        await life.ChangeAsync(state => state.Money = 8_000_000);
        // Another registered player sends the very same request, now affordable, so ownership is
        // what refuses it.
        await (await host.RegisterAsync()).RefusedAsync(Routes.DoServerAction, massage);
        await life.PressAsync("ماساژ");
        // Pressing the tile raised a question, and a year cannot pass while one is unanswered.
        await player.RefusedAsync(Routes.AgeWorld, new ApiAgeWorldPayload { Id = life.Id });
        await life.AnswerAllAsync();

        Assert.Equal((4_000_000, true), (life.World.Money, life.Tile("ماساژ").Disabled));
        // The 4,000,000 left would pay for another turn, so this refusal comes from the used-up
        // action and not from the money.
        await player.RefusedAsync(Routes.DoServerAction, massage);
    }

    [Fact]
    public async Task An_option_takes_its_price_once_and_cancelling_costs_nothing()
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        await life.ChangeAsync(state => (state.Age, state.Illnesses["heart"]) = (60, 60));
        await life.AnswerAllAsync();
        await life.PressAsync("درمان بیماری قلبی");
        // Option 3 cancels. That the tile can be pressed again on the next line shows that
        // cancelling does not use up the action.
        await life.AnswerAsync(3);
        await life.PressAsync("درمان بیماری قلبی");
        // Kept before it is answered, since its prices and index are needed after it has left the
        // world.
        var question = life.World.Notifications![0];
        ApiDoServerEventActionPayload Answer(byte option) =>
            new() { Id = life.Id, ServerNotificationIndex = question.ActionIndex, Option = option };

        await player.SetCountAsync(InventoryItemType.HealthPack, 0);
        // Option 0 asks for 180,000,000 and option 2 for a health pack, of which the player now
        // has none.
        foreach (var option in new byte[] { 0, 2, 4 })
        {
            await player.RefusedAsync(Routes.DoServerEventAction, Answer(option));
        }

        await player.SetCountAsync(InventoryItemType.HealthPack, 2);
        await life.AnswerAsync(2);
        // The question has been answered, so its index no longer leads anywhere, even with a
        // different option.
        await player.RefusedAsync(Routes.DoServerEventAction, Answer(0));

        Assert.Equal((180_000_000, 1), (question.RequiredMoney![0], question.RequiredInventoryQuantity![2]));
        Assert.Equal(1, await player.CountAsync(InventoryItemType.HealthPack));
        Assert.DoesNotContain(life.World.Actions!, tile => tile.Title == "درمان بیماری قلبی");
    }
}
