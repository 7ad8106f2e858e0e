namespace Varnetta.Client.Look;

/// <summary>
/// Another player's name, with a small mark after it when the host plays them: residents have names like anyone's, so
/// the mark is what tells them from people. A long name shrinks before the mark leaves its row.
/// </summary>
public sealed class PlayerName : Node
{
    private const string Icon = "🤖";
    private const float Gap = 10;

    private readonly Picture _mark;
    private readonly float _markSize;

    public PlayerName(TextStyle style)
    {
        CatchesPointer = false;
        Label = new Label { Name = "Username", Style = style };
        _markSize = style.Size * 1.15f;
        _mark = new Picture(Icon) { Name = "Resident", Square = _markSize, Active = false };
        Children.Add([Label, _mark]);
    }

    public PlayerName(string? name, bool isResident, TextStyle style)
        : this(style) => Show(name, isResident);

    public Label Label { get; }

    public void Show(string? name, bool isResident)
    {
        Label.Text = Bidi.Name(name);
        _mark.Active = isResident;
    }

    private float MarkRoom => _mark.Active ? _markSize + Gap : 0;

    protected override SKSize MeasureContent(SKSize available)
    {
        var name = Label.Measure(new SKSize(Math.Max(0, available.Width - MarkRoom), available.Height));
        return new SKSize(name.Width + MarkRoom, Math.Max(name.Height, _mark.Active ? _markSize : 0));
    }

    // From the right, as rows go: the name, then the mark.
    protected override void ArrangeContent(SKRect box)
    {
        var name = Math.Min(Label.Measure(new SKSize(Math.Max(0, box.Width - MarkRoom), box.Height)).Width, box.Width - MarkRoom);
        var at = box.Right;
        Label.Arrange(SKRect.Create(at - name, box.Top, Math.Max(0, name), box.Height), Align.Stretch, Align.Center);
        if (_mark.Active)
        {
            _mark.Arrange(SKRect.Create(at - name - MarkRoom, box.Top, _markSize, box.Height), Align.Stretch, Align.Center);
        }
    }
}
