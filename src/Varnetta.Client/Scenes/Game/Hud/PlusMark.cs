namespace Varnetta.Client.Scenes.Game;

/// <summary>Tells that pressing the thing it sits on offers more of it.</summary>
internal sealed class PlusMark : Node
{
    public PlusMark(float size)
    {
        Square = size;
        IgnoresPointer = true;
        Background = Skins.Capsule(Palette.Income);
        Children.Add(GlyphSkin.Node(Glyph.Plus, Palette.White, size * 0.62f));
    }
}
