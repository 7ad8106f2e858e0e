/*
 * Samples a price at a fixed interval, eases each sample toward the latest price and draws the
 * samples as a line. The queue holds at most CHART_POINTS values, the oldest leaving first. Reset
 * must be called when the price function starts to describe another symbol, or two symbols would
 * share one curve.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The last twenty seconds of a price, smoothed and stretched between their lowest and highest value.</summary>
internal sealed class TradeChart : Node
{
    private const int CHART_POINTS = 100;
    private const float UPDATE_INTERVAL = 0.2f;
    private const float Smoothing = 0.3f;
    private const float LeastRange = 0.001f;
    private const int Rules = 6;

    private readonly Func<float> _price;
    private readonly Queue<float> _lstPrices = [];
    private readonly LineChart _line = new() { Name = "Chart", Color = Palette.Accent };
    private float _curPrice;
    private int _steps;

    public TradeChart(Func<float> price)
    {
        _price = price;
        // Six pairs of spacer and rule; skipping the first spacer puts a rule at the very top,
        // with five gaps below it.
        var rules = Enumerable.Range(0, Rules)
            .SelectMany(_ => new[] { new Spacer(), new Node { Height = 3, Background = new Fill(Palette.Ground, 0) } });
        Children.Add([new Column { Children = { rules.Skip(1) } }, _line]);
    }

    public void Reset()
    {
        _curPrice = _price();
        _lstPrices.Clear();
        _line.Points = [];
    }

    protected override void FixedUpdate()
    {
        if (++_steps % (int)MathF.Round(UPDATE_INTERVAL / FrameLoop.FixedStep) != 0)
        {
            return;
        }

        // Easing up from "no price yet" would draw a rally that never happened.
        _curPrice = _curPrice == 0 ? _price() : float.Lerp(_curPrice, _price(), Smoothing);
        if (_curPrice != 0)
        {
            Append(_curPrice);
        }
    }

    private void Append(float value)
    {
        if (_lstPrices.Count == CHART_POINTS)
        {
            _lstPrices.Dequeue();
        }

        _lstPrices.Enqueue(value);
        var lowest = _lstPrices.Min();
        var range = _lstPrices.Max() - lowest;
        // Prices 100, 104 and 102 become heights 0, 1 and 0.5, at 0, 0.01 and 0.02 across, so the
        // line grows from the left until the queue is full. A flat or single-point series is left
        // blank, which also avoids dividing by zero.
        _line.Points = range < LeastRange
            ? []
            : [.. _lstPrices.Select((price, j) => new SKPoint((float)j / CHART_POINTS, (price - lowest) / range))];
    }
}
