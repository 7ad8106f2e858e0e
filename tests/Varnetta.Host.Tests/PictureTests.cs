/*
 * Checks the ids of pictures, the drawings behind the portraits, the mix of random faces and the
 * images served over HTTP. Only the last test starts a host; the others call the art and id code
 * directly.
 */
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
        // The literal pins the id, so a change in how ids are made fails here.
        Assert.Equal("d228cb696f1a8caf78912b704e4a8964", ImageId.Of("a"));
        Assert.Equal(ImageId.Of("❤"), ImageId.Of("❤\uFE0F"));
    }

    [Fact]
    public void Every_portrait_has_a_picture_at_every_age() =>
        Assert.DoesNotContain(Portrait.EveryPicture, face => !ArtLibrary.Load().Has(face));

    [Fact]
    public void Most_people_have_dark_hair_and_relatives_take_after_each_other()
    {
        // A fixed seed gives the same thousand faces on every run, so the range below cannot fail
        // by chance.
        var chance = new Random(1);
        var faces = Enumerable.Range(0, 1000).Select(_ => Portrait.Random(Gender.Male, chance)).ToList();

        Assert.InRange(faces.Count(face => face is { Skin: SkinTone.Light or SkinTone.Medium, Hair: not HairStyle.Red }), 850, 960);
        Assert.All(faces, face =>
        {
            var sister = face.Relative(Gender.Female, chance);
            Assert.Equal(face.Skin, sister.Skin);
            // A relative has the same hair or one of these two styles, never another.
            Assert.Contains(sister.Hair, new[] { face.Hair, HairStyle.Plain, HairStyle.Traditional });
        });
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
        // A clear corner and a solid middle show that transparency survives the serving.
        Assert.Equal((0, 255), (elixir.GetPixel(0, 0).Alpha, elixir.GetPixel(elixir.Width / 2, elixir.Height / 2).Alpha));

        // An id without a picture, an id without its extension, no name at all, and an encoded
        // path that climbs out of the folder.
        foreach (var path in new[] { $"{ImageId.Of("nothing")}.png", ImageId.Of("🎁"), "", "..%2F..%2Fvarnetta.db.png" })
        {
            Assert.Equal(HttpStatusCode.NotFound, (await host.Http.GetAsync($"images/{path}")).StatusCode);
        }
    }
}
