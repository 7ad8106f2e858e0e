/*
 * Checks three sets of phone rules without pressing anything on a screen: the battery's look, the
 * view chosen for a post's photo, and the file that keeps posts between runs. Battery and photo
 * rules are called directly with inputs at their boundaries. The posts file gets a real game for
 * its loop, storage and log, because loading and writing are asynchronous and must be awaited
 * through the game. GetPosts shows what the latest LoadPosts brought in, so the order of loads and
 * writes decides each expected list.
 */
using Varnetta.Client.Scenes.Game;

namespace Varnetta.Client.Tests;

public sealed class PhoneRulesTests
{
    [Fact]
    public void The_battery_changes_colour_at_a_fifth_and_a_tenth_and_never_shows_nothing()
    {
        // A capacity of zero counts as full, and a charge above the capacity is cut to 100, as 12
        // of 10 shows.
        Assert.Equal(new(100, 1, BatteryLevel.Green), BatteryLevel.Of(0, 0));
        Assert.Equal(new(100, 1, BatteryLevel.Green), BatteryLevel.Of(12, 10));
        Assert.Equal(new(21, 0.21f, BatteryLevel.Green), BatteryLevel.Of(21, 100));
        // Both limits belong to the lower colour: 21 of 100 is still green, exactly 20 is yellow
        // and exactly 10 is red.
        Assert.Equal(new(20, 0.2f, BatteryLevel.Yellow), BatteryLevel.Of(20, 100));
        Assert.Equal(new(10, 0.1f, BatteryLevel.Red), BatteryLevel.Of(10, 100));
        // An empty battery keeps a floor, and the two floors differ: the number stops at 1 while
        // the fill stops at 0.1.
        Assert.Equal(new(1, 0.1f, BatteryLevel.Red), BatteryLevel.Of(0, 10));
    }

    [Fact]
    public void A_posts_photo_follows_its_caption_then_its_kind_then_its_page()
    {
        (string? Title, string? Feature, string? Category, string[] Views)[] cases =
        [
            ("عکس امروز", "نور غروب", "آشپزی", ["sunset"]),
            ("غروب‌های ساحل", null, null, ["sunset"]),
            ("برف دماوند", "نور غروب", "سفر و طبیعت", ["peak"]),
            ("شام در پاریس", null, null, ["eiffel"]),
            ("كوه", null, null, ["peak"]),
            ("قرمه‌سبزی مادربزرگ", "سلفی", "آشپزی", ["caspian", "bazaar"]),
            ("بازارچه‌ی قدیمی", "حال و هوای قدیمی", null, ["bazaar"]),
            ("شبنم صبحگاهی", null, null, ["caspian", "bazaar", "peak", "bridge", "island", "columns", "desert", "sunset"]),
            ("هندوانه‌ی خنک", null, null, ["caspian", "bazaar", "peak", "bridge", "island", "columns", "desert", "sunset"]),
        ];
        // A view depends on the post's number as well as its texts, so sixteen numbers are tried
        // and the distinct views are sorted. Cases that list all eight views need these sixteen
        // numbers to reach every one of them.
        string Shown(string? title, string? feature, string? category) =>
            string.Join(" ", Enumerable.Range(1, 16).Select(number => PostScene.For(number, title, feature, category)).Distinct().Order());
        Assert.Equal(
            cases.Select(entry => (entry.Title, string.Join(" ", entry.Views.Order()))),
            cases.Select(entry => (entry.Title, Shown(entry.Title, entry.Feature, entry.Category))));
    }

    [Fact]
    public void The_servers_count_says_how_much_of_the_posts_file_is_the_pages()
    {
        using var world = new TestWorld();
        var game = world.NewGame();
        var storage = game.App.Services.Platform.Storage;
        var file = new PostsFile(game.App.Loop, storage, game.App.Log);
        // The likes need more than 32 bits, so the comparison after reloading would fail if the
        // file narrowed them.
        var advert = new ImageAppFilePostItem { Title = "", IsAds = true, Likes = 1L << 40, Comments = 1 };
        void Write(string title) => game.Await(() => file.WritePost(new() { Title = title }));
        IEnumerable<string?> Load(int count)
        {
            game.Await(() => file.LoadPosts(count));
            return file.GetPosts().Select(post => post.Title);
        }

        // A post kept before posts had views, one whose view is not ours, and one whose view is.
        storage.Write(PostsFile.FileName, Convert.FromHexString("919394A162C2000095A163C20000AA2E2E2F7365637265747395A164C20000A673756E736574"));
        Assert.Equal(["b", "c", "d"], Load(3));
        Assert.Equal([null, null, "sunset"], file.GetPosts().Select(post => post.Scene));
        // Loading none empties the list, so the next write leaves a file with the advert alone and
        // its exact bytes can be compared.
        game.Await(() => file.LoadPosts(0));
        game.Await(() => file.WritePost(advert));
        Assert.Equal("919195A0C3CF000001000000000001C0", Convert.ToHexString(storage.Read(PostsFile.FileName)));
        Write("b");
        Write("c");
        // Three posts are kept but two are asked for, so "c" is dropped. The next write saves that
        // cut, which is why "d" follows "b" below, and the missing fourth post comes back blank.
        Assert.Equal(["", "b"], Load(2));
        Assert.Equal(advert, file.GetPosts()[0]);
        Write("d");
        Assert.Equal(["", "b", "d", ""], Load(4));

        // A count of zero forgets what was kept, and the next write starts the file over.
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
        // The damaged bytes survive under a numbered name, and the posts asked for come back
        // blank, so the following write lands after two blanks.
        Assert.Equal(damaged, storage.Read($"{PostsFile.FileName}.damaged1"));
        Write("after");
        Assert.Equal(["", "", "after"], Load(3));

        storage.ReadsFail = true;
        Assert.Equal(["", "", ""], Load(3));
        // A failed read still yields blank posts, but writing them would destroy what the file
        // holds, so the write throws instead. Once reads work again "after" is still third, and no
        // second damaged copy was made.
        Assert.Throws<IOException>(() => Write("while busy"));
        storage.ReadsFail = false;
        Assert.Equal(["", "", "after", ""], Load(4));
        Assert.False(storage.Exists($"{PostsFile.FileName}.damaged2"));
    }
}
