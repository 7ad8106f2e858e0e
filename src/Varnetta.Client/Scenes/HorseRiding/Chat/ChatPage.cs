namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>One page of the race chat. Until it is bought, its rows can be seen through the lock but not pressed.</summary>
public sealed class ChatPage : Node
{
    private readonly Label _cost = new() { Name = "Cost", Style = Fonts.Button.In(Palette.White) };
    private readonly Node _purchase;

    /// <param name="item">The item that unlocks the page, or 0 for a free one.</param>
    public ChatPage(byte item, IEnumerable<Node> rows, int columns, Action buy)
    {
        Item = item;
        Children.Add(new ListView("این صفحه خالی است.", "💬", columns, 16)).Show(rows);
        var button = new PushButton("باز کردن", ButtonLook.Income) { Name = "btnBuy", OnClick = buy };
        button.Face.Children.Add([_cost, new Picture("items/token") { Square = 76 }]);
        _purchase = Children.Add(new Column
        {
            Name = "Purchase",
            Active = false,
            Gap = 24,
            Margin = -8,
            Justify = Align.Center,
            AlignItems = Align.Center,
            Background = new Fill(Palette.Scrim, Metrics.TileRadius),
            Children = { new Picture("🔒") { Square = 180 }, button },
        });
    }

    public byte Item { get; }

    public void ShowLock(int cost) => (_purchase.Active, _cost.Text) = (cost > 0, cost > 0 ? cost.WithSeparators() : "");
}
