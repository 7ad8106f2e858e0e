namespace Varnetta.Client.Scenes.Game;

/// <summary>One tile of the phone's shop. A price of 0 or less is no price; an item with two prices costs both.</summary>
internal sealed record PurchasableItem(
    int Id, string? Title, string? Icon, long Cost, int GoldBars, SocialAppItemType Type, bool Purchased);
