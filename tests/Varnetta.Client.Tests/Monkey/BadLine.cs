/*
 * Puts random faults between a game and its host. Spoil hangs a handler on each route of a Wire,
 * and the handler either forwards an exchange or hands it to Fail, which acts out one fault and
 * counts it. The counts add up over repeated calls of Spoil, and ToString lists them.
 */
using System.Net;

namespace Varnetta.Client.Tests;

internal enum Fault
{
    Drop,
    Stall,
    LostReply,
    Refusal,
    Noise,

    /// <summary>A well-formed reply that is not the host's. The game cannot know, and may believe it until it next asks.</summary>
    Lie,
}

/// <summary>Makes a share of a game's exchanges go wrong.</summary>
internal sealed class BadLine(Random seeds)
{
    private static readonly int[] Statuses = [300, 300, 204, 401, 404, 422, 500, 503];

    private readonly int[] _counts = new int[Enum.GetValues<Fault>().Length];

    public override string ToString() => string.Join(", ", Enum.GetValues<Fault>().Select(fault => $"{fault} {_counts[(int)fault]}"));

    public void Spoil(Wire wire, Fault[] faults, double share)
    {
        // Each route has dice of its own, since the order in which two exchanges begin is the thread pool's.
        foreach (var route in typeof(Routes).GetFields().Select(field => field.GetValue(null)).OfType<string>().Append(Wire.AnyRoute))
        {
            var dice = new Random(seeds.Next());
            wire.On(route, (forward, cancel) =>
            {
                Random random;
                lock (dice)
                {
                    // Random is not thread-safe, so the shared draw is locked. Later choices for
                    // this exchange come from its own generator and need no lock.
                    random = new Random(dice.Next());
                }

                return random.NextDouble() < share ? Fail(random.GetItems(faults, 1)[0], random, wire, forward, cancel) : forward();
            });
        }
    }

    private async Task<HttpResponseMessage> Fail(
        Fault fault, Random random, Wire wire, Func<Task<HttpResponseMessage>> forward, CancellationToken cancel)
    {
        Interlocked.Increment(ref _counts[(int)fault]);
        switch (fault)
        {
            case Fault.Drop:
                throw new HttpRequestException("The line is cut.");
            case Fault.Stall:
                return await wire.Hang(cancel);
            case Fault.Refusal:
                return new HttpResponseMessage((HttpStatusCode)random.GetItems(Statuses, 1)[0]);
        }

        using var reply = await forward();
        // Only a 200 reply can be turned into noise or a lie. Any other is lost instead, yet stays
        // counted under the fault that was drawn.
        if (fault == Fault.LostReply || reply.StatusCode != HttpStatusCode.OK)
        {
            (reply.StatusCode == HttpStatusCode.SwitchingProtocols ? wire.Hub : null)?.Dispose();
            throw new HttpRequestException("The reply was lost.");
        }

        var body = await reply.Content.ReadAsByteArrayAsync(cancel);
        // Garbler has to unpack MessagePack, so a lie about anything else, or about an empty body,
        // becomes noise.
        var isRecord = reply.Content.Headers.ContentType?.MediaType == "application/vnd.msgpack" && body.Length > 0;
        return Wire.Ok(fault == Fault.Lie && isRecord ? new Garbler(random).Garble(body) : Noise(body, random));
    }

    /// <summary>
    /// In MessagePack 0xC0 is a bare nil and 0xC1 is never used, so the one decodes to nothing and
    /// the other not at all.
    /// </summary>
    private static byte[] Noise(byte[] body, Random random) => random.Next(4) switch
    {
        0 => body[..(body.Length / 2)],
        1 => [.. "<html>Sign in to use this network</html>"u8],
        2 => [0xC0],
        _ => [0xC1, .. body],
    };
}
