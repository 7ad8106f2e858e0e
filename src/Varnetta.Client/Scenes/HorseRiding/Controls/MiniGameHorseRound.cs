/*
 * Draws one numbered circle of the round row, with a line that joins it to the round before.
 * Nothing notifies a marker: Update compares its own number with the scene's Round each frame and
 * derives colours, size and blinking from that. While Round is 0 all markers look unplayed.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>The marker of one round: yellow before it, blinking during it and green after it.</summary>
public sealed class MiniGameHorseRound : Node
{
    private static readonly SKColor ColBlankOuter = new(244, 191, 42);
    private static readonly SKColor ColBlankInner = new(255, 245, 59);
    private static readonly SKColor ColFinishedOuter = new(7, 158, 7);
    private static readonly SKColor ColFinishedInner = new(61, 191, 29);
    private static readonly SKColor ColBlinked = Palette.Refuse.Lighter(0.2f);

    private readonly MiniGameHorse _scene;
    private readonly int _roundNo;
    private readonly Node _outerLine;
    private readonly Node _innerLine;
    private readonly Node _outerCircle = new() { Name = "OuterCircle", Square = 80, AlignX = Align.End };
    private readonly Node _innerCircle = new() { Name = "InnerCircle", Square = 64 };
    private readonly Label _number;
    private float _blinkingTime;

    public MiniGameHorseRound(MiniGameHorse scene, int roundNo)
    {
        (_scene, _roundNo) = (scene, roundNo);
        (Name, Width) = ($"{roundNo}", roundNo > 1 ? 124 : 80);
        // Name already holds the round number here, so it serves as the text too.
        _number = new Label(Name) { Style = Fonts.Sign, Align = Align.Center };
        _innerLine = new Node { Name = "InnerLine", Height = 8 };
        // The margin of 40 is half the circle's 80, so the line ends at the circle's middle.
        _outerLine = new Node { Name = "OuterLine", Height = 18, Margin = new Edges(Left: 40), Children = { _innerLine } };
        // Round 1 has nothing to join, which is why it is also narrower: 80 instead of 124.
        _outerLine.Active = roundNo > 1;
        _outerCircle.Children.Add([_innerCircle, _number]);
        Children.Add([_outerLine, _outerCircle]);
    }

    protected override void Update(float deltaTime)
    {
        var (finished, current) = (_roundNo < _scene.Round, _roundNo == _scene.Round);
        var (outer, inner) = finished ? (ColFinishedOuter, ColFinishedInner) : (ColBlankOuter, ColBlankInner);
        // Wraps each second, and rests at 0 for the other rounds, which keeps their inner colour
        // unmixed.
        _blinkingTime = current ? (_blinkingTime + deltaTime) % 1 : 0;
        (_outerLine.Background, _innerLine.Background) = (new Fill(outer), new Fill(inner));
        _outerCircle.Background = new Fill(outer, Metrics.Round);
        _outerCircle.Scale = current ? 1.2f : 1;
        // The share of the blink colour is a triangle wave: 0 at the start, 0.5 after a quarter
        // second, 1 at half a second and back to 0.
        _innerCircle.Background = new Fill(inner.Mix(ColBlinked, 1 - Math.Abs((2 * _blinkingTime) - 1)), Metrics.Round);
        _number.Color = finished ? Palette.White : Palette.OnPrimary;
    }
}
