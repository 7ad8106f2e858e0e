/*
 * Builds one sheet of the game's controls, works some of them with mouse and keyboard, and takes
 * two snapshots of it. The test puts the sheet among the dialogs of a real game, then finds
 * controls by the names set while building it. The builder methods each return one block of the
 * sheet, so a renamed control must be renamed in the test as well.
 */
namespace Varnetta.Client.Tests;

public sealed class KitTests
{
    /// <summary>
    /// Each name is also the last part of a sprite path, items/elixir for the first, and the count
    /// is handed to the grid in Things.
    /// </summary>
    private static readonly string[] Items = ["elixir", "gold", "silver", "bronze", "token", "ticket", "rhubarb", "saffron", "amber"];

    [Fact]
    public void The_kit_sheet_shows_every_control_and_they_answer_the_mouse()
    {
        using var world = new TestWorld();
        var game = world.NewGame();
        // The sheet has to be in the game's tree before a step can find its controls by name.
        game.Do(() => game.App.GameManager.Dialogs.Children.Add(Sheet()));

        game.Press("Tab2");
        game.Press("Sound");
        // The choice counts from zero and the city labels do too, so choice 9 must show the label
        // ending in 9.
        game.Choose("City", 9);
        game.Type("Name", "آرش فرهمند");
        // The pointer rests on the button while the picture is taken, so the snapshot includes its
        // hover look.
        game.Hover("Confirm");
        game.Snap("kit");

        Assert.Equal(1, game.Find<Tabs>("Tabs").Selected);
        Assert.True(game.Find<Switch>("Sound").IsOn);
        Assert.Equal("شهر 9", game.TextOf("City"));
        Assert.Equal("آرش فرهمند", game.Find<TextField>("Name").Text);

        // The list is opened only after the first snapshot, which it would otherwise partly cover.
        // Escape must close it again without a choice.
        game.Press("City");
        game.Snap("kit-drop-down");
        game.PressKey(Key.Escape);
        Assert.False(game.Shows("Options"));
    }

    /// <summary>
    /// Two rows of panels. The upper one has Grow set and takes the height the lower one leaves;
    /// within a row, the number given to Part weighs each panel's share of the width.
    /// </summary>
    private static Column Sheet() => new()
    {
        Background = new Fill(Palette.Ground),
        Padding = 32,
        Gap = 32,
        Children =
        {
            new Row { Grow = 1, Gap = 32, AlignItems = Align.Stretch, Children = { Part(1, Controls()), Part(0.6f, Type()), Part(1.4f, Buttons()) } },
            new Row { Gap = 32, AlignItems = Align.Stretch, Children = { Part(2.2f, Things()), Part(1, Cards()) } },
        },
    };

    private static Node Part(float grow, Node content) => new() { Grow = grow, Padding = 40, Background = Skins.Panel, Children = { content } };

    /// <summary>
    /// Only the controls the test looks up carry a name. The second switch has none, so "Sound"
    /// matches a single one.
    /// </summary>
    private static Column Controls() => new()
    {
        Gap = 28,
        Children =
        {
            new Tabs("خانواده", "دوستان", "همکاران") { Name = "Tabs" },
            new Row { Children = { new Switch("صدا") { Name = "Sound" }, new Spacer(), new Switch("موسیقی") } },
            new DropDown(Enumerable.Range(0, 12).Select(number => $"شهر {number}")) { Name = "City" },
            new TextField("نام شخصیت را بنویس…") { Name = "Name" },
            new TileButton(new Row
            {
                Gap = 24,
                Children =
                {
                    new AvatarDisc(110, "👵🏼") { Color = Palette.Cost },
                    new Label("مادربزرگ") { Style = Fonts.Label, Grow = 1 },
                    new Bar(0.8f) { Width = 280, Color = Palette.StatHigh },
                    GlyphSkin.Node(Glyph.Left, Palette.SoftText, 48),
                },
            }),
            new Divider("چه جوابی می‌دهی؟"),
            new Row { Gap = 24, Children = { Tag.Cost("300 هزار"), Tag.Income("4 میلیون"), new Spacer(), new Spinner(100) } },
        },
    };

    /// <summary>
    /// Each label prints the size of its own style, so the snapshot shows which size is which.
    /// </summary>
    private static Column Type() => new()
    {
        Gap = 16,
        Children =
        {
            new[] { Fonts.Title, Fonts.Heading, Fonts.Button, Fonts.Label, Fonts.Sign, Fonts.Story, Fonts.Body, Fonts.Strong, Fonts.Caption }
                .Select(style => new Label($"وارنتا {style.Size}") { Style = style }),
        },
    };

    /// <summary>
    /// Four looks get a full row each, while Accent appears only on the last icon button, which
    /// also carries a badge as its child.
    /// </summary>
    private static Column Buttons() => new()
    {
        Gap = 28,
        Children =
        {
            ButtonRow("Primary", "شروع", ButtonLook.Primary),
            ButtonRow("Confirm", "تأیید", ButtonLook.Confirm),
            ButtonRow("Refuse", "انصراف", ButtonLook.Refuse),
            ButtonRow("Plain", "بعداً", ButtonLook.Plain),
            new Row
            {
                Gap = 24,
                Children =
                {
                    new[] { Glyph.SoundOn, Glyph.SoundOff, Glyph.Menu, Glyph.Help, Glyph.Back, Glyph.Send, Glyph.Edit, Glyph.Refresh }
                        .Select(glyph => new IconButton(glyph)),
                    new IconButton(Glyph.Plus, ButtonLook.Accent) { Children = { new Badge("3") } },
                },
            },
        },
    };

    /// <summary>
    /// The same text and look in four states: normal, with an icon, disabled and small. Only the
    /// first is named, so a lookup such as "Confirm" finds one button.
    /// </summary>
    private static Row ButtonRow(string name, string text, ButtonLook look) => new()
    {
        Gap = 32,
        Children =
        {
            new PushButton(text, look) { Name = name },
            new PushButton(text, look) { Icon = "🎲" },
            new PushButton(text, look) { Interactable = false },
            new PushButton(text, look) { IsSmall = true },
        },
    };

    /// <summary>
    /// The index picks the pastel, so reordering Items changes the colours as well as the places.
    /// </summary>
    private static Grid Things() => new(Items.Length)
    {
        Gap = 16,
        Children = { Items.Select((item, index) => new Niche($"items/{item}", Palette.Pastel(index), 170)) },
    };

    /// <summary>
    /// Sprite takes either a picture path or an emoji, and the three cards show both kinds.
    /// </summary>
    private static Row Cards() => new()
    {
        Gap = 32,
        Justify = Align.Center,
        Children =
        {
            new CardFrame(1, "برنزی") { Picture = { Sprite = "buildings/store" } },
            new CardFrame(2, "نقره‌ای") { Picture = { Sprite = "🔭" } },
            new CardFrame(3, "طلایی") { Picture = { Sprite = "👑" } },
        },
    };
}
