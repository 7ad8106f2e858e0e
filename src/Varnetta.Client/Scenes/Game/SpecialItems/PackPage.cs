/*
 * Holds the texts, trades and accessors that let one dialog serve four characteristics without
 * branching on them. Of picks one of four shared instances by dialog type, and its null tells the
 * dialog to show the money page instead. The instances hold no player data: Read and Write are
 * handed the world at each call. A new characteristic needs an instance here and an arm in Of, or
 * it would be shown as money.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>What sets one characteristic's page of the special items apart from the others.</summary>
internal sealed record PackPage(string Title, Sprite Icon, string PackName, InventoryItemType Pack, AdsPlacement Placement)
{
    private static readonly PackPage Health = new("سلامتی", "❤️", "ریواس", InventoryItemType.HealthPack, AdsPlacement.HealthPack)
    {
        Quarter = TradeType.HealthQuarter,
        Full = TradeType.HealthFull,
        Read = world => world.Health,
        Write = (world, value) => world.Health = value,
        Description = "سلامتی مهم‌ترین شاخص هر فرد در دنیاست. صفر شدن آن موجب مرگ فرد و بالا بودن آن موجب انجام صحیح‌تر کارها می‌شود.",
    };

    private static readonly PackPage Happiness = new("شادی", "😊", "زعفران", InventoryItemType.HappinessPack, AdsPlacement.HappinessPack)
    {
        Quarter = TradeType.HappinessPackQuarter,
        Full = TradeType.HappinessFull,
        Read = world => world.Happiness,
        Write = (world, value) => world.Happiness = value,
        Description = "از دست دادن شادی در بعضی موارد با از دست دادن سلامتی یکسان است. همان‌طور که نبود آن باعث افسردگی و بیماری می‌شود.",
    };

    private static readonly PackPage Smartness = new("زیرکی", "🧠", "کندر", InventoryItemType.SmartnessPack, AdsPlacement.SmartnessPack)
    {
        Quarter = TradeType.SmartnessQuarter,
        Full = TradeType.SmartnessFull,
        Read = world => world.Smartness,
        Write = (world, value) => world.Smartness = value,
        Description = "توانایی شما در تحصیل و انجام کارها با زیرکی ارتباط مستقیم داره. پس تا می‌تونید روی زیرکی خودتون توی دنیا کار کنید.",
    };

    /// <summary>
    /// The one page whose toast uses another word than its title, so it overrides the ToastName
    /// default.
    /// </summary>
    private static readonly PackPage Look = new("ظاهر", "🪞", "کهربا", InventoryItemType.LookPack, AdsPlacement.LookPack)
    {
        ToastName = "زیبایی",
        Quarter = TradeType.LookQuarter,
        Full = TradeType.LookFull,
        Read = world => world.Look,
        Write = (world, value) => world.Look = value,
        Description = "توی ارتباط با بقیه افراد اولین چیزی که اون‌ها می‌بینن ظاهر شماست. "
            + "ظاهر خوب شاید باعث به‌دست آوردن همه چیز نشه، ولی نداشتنش فرصت‌های زیادی ازتون می‌گیره.",
    };

    /// <summary>
    /// Starts as Title; an object initializer runs later and may replace it, as Look does. The
    /// setter is private, so that happens only inside this type.
    /// </summary>
    public string ToastName { get; private init; } = Title;

    public required string Description { get; init; }

    /// <summary>
    /// Sent as the trade for one pack, while Full is sent for three.
    /// </summary>
    public required TradeType Quarter { get; init; }

    public required TradeType Full { get; init; }

    public required Func<ClientWorld, byte> Read { get; init; }

    /// <summary>
    /// Stores the value as given, so the caller must first bring it into 0 to 100.
    /// </summary>
    public required Action<ClientWorld, byte> Write { get; init; }

    /// <summary>Null for the money page.</summary>
    public static PackPage? Of(SpecialItems.DialogType type) => type switch
    {
        SpecialItems.DialogType.Health => Health,
        SpecialItems.DialogType.Happiness => Happiness,
        SpecialItems.DialogType.Smartness => Smartness,
        SpecialItems.DialogType.Look => Look,
        _ => null,
    };
}
