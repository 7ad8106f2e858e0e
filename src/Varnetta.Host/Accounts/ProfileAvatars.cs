using Varnetta.Host.Pictures;
using Varnetta.Protocol;

namespace Varnetta.Host.Accounts;

/// <summary>The avatars that a profile can wear. Some are bought once, with amber.</summary>
internal static class ProfileAvatars
{
    private const int Opaque = unchecked((int)0xFF000000);

    // An avatar's id is its place here, counted from 1, and accounts store it: add at the end only.
    private static readonly (string Picture, int Cost)[] All =
    [
        ("👩🏻", 0), ("👨🏻", 0), ("🧕🏻", 0), ("🧔🏻‍♂️", 0), ("👩🏼‍🦱", 0), ("👨🏻‍🦱", 0), ("👩🏻‍🦰", 0), ("👨🏼", 0),
        ("👧🏻", 0), ("👦🏼", 0), ("👵🏼", 0), ("👴🏻", 0),
        ("👩🏻‍🎨", 3), ("👨🏼‍🍳", 3), ("👩🏼‍🔬", 3), ("👨🏻‍🌾", 3), ("🐱", 3), ("🦊", 3), ("🐼", 3), ("🦉", 3),
        ("👩🏼‍🚀", 5), ("👨🏻‍✈️", 5), ("🕵🏻", 5), ("🥷🏼", 5), ("🐯", 5), ("🐴", 5), ("🦜", 5), ("🐪", 5),
        ("🧙🏼‍♂️", 10), ("🧚🏻‍♀️", 10), ("🦁", 10), ("🦚", 10), ("👸🏻", 20), ("🤴🏼", 20), ("🧞‍♂️", 20), ("🦄", 20),
    ];

    // The town's turquoise, lapis, saffron, pomegranate, pistachio and violet. On the wire red is the lowest byte.
    private static readonly int[] Colors = [0xC4CB4F, 0xE8A06F, 0x5CC8FF, 0x8C8CF2, 0x7FD49A, 0xE89BB8];

    private static readonly int[] Free = [.. Enumerable.Range(1, All.Length).Where(id => All[id - 1].Cost == 0)];

    public static int Count => All.Length;

    public static string ImageOf(int id) => ImageId.Of(All[id - 1].Picture);

    public static int RandomFree(Random chance) => Free[chance.Next(Free.Length)];

    public static int RandomColor(Random chance) => Colors[chance.Next(Colors.Length)] | Opaque;

    public static ClientProfileAvatar[] ToWire() =>
        [.. All.Select((avatar, i) => new ClientProfileAvatar { Id = i + 1, Avatar = ImageOf(i + 1), AmberCost = avatar.Cost })];

    public static int[] Purchased(PlayerCall call) =>
        [.. call.Db.Query<int>("SELECT AvatarId FROM PurchasedAvatars WHERE PlayerId = @Id", call.Player)];

    public static void Choose(PlayerCall call, ApiSetAvatarPayload request)
    {
        Refusal.Unless(request.AvatarId >= 1 && request.AvatarId <= Count);
        var args = new { call.Player.Id, request.AvatarId, Color = request.Color | Opaque };
        var cost = All[request.AvatarId - 1].Cost;
        if (cost > 0 && call.Db.Execute("INSERT OR IGNORE INTO PurchasedAvatars VALUES (@Id, @AvatarId)", args) > 0)
        {
            call.Inventory.Spend(InventoryItemType.LookPack, cost);
        }

        call.Db.Execute("UPDATE Players SET AvatarId = @AvatarId, AvatarColor = @Color WHERE Id = @Id", args);
    }
}
