namespace Varnetta.Client.Look;

/// <summary>A green check mark over the top right corner of what is chosen or done. It pops in when it appears.</summary>
public sealed class Tick : Node
{
    public Tick(float size = 84)
    {
        Name = "Tick";
        Floats = true;
        AlignX = AlignY = Align.Start;
        Square = size;
        IgnoresPointer = true;
        Background = Skins.Capsule(Palette.Income) with { Border = Palette.White, BorderWidth = 5 };
        Children.Add(GlyphSkin.Node(Glyph.Check, Palette.White, size * 0.62f));
    }

    protected override void OnEnable() => Animate(0.25f, t => Scale = float.Lerp(0.4f, 1, t), Ease.OutBack);
}
