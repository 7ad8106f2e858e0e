using System.Net;
using SkiaSharp;
using Varnetta.Art;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Ids_never_change_and_ignore_the_variation_selector()
    {
        Assert.Equal("d228cb696f1a8caf78912b704e4a8964", ImageId.Of("a"));
        Assert.Equal(ImageId.Of("❤"), ImageId.Of("❤\uFE0F"));
    }

    [Fact]
    public void Every_portrait_has_a_picture_at_every_age()
    {
        var faces =
            from gender in Enum.GetValues<Gender>()
            from skin in Enum.GetValues<SkinTone>()
            from hair in Enum.GetValues<HairStyle>()
            from age in Enumerable.Range(0, 120)
            select new Portrait(gender, skin, hair).EmojiAt(age);

        Assert.DoesNotContain(faces.Distinct(), face => !ArtLibrary.Load().Has(face));
    }

    [Fact]
    public async Task Avatars_and_drawings_are_served_at_their_own_size_and_nothing_else_is()
    {
        await using var host = await TestHost.StartAsync();
        foreach (var avatar in (await host.AppInfoAsync()).ProfileAvatars!)
        {
            Assert.Equal(new SKSizeI(256, 256), SKBitmap.DecodeBounds(await host.PictureAsync(avatar.Avatar)).Size);
        }

        using var elixir = SKBitmap.Decode(await host.PictureAsync(ImageId.Of("items/elixir")));
        Assert.Equal(ArtLibrary.Load().Find("items/elixir")!.Size.ToSizeI(), elixir.Info.Size);
        Assert.Equal((0, 255), (elixir.GetPixel(0, 0).Alpha, elixir.GetPixel(elixir.Width / 2, elixir.Height / 2).Alpha));

        foreach (var path in new[] { $"{ImageId.Of("nothing")}.png", ImageId.Of("🎁"), "", "..%2F..%2Fvarnetta.db.png" })
        {
            Assert.Equal(HttpStatusCode.NotFound, (await host.Http.GetAsync($"images/{path}")).StatusCode);
        }
    }
}
