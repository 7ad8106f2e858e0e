namespace Varnetta.Client.Scenes.Game;

/// <summary>The answers of a notification, coloured and arranged by its layout.</summary>
internal sealed class OptionGrid : Grid
{
    private const int MostOptions = 6;
    private const float CellHeight = 140;

    public OptionGrid(ClientNotification notification, Action<byte> choose)
        : base(1)
    {
        // Without a button there would be no getting past it.
        var (options, layout) = (notification.Options is { Length: > 0 } given ? given : ["باشه"], notification.Layout);
        var count = Math.Min(options.Length, MostOptions);
        var narrowColumns = layout switch
        {
            NotificationLayout.OneRowGreenRed => Math.Min(count, 3),
            NotificationLayout.OneRow => Math.Min(count, 2),
            NotificationLayout.TwoRowThreeColumnsMax or NotificationLayout.TwoRowThreeColumnsMaxLastCancel => (count + 1) / 2,
            _ => 0,
        };
        Name = "OptionsArea";
        Columns = Math.Max(1, narrowColumns);
        Gap = count / Columns > 4 ? 12 : 24;
        AlignX = Align.Center;
        CentersLastRow = true;
        Height = Math.Max(0, ((count + Columns - 1) / Columns * (CellHeight + Gap)) - Gap);
        Children.Add(options.Take(count).Select((text, index) => new PushButton(text ?? "", LookOf(layout, index, options.Length))
        {
            Name = $"Option{index + 1}",
            Width = narrowColumns > 0 ? 440 : 860,
            Height = CellHeight,
            TextSize = 52,
            OnClick = () => choose((byte)index),
        }));
    }

    private static ButtonLook LookOf(NotificationLayout layout, int index, int count) => (layout, index) switch
    {
        (NotificationLayout.OneRowGreenRed or NotificationLayout.TwoRowGreenRed or NotificationLayout.GreenOnly, 0) => ButtonLook.Income,
        (NotificationLayout.OneRowGreenRed or NotificationLayout.TwoRowGreenRed, 1) or (NotificationLayout.RedOnly, 0) => ButtonLook.Refuse,
        (NotificationLayout.TwoRowThreeColumnsMaxLastCancel or NotificationLayout.VerticalWithLastCellCancel, _) when index == count - 1 =>
            ButtonLook.Plain,
        _ => ButtonLook.Confirm,
    };
}
