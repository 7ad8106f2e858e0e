/*
 * Lays a picture over a caption on the button's face, and gives the face a fresh Alcove at each
 * state change so that the floor colour follows the state.
 */
namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>One niche of the arcade along the bottom of the menu.</summary>
internal sealed class ArchButton : FreeButton
{
    public ArchButton(string name, string title, Sprite icon, Action onClick)
    {
        Name = name;
        OnClick = onClick;
        Height = 272;
        Face.Padding = new Edges(50, 14, 20, 14);
        Face.Children.Add(new Column
        {
            Children = { new Picture(icon) { Grow = 1 }, new Label(title) { Style = Fonts.Sign, Align = Align.Center, Height = 56 } },
        });
        // Sets the background now; without this call the face would have no alcove until the state
        // first changed.
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Face.Background = new Alcove(State == ButtonState.Normal ? Palette.PanelShade : Palette.Butter);
    }

    private sealed record Alcove(SKColor Floor) : Skin
    {
        private const float Lip = 10;

        public override float Bleed => 16;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var sill = Shapes.Arch(new SKRect(0, Lip, size.Width, size.Height));
            // Inset by 4, half the stroke's width of 8, and ends above the sill's bottom: at a
            // height of 272 the sill spans 10 to 272 and the arch 0 to 258.
            using var arch = Shapes.Arch(new SKRect(4, 0, size.Width - 4, size.Height - Lip - 4));
            canvas.Shadow(sill, 4);
            canvas.Fill(sill, Palette.Lip);
            canvas.Shade(arch, Palette.White, Floor);
            canvas.Stroke(arch, Palette.White, 8);
        }
    }
}
