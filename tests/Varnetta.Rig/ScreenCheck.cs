namespace Varnetta.Rig;

/// <summary>Finds what no screen may show: cut or garbled text, a missing picture, content that does not fit its place.</summary>
public static class ScreenCheck
{
    /// <summary>
    /// Tolerance, in canvas units, for both the window and the line checks.
    /// </summary>
    private const float Slack = 2;

    /// <summary>
    /// The query is lazy and inspects the stage when it is enumerated. A node under a fully
    /// transparent ancestor is skipped.
    /// </summary>
    public static IEnumerable<string> Faults(Stage stage, bool playersText) =>
        from node in stage.Root.Descendants
        where node.IsLive && node.SelfAndAncestors.All(shown => shown.Alpha > 0)
        let fault = Fault(node, stage, playersText)
        where fault is not null
        select $"{node}: {fault}";

    /// <summary>
    /// The first match wins, so a node reports one fault at most. Text from players may be cut off
    /// or look like markup, but a missing glyph still counts.
    /// </summary>
    private static string? Fault(Node node, Stage stage, bool playersText) => node switch
    {
        Label { HasMissingGlyph: true } label => $"a glyph is missing in \"{label.Text}\"",
        Label { IsClipped: true } label when !playersText => $"\"{label.Text}\" is cut off",
        Label { HasRawMarkup: true } label when !playersText => $"\"{label.Text}\" shows raw markup",
        Picture { IsMissing: true } picture => $"there is no picture \"{picture.Sprite!.Name}\"",
        Picture { Sprite.Name: "ui/placeholder" } => "it shows the placeholder",
        Button or TextInput when IsOutside(node, stage) => "it lies outside the window",
        { Parent: Line line } when Overflows(node, line) => $"it does not fit its {line.GetType().Name} ({node.Frame} in {line.Size})",
        _ => null,
    };

    /// <summary>
    /// Content under a clipping or gesture ancestor may lie out of view.
    /// </summary>
    private static bool IsOutside(Node node, Stage stage) =>
        !node.Ancestors.Any(ancestor => ancestor.Clips || ancestor is TransformGesture)
        && !SKRect.Inflate(stage.Visible, Slack, Slack).Contains(node.BoundsOnCanvas);

    /// <summary>
    /// Only nodes that the line itself places are judged, a row's at the left edge and others at
    /// the bottom. With a left padding of 10 and a margin of 4, a row's node at 11 overflows, since
    /// 7 is below 8; at 12 it fits.
    /// </summary>
    private static bool Overflows(Node node, Line line) =>
        node is { Floats: false, FillsWindow: false, At: null } && (line is Row
            ? node.Frame.Left - node.Margin.Left < line.Padding.Left - Slack
            : node.Frame.Bottom + node.Margin.Bottom > line.Size.Height - line.Padding.Bottom + Slack);
}
