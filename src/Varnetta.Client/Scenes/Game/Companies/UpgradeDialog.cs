/*
 * Compares the present and the next state of one upgrade side by side, with the price and a
 * confirm button below. One instance serves all kinds of upgrade: Show renames it, rebuilds its
 * content and opens it. It does not close itself on confirmation; the company dialog closes it
 * after a successful purchase.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Shows what an upgrade changes and what it costs, before it is bought.</summary>
internal sealed class UpgradeDialog(GameApp app) : Dialog(app, "", 1500)
{
    public void Show(CompanyUpgrade upgrade, Action confirm)
    {
        (Name, Title) = ($"dlgUpgrade{upgrade.Kind}", upgrade.Title);
        // A new button for every showing, so that it carries the confirm action of this upgrade
        // and not of the one shown before. It must be set before the body is filled, since the
        // last row contains it.
        DefaultButton = new PushButton("ارتقا", ButtonLook.Primary) { Name = "btnConfirm", Width = 400, OnClick = confirm };
        var current = Side("Current", "اکنون", upgrade.Current, Picture(upgrade.Icon, upgrade.CurrentImage, Palette.Sky), Skins.Tile);
        var next = Side("New", "پس از ارتقا", upgrade.New, Picture(upgrade.Icon, upgrade.NewImage, Palette.Butter), Skins.Chosen);
        var price = new Label(upgrade.Cost.AsMoneyString(true)) { Name = "Price", Style = Fonts.Button.In(Palette.Cost), Grow = 1 };
        Body.Children.ReplaceWith(
            new Divider(upgrade.Measure),
            new Row { Gap = 24, Children = { current, GlyphSkin.Node(Glyph.Left, Palette.Accent, 110), next } },
            new Row
            {
                Name = "Upgrade",
                Gap = 20,
                Padding = Edges.Of(36, 24),
                Background = Skins.Section,
                Children = { new Picture("items/coin") { Square = 88 }, new Label("هزینه:") { Style = Fonts.Label }, price, DefaultButton },
            });
        Open();
    }

    private static Column Side(string name, string caption, string value, Niche niche, Skin skin) => new()
    {
        Name = name,
        Grow = 1,
        Gap = 12,
        Padding = 32,
        Background = skin,
        Children =
        {
            niche,
            new Label(caption) { Style = Fonts.Body.In(Palette.SoftText), Align = Align.Center },
            new Label(value) { Name = "Value", Style = Fonts.Button, Align = Align.Center },
        },
    };

    private Niche Picture(Sprite icon, string? imageId, SKColor color)
    {
        // Without an image both sides show the same icon and differ only in colour and value; with
        // one, the niche starts empty and LoadInto fills it.
        var niche = new Niche(imageId is null ? icon : null, color, 250) { AlignX = Align.Center };
        if (imageId is not null)
        {
            LoadInto(niche.Icon, imageId);
        }

        return niche;
    }
}
