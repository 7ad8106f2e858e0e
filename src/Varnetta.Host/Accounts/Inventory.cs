/*
 * Reads and changes the item rows of the one player it was made for, each row holding the quantity
 * of one kind. Grant and Spend first pass their arguments through Check, then do their arithmetic
 * inside a single SQL statement, so nothing is computed from an earlier Count. ToWire turns the
 * rows into the full list that clients expect.
 */
using Varnetta.Host.Storage;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>One player's items. A quantity never goes below zero and never overflows.</summary>
public sealed class Inventory(Db db, string playerId)
{
    /// <summary>
    /// Bounds both a single request and the stored total, so a sum before capping is at most
    /// 2,000,000,000.
    /// </summary>
    public const long MaxQuantity = 1_000_000_000;

    private static readonly InventoryItemType[] Kinds = Enum.GetValues<InventoryItemType>();

    public long Count(InventoryItemType type) =>
        db.First<long>("SELECT Quantity FROM Items WHERE PlayerId = @playerId AND Type = @type", new { playerId, type });

    public void Grant(InventoryItemType type, long quantity = 1)
    {
        Check(type, quantity);
        // What goes over the cap is lost without a refusal: 999,999,995 plus 10 is stored as
        // 1,000,000,000.
        db.Execute(
            """
            INSERT INTO Items VALUES (@playerId, @type, @quantity)
            ON CONFLICT DO UPDATE SET Quantity = min(Quantity + @quantity, @MaxQuantity)
            """,
            new { playerId, type, quantity, MaxQuantity });
    }

    /// <summary>Refuses the call when the player has too few.</summary>
    public void Spend(InventoryItemType type, long quantity = 1)
    {
        Check(type, quantity);
        var changed = db.Execute(
            "UPDATE Items SET Quantity = Quantity - @quantity WHERE PlayerId = @playerId AND Type = @type AND Quantity >= @quantity",
            new { playerId, type, quantity });
        // No changed row means too few items, except that spending zero succeeds even without a
        // row.
        Refusal.Unless(changed > 0 || quantity == 0, $"not enough {type}");
    }

    /// <summary>An entry for every kind, even at zero: clients change entries but never add one.</summary>
    public InventoryItem[] ToWire()
    {
        var held = db.Query<(InventoryItemType, long)>("SELECT Type, Quantity FROM Items WHERE PlayerId = @playerId", new { playerId })
            .ToDictionary();
        return [.. Kinds.Select(type => new InventoryItem { Type = type, Quantity = held.GetValueOrDefault(type) })];
    }

    /// <summary>
    /// A negative quantity would turn Grant into a loss and Spend into a gain.
    /// </summary>
    private static void Check(InventoryItemType type, long quantity) =>
        Refusal.Unless(Enum.IsDefined(type) && quantity is >= 0 and <= MaxQuantity);
}
