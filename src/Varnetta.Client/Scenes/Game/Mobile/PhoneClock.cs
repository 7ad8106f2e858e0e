using System.Globalization;

namespace Varnetta.Client.Scenes.Game;

/// <summary>The time on the phone's icon. It runs while the phone is put away; the clocks inside the phone copy it.</summary>
internal sealed class PhoneClock : Component
{
    private const float RefreshSeconds = 30;

    private readonly Label _time = new() { Name = "txtIconTime", Style = (Fonts.Sign with { Size = 32 }).OnDark(), Align = Align.Center };
    private float _dtTime = RefreshSeconds;

    public PhoneClock(GameApp app)
        : base(app)
    {
        Floats = true;
        AlignX = Align.End;
        AlignY = Align.Start;
        Width = 148;
        Height = 52;
        Margin = new Edges(Top: -34, Left: 28);
        Background = Skins.Capsule(Palette.Night) with { Border = Palette.Primary };
        Children.Add(_time);
    }

    public string Text => _time.Text;

    protected override void FixedUpdate()
    {
        if ((_dtTime += FrameLoop.FixedStep) >= RefreshSeconds)
        {
            _dtTime = 0;
            _time.Text = Bidi.LeftToRight(LocalNow.ToString("hh : mm", CultureInfo.InvariantCulture));
        }
    }
}
