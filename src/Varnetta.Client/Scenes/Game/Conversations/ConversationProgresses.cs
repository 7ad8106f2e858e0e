/*
 * Shows a message's progress values as rows, and hides itself when there are none.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Up to four named bars on a dark plate.</summary>
internal sealed class ConversationProgresses : Column
{
    private const int MostBars = 4;

    public ConversationProgresses()
    {
        Name = "Progresses";
        Gap = 12;
        Padding = Edges.Of(32, 24);
        Background = new Fill(SKColors.Black.WithAlpha(175), Metrics.TileRadius);
    }

    public void Set(ConversationMessage message)
    {
        // The values decide the number of rows: six values give P0 to P3, and a value without a
        // name still gets its row.
        Children.ReplaceWith((message.ProgressValues ?? []).Take(MostBars).Select((value, index) =>
        {
            var row = new ProgressRow(message.ProgressNames?.ElementAtOrDefault(index), value, 210) { Name = $"P{index}" };
            (row.Title.Color, row.Bar.TrackColor) = (Palette.Panel, Palette.Header);
            return row;
        }));
        // This also brings the column back after the AI chat has switched it off.
        Active = Children.Count > 0;
    }
}
