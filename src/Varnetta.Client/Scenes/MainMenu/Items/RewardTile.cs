/*
 * Draws one day of the reward strip as a button: a framed picture group above a foot. Two facts
 * from RewardDay steer the look. CanReceive gives the highlighted frame, the button-like foot and
 * a response to the pointer; a null Caption marks a received day, which is faded and gets a tick
 * in place of text. The click handler is set by DailyRewards, not here.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A day of the strip. Only the day that can be received answers to the pointer.</summary>
internal sealed class RewardTile : FreeButton
{
    private const float ReceivedAlpha = 0.5f;

    private static readonly SKColor ActiveTint = new(155, 255, 155);

    private static readonly Plate ActiveFrame = Skins.Chosen with
    {
        Top = Palette.White,
        Bottom = ActiveTint,
        Border = Palette.Income,
        LipColor = Palette.Income.Darker(0.2f),
    };

    public RewardTile(RewardDay day, Goods goods)
    {
        Name = $"Day{day.Index}";
        IgnoresPointer = !day.CanReceive;
        var picture = PictureGroup(day, goods);
        // The foot has two forms, a caption or a tick, and both get the same height below so that
        // the picture groups of neighbouring tiles line up.
        var foot = day.Caption is { } caption ? Info(caption, day.CanReceive) : new Node { Children = { CheckMark() } };
        foot.Height = Metrics.SmallButtonHeight;
        // Only the picture group is faded; the tick under it keeps full strength.
        picture.Alpha = day.Caption is null ? ReceivedAlpha : 1;
        Face.Children.Add(new Column { Gap = 20, Children = { picture, foot } });
    }

    private static Column PictureGroup(RewardDay day, Goods goods)
    {
        var niche = new Niche(goods.Picture, Palette.Pastel(day.Index), 250) { Width = null };
        // The receivable day swaps its pastel niche for the tiled one; other days keep the colour
        // picked by their index.
        if (day.CanReceive)
        {
            niche.Background = ArchSkin.Tiled();
        }

        return new Column
        {
            Name = "Picture",
            Padding = new Edges(20, 22, 30, 22),
            Background = day.CanReceive ? ActiveFrame : Skins.Tile,
            Children =
            {
                new Label($"روز {day.Index + 1}") { Style = Fonts.Label, Align = Align.Center, Margin = new Edges(Bottom: 12) },
                niche,
                new Label($"{day.Reward.Qty}") { Name = "Qty", Style = Fonts.Title, Align = Align.Center },
                new Label(goods.Name) { Style = Fonts.Strong with { Size = 36 }, Align = Align.Center },
            },
        };
    }

    /// <summary>
    /// The receivable day's caption sits on the skin of a primary button, though it is a plain
    /// node: the click belongs to the whole tile.
    /// </summary>
    private static Node Info(string caption, bool canReceive) => new()
    {
        Name = "Info",
        Padding = new Edges(0, 12, canReceive ? 10 : 0, 12),
        Background = canReceive
            ? ButtonLook.Primary.Skin(ButtonState.Normal, Metrics.FieldRadius, 10)
            : Skins.Section with { Radius = Metrics.FieldRadius },
        Children =
        {
            new Label(caption) { Style = Fonts.Sign.In(canReceive ? Palette.OnPrimary : Palette.SoftText), Align = Align.Center },
        },
    };

    private static Tick CheckMark() => new() { AlignX = Align.Center, AlignY = Align.Center };
}
