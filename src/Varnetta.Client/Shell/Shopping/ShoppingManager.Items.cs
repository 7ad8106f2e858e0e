/*
 * Gives an inventory item type its Persian title and its picture. The two switches are separate,
 * so a new item type needs an arm in both, or it falls to their defaults.
 */
namespace Varnetta.Client;

public sealed partial class ShoppingManager
{
    public const string UnknownItemTitle = "???";

    public static string GetItemTitle(InventoryItemType item) => item switch
    {
        InventoryItemType.LifeElixir => "اکسیر زندگی",
        InventoryItemType.HealthPack => "ریواس (سلامتی)",
        InventoryItemType.HappinessPack => "زعفران (شادی)",
        InventoryItemType.SmartnessPack => "کندر (زیرکی)",
        InventoryItemType.LookPack => "کهربا (زیبایی)",
        InventoryItemType.MoneyPack3 => "شمش طلا",
        InventoryItemType.OnlineMiniGameTicket => "ژتون",
        _ => UnknownItemTitle,
    };

    /// <summary>
    /// LifeElixir has no arm here and gets its picture from the default, which also serves types
    /// that GetItemTitle would call UnknownItemTitle.
    /// </summary>
    public static Sprite GetSprite(InventoryItemType item) => item switch
    {
        InventoryItemType.HealthPack => "items/rhubarb",
        InventoryItemType.HappinessPack => "items/saffron",
        InventoryItemType.SmartnessPack => "items/frankincense",
        InventoryItemType.LookPack => "items/amber",
        InventoryItemType.MoneyPack3 => "items/gold",
        InventoryItemType.OnlineMiniGameTicket => "items/token",
        _ => "items/elixir",
    };
}
