using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class PhoneRulesTests
{
    [Fact]
    public void The_battery_changes_colour_at_a_fifth_and_a_tenth_and_never_shows_nothing()
    {
        Assert.Equal(new(100, 1, BatteryLevel.Green), BatteryLevel.Of(0, 0));
        Assert.Equal(new(100, 1, BatteryLevel.Green), BatteryLevel.Of(12, 10));
        Assert.Equal(new(21, 0.21f, BatteryLevel.Green), BatteryLevel.Of(21, 100));
        Assert.Equal(new(20, 0.2f, BatteryLevel.Yellow), BatteryLevel.Of(20, 100));
        Assert.Equal(new(10, 0.1f, BatteryLevel.Red), BatteryLevel.Of(10, 100));
        Assert.Equal(new(1, 0.1f, BatteryLevel.Red), BatteryLevel.Of(0, 10));
    }

    [Fact]
    public void The_servers_count_says_how_much_of_the_posts_file_is_the_pages()
    {
        using var world = new TestWorld();
        var game = world.NewGame();
        var storage = game.App.Services.Platform.Storage;
        var file = new PostsFile(game.App.Loop, storage, game.App.Log);
        var advert = new ImageAppFilePostItem { Title = "", IsAds = true, Likes = 1L << 40, Comments = 1 };
        void Write(string title) => game.Await(() => file.WritePost(new() { Title = title }));
        IEnumerable<string?> Load(int count)
        {
            game.Await(() => file.LoadPosts(count));
            return file.GetPosts().Select(post => post.Title);
        }

        game.Await(() => file.WritePost(advert));
        Assert.Equal("919194A0C3CF000001000000000001", Convert.ToHexString(storage.Read(PostsFile.FileName)));
        Write("b");
        Write("c");
        Assert.Equal(["", "b"], Load(2));
        Assert.Equal(advert, file.GetPosts()[0]);
        Write("d");
        Assert.Equal(["", "b", "d", ""], Load(4));

        Assert.Empty(Load(0));
        Write("a new life");
        Assert.Equal(["a new life", ""], Load(2));

        storage.Write(PostsFile.FileName, [0xC1]);
        Assert.Equal([""], Load(1));
    }

    [Fact]
    public void A_damaged_posts_file_is_set_aside_and_an_unreadable_one_is_never_written_over()
    {
        using var world = new TestWorld();
        var game = world.NewGame();
        var storage = new FaultyStorage(game.App.Services.Platform.Storage);
        var file = new PostsFile(game.App.Loop, storage, game.App.Log);
        void Write(string title) => game.Await(() => file.WritePost(new() { Title = title }));
        IEnumerable<string?> Load(int count)
        {
            game.Await(() => file.LoadPosts(count));
            return file.GetPosts().Select(post => post.Title);
        }

        byte[] damaged = [0x91, 0x92, 0x94, 0xA1];
        storage.Write(PostsFile.FileName, damaged);
        Assert.Equal(["", ""], Load(2));
        Assert.Equal(damaged, storage.Read($"{PostsFile.FileName}.damaged1"));
        Write("after");
        Assert.Equal(["", "", "after"], Load(3));

        storage.ReadsFail = true;
        Assert.Equal(["", "", ""], Load(3));
        Assert.Throws<IOException>(() => Write("while busy"));
        storage.ReadsFail = false;
        Assert.Equal(["", "", "after", ""], Load(4));
        Assert.False(storage.Exists($"{PostsFile.FileName}.damaged2"));
    }
}
