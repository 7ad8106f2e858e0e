/*
 * Drives one life through its player's calls and keeps the world of the latest reply in World.
 * Ageing, pressing a tile and answering a popup each replace World, and the next tile or popup is
 * looked up in it, so the indexes sent are those of the last world seen here. ChangeAsync goes
 * past the wire into the store and then reads the world again.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

/// <summary>A player's life over the wire, holding the latest world as a client would.</summary>
public sealed class TestLife(TestHost host, TestPlayer player, string id, ClientWorld world)
{
    public string Id { get; } = id;

    public ClientWorld World { get; private set; } = world;

    public static async Task<TestLife> BeginAsync(TestHost host, TestPlayer player, params string[] cards)
    {
        // Takes the fourth character on offer, so the reply must hold at least four.
        var character = (await player.CallAsync<ApiGetRandomCharactersResponse>(Routes.GetRandomCharacters)).Characters![3];
        var reply = await player.CallAsync<ApiGenerateWorldResponse>(Routes.GenerateWorld, new ApiGenerateWorldPayload
        {
            FirstName = character.First_Name,
            LastName = character.Last_Name,
            Gender = character.Gender,
            CityId = character.City_ID,
            AvatarId = character.Avatar_ID,
            RaceId = character.Race_ID,
            Cards = cards,
        });
        return new TestLife(host, player, reply.Id!, reply.World!);
    }

    /// <summary>
    /// Throws when the latest world has no action with this title; of several, the first is taken.
    /// </summary>
    public ClientActionIcon Tile(string title) => World.Actions!.First(tile => tile.Title == title);

    public async Task<ClientWorld> ReadAsync() =>
        World = (await player.CallAsync<ApiReadWorldDataResponse>(Routes.ReadWorldData, new ApiReadWorldDataPayload { Id = Id })).World!;

    /// <summary>Arranges the stored life directly.</summary>
    public async Task ChangeAsync(Action<Life> change)
    {
        await host.TransactAsync(call =>
        {
            var caller = call.As(call.Players.Get(player.Id));
            var moment = Worlds.Open(caller, Id);
            change(moment.Life);
            new Worlds(host.Host.Services).Save(caller, moment);
        });
        // The change did not come through a reply, so World would still show the old state without
        // this read.
        await ReadAsync();
    }

    /// <summary>Waits, lives a year and answers its popups. Returns the year's characterisation.</summary>
    public async Task<string> AgeAsync()
    {
        // Moves the virtual clock by the wait that the latest world states, so no real time
        // passes.
        host.Time.Advance(TimeSpan.FromMilliseconds(World.TimeToAgeMs));
        var reply = await player.CallAsync<ApiAgeWorldResponse>(Routes.AgeWorld, new ApiAgeWorldPayload { Id = Id });
        World = reply.World!;
        await AnswerAllAsync();
        return reply.Characteristic!;
    }

    public async Task PressAsync(string title)
    {
        var request = new ApiDoServerActionPayload { Id = Id, ServerActionIndex = Tile(title).ActionIndex };
        World = (await player.CallAsync<ApiDoServerActionResponse>(Routes.DoServerAction, request)).World!;
    }

    public async Task AnswerAsync(int option)
    {
        // Answers the first popup only; the reply brings the world with those that remain.
        var request = new ApiDoServerEventActionPayload { Id = Id, ServerNotificationIndex = World.Notifications![0].ActionIndex };
        request.Option = (byte)option;
        World = (await player.CallAsync<ApiDoServerEventActionResponse>(Routes.DoServerEventAction, request)).world!;
    }

    /// <summary>Takes the first free option of every popup.</summary>
    public async Task AnswerAllAsync()
    {
        while (World.Notifications is [var popup, ..])
        {
            // An option is free when its money and item quantity add up to 0: with money 500, 0
            // and quantities 0, 0 this picks option 1. Without a money list option 0 is taken, and
            // a popup with no free option throws.
            await AnswerAsync(Enumerable.Range(0, popup.Options!.Length).First(
                option => popup.RequiredMoney is null || popup.RequiredMoney[option] + popup.RequiredInventoryQuantity![option] == 0));
        }
    }
}
