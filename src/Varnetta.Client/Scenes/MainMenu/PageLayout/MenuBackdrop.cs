namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The gate in its garden, with the game's name in the doorway.</summary>
internal sealed class MenuBackdrop : Node
{
    public MenuBackdrop() => Children.Add(
    [
        new Picture("menu/backdrop") { MirrorsIntoMargins = true },

        // In a tall window, the gate's mirror image would hang from the sky.
        new Node
        {
            At = SKPoint.Empty,
            Pivot = new SKPoint(0, 1),
            Width = Stage.CanvasWidth,
            Height = Stage.CanvasWidth * 2,
            Background = new Fill(Palette.Zenith),
        },
        new Picture("menu/logo") { Name = "Logo", At = new SKPoint(1600, 498), Width = 680, Height = 320 },
    ]);
}
