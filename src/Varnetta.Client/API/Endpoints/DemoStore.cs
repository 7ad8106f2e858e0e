namespace Varnetta.Client;

/// <summary>The host's side of the demonstration checkout.</summary>
public sealed class DemoStore(Base api)
{
    public Task<API_Response<ApiDemoPurchaseResponse>> Purchase(string sku, long orderId) =>
        api.Send_Request<ApiDemoPurchasePayload, ApiDemoPurchaseResponse>(Routes.DemoPurchase, new() { SKU = sku, OrderId = orderId });
}
