namespace Varnetta.Engine;

/// <summary>What a reader takes for one character, with the face or the icon that draws it.</summary>
/// <param name="Index">Where it starts in the shown text.</param>
/// <param name="Length">Its length there: 0 for something added, such as an ellipsis.</param>
/// <param name="Text">What is shaped for it.</param>
internal sealed record Cluster(int Index, int Length, string Text, Typeface Face, TextFormat Format)
{
    public IDrawing? Icon { get; init; }

    public bool IsMissing { get; init; }

    public bool IsBreak => Text == "\n";

    public bool IsBlank => Text is " " or "\n";

    /// <summary>Something that is not in the shown text, set like this cluster and appearing with it.</summary>
    public Cluster Companion(string text) => new(Index, 0, text, Face, Format);
}
