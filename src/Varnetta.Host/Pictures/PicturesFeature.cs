/*
 * Answers picture requests by cutting the id out of the path and looking it up in the PictureFiles
 * that hosts with the same art library share. A name without the extension, or an id that no
 * picture has, ends in a 404 refusal.
 */
using Microsoft.AspNetCore.Http;
using Varnetta.Host.Serving;

namespace Varnetta.Host.Pictures;

/// <summary>Serves "images/ID.png" for every id that <see cref="ImageId"/> gives to a picture of the art library.</summary>
internal sealed class PicturesFeature(HostServices host) : Feature
{
    private const string Folder = "images/";
    private const string Extension = ".png";

    private readonly PictureFiles _files = PictureFiles.Of(host.Art);

    public override string Name => "pictures";

    public override void Map(RouteTable routes) => routes.MapRaw(HttpMethods.Get, Folder, ServeAsync);

    private Task ServeAsync(HttpContext http)
    {
        // The extra 1 is the path's leading slash, which Folder lacks: "/images/ab.png" loses 8
        // characters and leaves "ab.png".
        var file = http.Request.Path.Value![(1 + Folder.Length)..];
        var png = file.EndsWith(Extension, StringComparison.Ordinal) ? _files.Find(file[..^Extension.Length]) : null;
        return http.ReplyBytesAsync(png ?? throw new Refusal("no such picture", StatusCodes.Status404NotFound), "image/png");
    }
}
