/*
 * Builds one icon of the building grid as a column of niche, title and optional details. The
 * viewer asks HasDetails about the whole page first and passes the answer to every tile, so all
 * niches on a page get the same height even where a tile has no bar or tag itself. Disabled
 * actions turn grey, get a lock and cannot be pressed.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>One icon of a building page, with its progress, its cost or income, and its marks.</summary>
internal sealed class ActionTile : TileButton
{
    private const float RoomForTitle = 112;
    private const float RoomForDetails = 60;
    private const float TallestNiche = 240;

    public ActionTile(ClientActionIcon action, int index, float height, bool leavesRoomForDetails, Base images)
    {
        Name = $"Action{index + 1}";
        Interactable = !action.Disabled;
        var title = new Label((action.Title ?? "").Trim())
        {
            Name = "Title",
            Style = Fonts.Label with { Size = 44, LineHeight = 1.1f, Color = action.Disabled ? Palette.DisabledText : Palette.Text },
            Align = Align.Center,
            Wrap = true,
            MaxLines = 2,
        };
        // The niche gets what the title and details leave, up to 240. A height of 344 gives 172
        // with details and 232 without; 480 with details leaves 308, which is cut to 240.
        var niche = Picture(action, index, height - RoomForTitle - (leavesRoomForDetails ? RoomForDetails : 0), images);
        Face.Children.Add(new Column { Gap = 12, Justify = Align.Center, Children = { niche, title, Details(action) } });
    }

    /// <summary>
    /// Must accept exactly what Details draws, or tiles would lack room for a bar or tag, or keep
    /// room for nothing. Negative money counts, since it is an income.
    /// </summary>
    public static bool HasDetails(ClientActionIcon action) => action.Progress is > 0 and < 200 || action.RequiredMoney != 0;

    /// <summary>A headstone at the foot of a portrait.</summary>
    public static Picture DeadMark() => Mark("Dead", "🪦", Align.End);

    /// <summary>A faint tile for a place in the grid that has no action, so that a short page does not look bare.</summary>
    public static Node Vacancy() => new()
    {
        Background = new Fill(Palette.Ground.WithAlpha(110), Metrics.TileRadius),
        Children = { new Node { Square = 110, Background = new StarSkin(Palette.Panel, 0.765f) } },
    };

    private static Picture Mark(string name, Sprite icon, Align side) =>
        new(icon) { Name = name, Floats = true, Square = 80, AlignX = side, AlignY = Align.End, Margin = Edges.Of(-16, 0) };

    private static Niche Picture(ClientActionIcon action, int index, float height, Base images)
    {
        // Adding index / 4 shifts the colour by one more on each row of four, so a tile differs
        // from the one above it: index 0 asks for pastel 0, index 4 for 5, index 8 for 10.
        var color = action.Disabled ? Palette.Disabled : Palette.Pastel(index + (index / 4));
        var niche = new Niche(null, color, Math.Min(height, TallestNiche));
        images.Lazy_Load_Resource(action.Icon, niche.Icon);
        niche.Icon.Grey = action.Disabled || action.Special == 1;
        if (action.Special == 1)
        {
            // This mark sits at the end side and the lock at the start side, so a tile can carry
            // both.
            niche.Children.Add(DeadMark());
        }

        if (action.Disabled)
        {
            niche.Children.Add(Mark("Disabled", "🔒", Align.Start));
        }

        return niche;
    }

    private static IEnumerable<Node> Details(ClientActionIcon action)
    {
        // Zero and anything from 200 up show no bar. Values between 100 and 200 do, and reach the
        // bar as more than 1: 150 becomes 1.5.
        if (action.Progress is > 0 and < 200)
        {
            var color = ProgressRow.GetProgressColor(action.Progress);
            yield return new Bar(action.Progress / 100f) { Name = "Progress", Color = color, Height = 28, Margin = Edges.Of(40, 0) };
        }

        if (action.RequiredMoney is not 0 and var money)
        {
            // The sign picks the tag: 500 is shown as a cost of 500, -500 as an income of 500.
            var tag = money > 0 ? Tag.Cost(money.AsMoneyString(false)) : Tag.Income((-money).AsMoneyString(false));
            (tag.Name, tag.Alpha) = ("CostIncome", action.Disabled ? 0.55f : 1);
            yield return tag;
        }
    }
}
