/*
 * Checks that client and host agree again after a yearly call goes wrong, either because the reply
 * is lost or because the host cannot write its database.
 */
namespace Varnetta.Client.Tests;

public sealed class CatchUpTests
{
    [Fact]
    public void A_year_whose_reply_was_lost_is_caught_up_with()
    {
        using var world = new TestWorld();
        var game = world.GameInTown(age: 25);
        game.Wire.LoseReply(Routes.AgeWorld);
        game.Press("btnAge");
        game.WaitForToast("خطا");

        // With this call refused too, the age can only rise by catching up with the year the host
        // already lived.
        game.Wire.Refuse(Routes.AgeWorld);
        game.Press("btnAge");

        game.Until(() => game.GameData.world!.Age > 25);
        game.AssertAgreesWithHost();
    }

    [Fact]
    public void A_host_that_cannot_write_gives_a_message_and_keeps_the_life()
    {
        using var world = new TestWorld();
        var game = world.GameInTown(age: 25);
        world.Log.ExpectFailedCalls();
        world.Log.Expect("readonly database");
        MakeReadOnly(world);

        game.Press("btnAge");
        game.WaitForToast("خطا");

        world.StopHost();
        world.StartHost();
        Assert.Equal(26, game.AgeYear().GameData.world!.Age);
    }

    private static void MakeReadOnly(TestWorld world) =>
        world.Host.Services.TransactAsync(call => call.Db.Execute("PRAGMA query_only = ON")).GetAwaiter().GetResult();
}
