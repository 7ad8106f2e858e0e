/*
 * Reads the embedded "trips" content once, when the type is first used, into a shared list. ToWire
 * gives the client's form of an entry, which leaves out Memory, since that text goes only into the
 * diary.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Travel;

/// <param name="Memory">What the traveller tells the diary about it.</param>
internal sealed record Destination(int Id, string Title, bool IsDomestic, string Picture, string Caption, string Memory)
{
    public static IReadOnlyList<Destination> All { get; } = [.. ContentFiles.ParseEmbedded("trips").Items.Select(Read)];

    public TravelItem ToWire() => new() { Id = Id, Title = Title, IsDomestic = IsDomestic, Image = ImageId.Of(Picture), Credit = Caption };

    private static Destination Read(ContentNode node)
    {
        node.Allow("id title abroad picture caption memory");
        var picture = "trips/" + node["picture"].Text;
        // An entry counts as domestic unless it sets "abroad", so the flag is turned round here.
        return new(node["id"].Number, node["title"].Text, !node.IsSet("abroad"), picture, node["caption"].Text, node["memory"].Text);
    }
}
