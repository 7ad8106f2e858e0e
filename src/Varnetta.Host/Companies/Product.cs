/*
 * Holds the catalogue of products, read once from the embedded content. Each content line becomes
 * a run of products with rising levels, and Find and Next look them up by an id made of category
 * and level.
 */
using Varnetta.Host.Lives;
using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Companies;

/// <param name="Worth">The cost of founding at level 1, and the measure of all of a company's other amounts.</param>
internal sealed record Product(int Category, int Level, string Title, string Icon, long Worth)
{
    public static IReadOnlyList<Product> All { get; } = [.. ContentFiles.ParseEmbedded("products").Items.SelectMany(ReadLine)];

    /// <summary>
    /// Category 3 at level 2 gives 302. A line must have fewer than 100 levels, or its ids would
    /// run into the next category.
    /// </summary>
    public int Id => (Category * 100) + Level;

    /// <summary>
    /// Null at the last level of a line, as no product has the following id.
    /// </summary>
    public Product? Next => Find(Id + 1);

    public static Product? Find(int id) => All.FirstOrDefault(product => product.Id == id);

    public ClientCompanyProduct ToWire() =>
        new() { Id = Id, Category = Category, Level = Level, Title = Title, Icon = ImageId.Of(Icon), InitialCost = Worth };

    /// <summary>
    /// Level is the place in the line plus one, and each level doubles the cost: a line cost of
    /// 1,000 gives 1,000, 2,000 and 4,000. Reordering a line's products therefore changes their ids
    /// and costs.
    /// </summary>
    private static IEnumerable<Product> ReadLine(ContentNode line) => line["products"].Items.Select((node, place) =>
        new Product(line["category"].Number, place + 1, node["title"].Text, node["icon"].Text, line["cost"].Amount << place));
}
