/*
 * Turns a notification's options into buttons, and its layout into columns, button widths and
 * colours. The constructor does all the arranging and fixes the grid's height, which
 * NotificationPopup then uses to size the story and the panel. A click passes the option's
 * position, counted from 0, to the choose callback. LookOf picks the colours, and buttons left
 * with the plain look get a numbered star from Option.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The answers of a notification, coloured and arranged by its layout.</summary>
internal sealed class OptionGrid : Grid
{
    private const int MostOptions = 6;
    private const float CellHeight = 140;

    private static readonly ButtonLook ColorDefault = ButtonLook.Plain;
    private static readonly ButtonLook CancelColor = ButtonLook.Refuse;

    // Answers that weigh the same are told apart by a numbered star. None is green or red, which would advise.
    private static readonly SKColor[] StarColors = [Palette.Confirm, Palette.PrimaryLip, Palette.TileBand, Palette.Header];

    public OptionGrid(ClientNotification notification, Action<byte> choose)
        : base(1)
    {
        // Without a button there would be no getting past it.
        var (options, layout) = (notification.Options is { Length: > 0 } given ? given : ["باشه"], notification.Layout);
        var count = Math.Min(options.Length, MostOptions);
        // Zero stands for a layout without narrow columns, which gets one column of wide buttons.
        // The three-column layouts round up: five options give (5 + 1) / 2 = 3 columns, so rows of
        // three and two.
        var narrowColumns = layout switch
        {
            NotificationLayout.OneRowGreenRed => Math.Min(count, 3),
            NotificationLayout.OneRow => Math.Min(count, 2),
            NotificationLayout.TwoRowThreeColumnsMax or NotificationLayout.TwoRowThreeColumnsMaxLastCancel => (count + 1) / 2,
            _ => 0,
        };
        Name = "OptionsArea";
        // At least 1, as the gap and the height below divide by it.
        Columns = Math.Max(1, narrowColumns);
        // A single column of five or six gets the smaller gap, to save height.
        Gap = count / Columns > 4 ? 12 : 24;
        AlignX = Align.Center;
        CentersLastRow = true;
        // Rows are rounded up, and the gap after the last one is taken off: five options in three
        // columns make 2 rows, so 2 * (140 + 24) - 24 = 304.
        Height = Math.Max(0, ((count + Columns - 1) / Columns * (CellHeight + Gap)) - Gap);
        // LookOf gets the full number of options, not the number shown, so with seven options the
        // sixth is not coloured as the last. Positions stay below 6 and fit the byte.
        Children.Add(options.Take(count).Select((text, index) => new Option(text, index, LookOf(layout, index, options.Length))
        {
            Width = narrowColumns > 0 ? 440 : 860,
            OnClick = () => choose((byte)index),
        }));
    }

    /// <summary>
    /// Positions count from 0, so the green and red of the first two arms go to the first and
    /// second option. What no arm claims gets the plain look.
    /// </summary>
    private static ButtonLook LookOf(NotificationLayout layout, int index, int count) => (layout, index) switch
    {
        (NotificationLayout.OneRowGreenRed or NotificationLayout.TwoRowGreenRed or NotificationLayout.GreenOnly, 0) => ButtonLook.Income,
        (NotificationLayout.OneRowGreenRed or NotificationLayout.TwoRowGreenRed, 1) or (NotificationLayout.RedOnly, 0) => ButtonLook.Refuse,
        (NotificationLayout.TwoRowThreeColumnsMaxLastCancel or NotificationLayout.VerticalWithLastCellCancel, _) when index == count - 1 =>
            CancelColor,
        _ => ColorDefault,
    };

    private sealed class Option : PushButton
    {
        public Option(string? text, int index, ButtonLook look)
            : base(text ?? "", look)
        {
            (Name, Height, TextSize) = ($"Option{index + 1}", CellHeight, 52);
            // Coloured buttons already differ by their look, so only plain ones get a star, placed
            // before the caption.
            if (look == ColorDefault)
            {
                Padding = Padding with { Right = 16, Left = 24 };
                Caption.Grow = 1;
                Face.Gap = 10;
                Face.Children.ReplaceWith([Star(index), Caption]);
            }
        }

        /// <summary>
        /// The colours repeat after four, so the fifth star has the first one's colour and only its
        /// number tells them apart.
        /// </summary>
        private static Node Star(int index) => new()
        {
            Square = 92,
            Background = new StarSkin(StarColors[index % StarColors.Length], 0.765f),
            Children = { new Label($"{index + 1}") { Style = Fonts.Label.OnDark(), Align = Align.Center } },
        };
    }
}
