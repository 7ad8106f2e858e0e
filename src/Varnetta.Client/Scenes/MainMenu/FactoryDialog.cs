/*
 * Tells the player that the factory is still being built: a picture between two emblems, a line of
 * text and an OK button that closes the dialog. The content is fixed, so the constructor does all
 * the work.
 */
namespace Varnetta.Client.Scenes.MainMenu;

internal sealed class FactoryDialog : Dialog
{
    public FactoryDialog(GameApp app)
        : base(app, "کارخانه", 1300)
    {
        Name = "dlgFactory";
        // Created before the body because the same button is both the dialog's default and the one
        // placed in the button row.
        DefaultButton = new PushButton("باشه") { Name = "btnOk", Width = 400, OnClick = Close };
        Body.Children.Add(
        [
            new Row
            {
                Justify = Align.Center,
                AlignItems = Align.End,
                Gap = 24,
                Children =
                {
                    new Picture("🚧") { Square = 190 },
                    new Niche("menu/factory", Palette.Sky, 360),
                    new Picture("👷🏻") { Square = 190 },
                },
            },
            new Label("کارخانه در دست ساخت است!") { Style = Fonts.Heading, Align = Align.Center },
            ButtonRow(DefaultButton),
        ]);
    }
}
