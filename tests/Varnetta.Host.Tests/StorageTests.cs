using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class StorageTests
{
    /// <summary>A queue of transactions on pool threads would hold the threads that the sockets' handshakes need.</summary>
    [Fact]
    public async Task Transactions_run_in_their_order_on_a_thread_of_their_own()
    {
        await using var host = await TestHost.StartAsync();
        List<int> order = [];

        var runs = await Task.WhenAll(Enumerable.Range(0, 50).Select(index => host.TransactAsync(_ =>
        {
            order.Add(index);
            return (Thread.CurrentThread.IsThreadPoolThread, Environment.CurrentManagedThreadId);
        })));

        Assert.DoesNotContain(runs, run => run.IsThreadPoolThread);
        Assert.Single(runs.Select(run => run.CurrentManagedThreadId).Distinct());
        Assert.Equal(Enumerable.Range(0, 50), order);
    }

    /// <summary>Work that waits together is stored by one commit; each piece that throws must still be undone alone.</summary>
    [Fact]
    public async Task A_failure_among_waiting_work_undoes_only_its_own()
    {
        await using var host = await TestHost.StartAsync();
        await host.TransactAsync(call => call.Db.Execute("CREATE TABLE Probe (Id INTEGER PRIMARY KEY)"));
        using var release = new ManualResetEventSlim();

        var holding = host.TransactAsync(_ => release.Wait(TimeSpan.FromSeconds(30)));
        var pieces = Enumerable.Range(1, 6).Select(id => host.TransactAsync(call =>
        {
            call.Db.Execute("INSERT INTO Probe VALUES (@id)", new { id });
            return id % 3 == 0 ? throw new Refusal("a refusal") : id;
        })).ToList();
        release.Set();
        await holding;

        foreach (var (piece, id) in pieces.Select((piece, index) => (piece, index + 1)))
        {
            if (id % 3 == 0)
            {
                await Assert.ThrowsAsync<Refusal>(() => piece);
            }
            else
            {
                Assert.Equal(id, await piece);
            }
        }

        Assert.Equal([1L, 2L, 4L, 5L], await host.TransactAsync(call => call.Db.Query<long>("SELECT Id FROM Probe ORDER BY Id")));
    }

    /// <summary>Statements are prepared once and kept, so nothing of one call may stay behind for the next.</summary>
    [Fact]
    public async Task A_kept_statement_is_bound_afresh_at_every_use()
    {
        await using var host = await TestHost.StartAsync();
        const string insert = "INSERT INTO Probe VALUES (@Id, @Kind, @Note)";
        const string byIds = "SELECT Id FROM Probe WHERE Id IN @ids ORDER BY Id";

        var read = await host.TransactAsync(call =>
        {
            var db = call.Db;
            db.Execute("CREATE TEMP TABLE Probe (Id INTEGER PRIMARY KEY, Kind INTEGER NOT NULL, Note TEXT)");
            var inserted = db.Execute(insert, new[] { new { Id = 1, Kind = Gender.Female, Note = (string?)"first" }, new { Id = 2, Kind = Gender.Male, Note = (string?)null } });
            Assert.Throws<Microsoft.Data.Sqlite.SqliteException>(() => db.Execute(insert, new { Id = 1, Kind = Gender.Male, Note = "again" }));
            db.Execute(insert, new { Id = 3, Kind = Gender.Male, Note = (string?)null });
            return (
                Inserted: inserted,
                Kinds: db.Query<Gender>("SELECT Kind FROM Probe ORDER BY Id"),
                Notes: db.Query<string?>("SELECT Note FROM Probe ORDER BY Id"),
                None: db.Query<long>(byIds, new { ids = Array.Empty<long>() }),
                One: db.Query<long>(byIds, new { ids = new[] { 2L } }),
                Three: db.Query<long>(byIds, new { ids = new[] { 3L, 1L, 2L } }),
                Missing: db.First<int?>("SELECT Kind FROM Probe WHERE Id = @Id", new { Id = 9 }),
                Any: db.Any("SELECT 1 FROM Probe WHERE Note = @Note", new { Note = "first" }),
                Row: db.First<(long Id, string? Note)>("SELECT Id, Note FROM Probe WHERE Id = @Id", new { Id = 1 }));
        });

        Assert.Equal(2, read.Inserted);
        Assert.Equal([Gender.Female, Gender.Male, Gender.Male], read.Kinds);
        Assert.Equal(["first", null, null], read.Notes);
        Assert.Empty(read.None);
        Assert.Equal([2L], read.One);
        Assert.Equal([1L, 2L, 3L], read.Three);
        Assert.Null(read.Missing);
        Assert.True(read.Any);
        Assert.Equal((1L, "first"), read.Row);
    }

    /// <summary>
    /// A life is decoded before its request's turn, with its caller; a change stored in between must win over what was
    /// read, whether it was committed before the turn or waits for the same commit.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public async Task What_is_read_ahead_of_a_change_is_not_used(bool inTheSameCommit, bool toTheToken)
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        host.Time.Advance(TimeSpan.FromMilliseconds(life.World.TimeToAgeMs));
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();

        // Something holds the queue while the year is read ahead: the change itself, or work before it, which the change
        // and the year's turn then follow into one batch.
        var holding = inTheSameCommit ? host.TransactAsync(_ =>
        {
            held.Set();
            release.Wait(TimeSpan.FromSeconds(30));
        }) : Task.CompletedTask;
        held.Wait(inTheSameCommit ? TimeSpan.FromSeconds(30) : TimeSpan.Zero);
        var change = host.TransactAsync(call =>
        {
            if (toTheToken)
            {
                call.Db.Execute("UPDATE TemporaryTokens SET ExpiresAt = @past WHERE PlayerId = @Id", new { past = call.Now.AddDays(-1), player.Id });
            }
            else
            {
                var caller = call.As(call.Players.Get(player.Id));
                var moment = Worlds.Open(caller, life.Id);
                moment.Life.Money = 777_000_000_000;
                Worlds.SaveUnseen(caller, moment.Life);
            }

            release.Wait(TimeSpan.FromSeconds(30));
        });
        var year = player.PostAsync(Routes.AgeWorld, Codec.Encode(new ApiAgeWorldPayload { Id = life.Id }));
        await Task.Delay(500);
        release.Set();
        await Task.WhenAll(holding, change);

        using var reply = await year;
        if (toTheToken)
        {
            Assert.Equal(401, (int)reply.StatusCode);
        }
        else
        {
            var world = Codec.Decode<ApiAgeWorldResponse>(await reply.Content.ReadAsByteArrayAsync())!.World!;
            Assert.InRange(world.Money, 700_000_000_000, long.MaxValue);
        }
    }

    /// <summary>
    /// A life is encoded once its turn has returned, beside the queue. A later turn of the same batch still reads what the
    /// earlier one stored, and a turn that fails undoes its own save and nothing of the other's.
    /// </summary>
    [Theory]
    [InlineData(false, false, 222L)]
    [InlineData(false, true, 111L)]
    [InlineData(true, false, 222L)]
    [InlineData(true, true, null)]
    public async Task A_save_that_waits_for_its_encoding_is_what_the_next_turn_reads(bool firstFails, bool secondFails, long? stored)
    {
        await using var host = await TestHost.StartAsync();
        var player = await host.RegisterAsync();
        var life = await TestLife.BeginAsync(host, player);
        var born = await host.TransactAsync(call => Worlds.Latest(call, player.Id)!.Life.Money);
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holding = host.TransactAsync(_ =>
        {
            held.Set();
            release.Wait(TimeSpan.FromSeconds(30));
        });
        held.Wait(TimeSpan.FromSeconds(30));

        Task Change(long money, long before, bool fails) => host.TransactAsync(call =>
        {
            var caller = call.As(call.Players.Get(player.Id));
            var moment = Worlds.Open(caller, life.Id);
            Assert.Equal(before, moment.Life.Money);
            moment.Life.Money = money;
            Worlds.SaveUnseen(caller, moment.Life);
            Refusal.Unless(!fails, "told to fail");
        });

        var first = Change(111, before: born, firstFails);
        var second = Change(222, before: firstFails ? born : 111, secondFails);
        release.Set();
        await holding;
        await Task.WhenAll(first.ContinueWith(_ => { }), second.ContinueWith(_ => { }));
        Assert.Equal((firstFails, secondFails), (first.IsFaulted, second.IsFaulted));

        var money = await host.TransactAsync(call => Worlds.Latest(call, player.Id)!.Life.Money);
        Assert.Equal(stored ?? born, money);
    }

    /// <summary>
    /// The queue leaves copying the log into the file to a connection of its own. Under writes that never pause, that one
    /// never catches up, and the queue must then copy the rest, or the log grows without end.
    /// </summary>
    [Fact]
    public async Task The_log_stays_short_while_writes_never_pause()
    {
        await using var host = await TestHost.StartAsync();
        var log = new FileInfo(Path.Combine(host.Settings.DataDirectory, "varnetta.db-wal"));
        var page = new string('ن', 4000);
        await host.TransactAsync(call => call.Db.Execute("CREATE TABLE Probe (Id INTEGER PRIMARY KEY, Page TEXT NOT NULL)"));

        // Over 20 MB in all, which the log would hold whole if nothing were copied.
        await Task.WhenAll(Enumerable.Range(0, 6000).Select(id => host.TransactAsync(call => call.Db.Execute(
            "INSERT INTO Probe VALUES (@id, @page); DELETE FROM Probe WHERE Id < @id - 10", new { id, page }))));

        log.Refresh();
        Assert.InRange(log.Length, 1, 12_000_000);
        Assert.Equal(0L, await host.TransactAsync(call => call.Db.First<long>("PRAGMA wal_autocheckpoint")));
    }
}
