/*
 * Sends one bazaar purchase by its id; the reply body is not read.
 */
namespace Varnetta.Client;

/// <summary>The card bazaar.</summary>
public sealed class Card(Base api)
{
    public Task<API_Response> Purchase(int cardBazaarId) =>
        api.Send_Request(Routes.CardPurchase, new ApiCardPurchasePayload { CardBazaarId = cardBazaarId });
}
