namespace Varnetta.Client;

/// <summary>What the shop hands to the checkout.</summary>
/// <param name="Price">In toman.</param>
internal sealed record Order(string Sku, string Title, long Price, Sprite Icon);
