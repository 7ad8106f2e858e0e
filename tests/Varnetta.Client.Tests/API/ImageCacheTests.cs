/*
 * Checks how App.Base turns a picture's id into a sprite: from its file if that can be decoded,
 * otherwise by a download that is then kept as res_ plus the id, and with the placeholder when
 * neither works. The scripted server answers with a real PNG unless a test replaces Answer. Flows
 * go through Run, which also waits for the downloads that Lazy_Load_Resource leaves running.
 */
using SkiaSharp;
using Varnetta.Engine;
using static Varnetta.Client.Tests.ScriptedServer;

namespace Varnetta.Client.Tests;

public sealed class ImageCacheTests : ServicesBench
{
    private static readonly byte[] Png = MakePng();

    public ImageCacheTests() => Server.Answer = _ => Status(200, Png);

    [Fact]
    public void A_picture_is_fetched_once_and_then_comes_from_its_file()
    {
        // Both loads start in one frame, before either can have finished. The single request
        // counted at the end proves that they share a download.
        var sprites = Run(() => Task.WhenAll(App.Base.Load_Resource("a #1"), App.Base.Load_Resource("a #1")));

        Assert.NotEqual(Base.Placeholder, sprites[0]);
        Assert.Same(sprites[0], sprites[1]);
        Assert.Same(sprites[0], Run(() => App.Base.Load_Resource("a #1")));
        Assert.Equal(Png, Storage.Read("res_a #1.png"));

        // The services are new but the folder and the server's list of requests are kept, so
        // another download would show up in Seen.
        Restart();
        var picture = new Picture();
        App.Base.Lazy_Load_Resource("a #1", picture);
        // No frame has run since the call, so a picture that is on disk must be set before
        // Lazy_Load_Resource returns.
        Assert.NotEqual(Base.Placeholder, picture.Sprite);
        Assert.True(Run(() => App.Base.Cache_Resource("a #1")));
        // The id is escaped; a bare # would cut the path short and start a fragment.
        Assert.Equal("https://pictures.test/images/a%20%231.png", Assert.Single(Server.Seen).Url.AbsoluteUri);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("../settings")]
    [InlineData("a\\b")]
    [InlineData("a?b")]
    public void An_id_that_is_no_plain_name_touches_neither_disk_nor_network(string? id)
    {
        var picture = new Picture();
        App.Base.Lazy_Load_Resource(id, picture);
        Run(() => App.Base.Cache_Resource(id));

        Assert.Equal((Base.Placeholder, Base.Placeholder), (picture.Sprite, Run(() => App.Base.Load_Resource(id))));
        Assert.Empty(Server.Seen);
        // The folder itself must stay empty, so a refused id may not leave even an empty file
        // behind.
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void A_missing_picture_gets_three_tries_and_then_the_placeholder()
    {
        Server.Answer = _ => Status(404);

        Assert.Equal(Base.Placeholder, Run(() => App.Base.Load_Resource("inr_unknown")));

        // The second try comes one second after the first, and the third three seconds after the
        // second.
        Assert.Equal([0, 1, 4], Server.Seen.Select(request => request.At));
        Assert.Equal(Enumerable.Repeat("Warning Download Resource Error: inr_unknown", 3), Log);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_file_that_is_no_picture_is_fetched_again(int bytesKept)
    {
        // Zero bytes make an empty file. Forty bytes hold the PNG signature and header but no
        // image data, so the file looks like a picture until it is decoded.
        Storage.Write("res_a.png", Png.AsSpan(0, bytesKept));
        Storage.Write("res_b.png", Png.AsSpan(0, bytesKept));
        var picture = new Picture();

        var sprite = Run(() =>
        {
            App.Base.Lazy_Load_Resource("a", picture);
            return App.Base.Load_Resource("b");
        });

        Assert.DoesNotContain(Base.Placeholder, new[] { picture.Sprite, sprite });
        Assert.Equal(Png, Storage.Read("res_a.png"));
    }

    [Fact]
    public void A_late_download_does_not_replace_a_newer_choice()
    {
        var (reused, setDirectly) = (new Picture(), new Picture());

        Run(() =>
        {
            // The calls below run in one frame, while the download of "a" is still under way. Its
            // end must overwrite neither the placeholder that the empty id brings nor the sprite
            // set by hand.
            App.Base.Lazy_Load_Resource("a", reused);
            App.Base.Lazy_Load_Resource("", reused);
            App.Base.Lazy_Load_Resource("a", setDirectly);
            setDirectly.Sprite = Sprite.Named("other");
            return Task.CompletedTask;
        });

        Assert.Equal((Base.Placeholder, Sprite.Named("other")), (reused.Sprite, setDirectly.Sprite));
        // The download is still finished and kept, although no picture wants it any more.
        Assert.True(Storage.Exists("res_a.png"));
    }

    private static byte[] MakePng()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
