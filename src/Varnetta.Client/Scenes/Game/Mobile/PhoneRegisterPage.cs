/*
 * Builds a form for a name and a category beside a decorative collage, with its texts supplied by
 * the app that owns the page. The owner calls Reset before showing the page, since the categories
 * are filled in only there. Pressing the button or submitting the name field leads to Submit,
 * which checks the input and then awaits the owner's register callback. The callback does the
 * server call and reports its outcome; this page reports only bad names.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Asks for the name and the category of a new photo page or video channel.</summary>
internal sealed class PhoneRegisterPage : Component
{
    /// <summary>
    /// Both limits are allowed lengths. They count UTF-16 units, as string.Length does, so one
    /// emoji can count as two.
    /// </summary>
    private const int ShortestName = 2;
    private const int LongestName = 30;

    private readonly Wording _wording;
    private readonly TextField _name;
    private readonly DropDown _category = new() { Name = "Category" };

    /// <param name="register">Gets a name that has passed the checks, and the category's id.</param>
    public PhoneRegisterPage(GameApp app, string title, Sprite icon, SKColor color, Wording wording, Func<string, byte, Task> register)
        : base(app)
    {
        _wording = wording;
        _name = new TextField($"یک نام برای {wording.Noun} انتخاب کن") { Name = "Name" };
        var submit = new PushButton($"ساخت {wording.Noun}", ButtonLook.Primary) { Name = "btnRegister" };
        submit.OnClick = Flow(() => Submit(register));
        // Submitting the field clicks the button, so both ways pass through the same checks.
        _name.Input.OnSubmit = submit.Click;
        var form = new Column
        {
            Width = 1000,
            Gap = 16,
            Padding = Edges.Of(72, 40),
            Justify = Align.Center,
            Background = Skins.Tile with { Radius = Metrics.SectionRadius },
            Children =
            {
                new Label($"به {title} خوش آمدی!") { Style = Fonts.Title, Align = Align.Center },
                new Divider { Margin = new Edges(Bottom: 16) },
                new Label($"نام {wording.Noun}") { Style = Fonts.Label },
                _name,
                new Label("موضوع") { Style = Fonts.Label, Margin = new Edges(Top: 16) },
                _category,
                new Node { Margin = new Edges(Top: 48), Children = { submit } },
            },
        };
        var content = new Row { Gap = Metrics.GridGap, AlignItems = Align.Stretch, Children = { form, Collage() } };
        Children.Add(new PhoneAppPage(title, icon, color, content));
    }

    /// <summary>
    /// Read from the shared data at each use. A missing list becomes an empty one, which leaves the
    /// drop-down without options and makes Submit stop at its first check.
    /// </summary>
    private SocialAppCategoryItem[] Categories => TemporaryData.SocialAppsItems.Categories ?? [];

    /// <summary>
    /// Takes a position in the category list, counted from 0, not a category's id.
    /// </summary>
    public void Reset(int selected)
    {
        // The options keep the order of Categories, because Submit uses the chosen position to
        // find the category again.
        _category.Options = [.. Categories.Select(category => new DropDownOption(category.Title ?? ""))];
        _category.Value = selected;
    }

    private static Node Print(string view, float x, float y, float tilt) => new()
    {
        Width = 560,
        Height = 430,
        Offset = new SKPoint(x, y),
        Rotation = tilt,
        Padding = new Edges(22, 22, 64, 22),
        Background = new Plate(Palette.White, Metrics.SignRadius) { Shadow = 10 },
        Children = { new Node { Clips = true, Children = { PostCard.View(view) } } },
    };

    private static Picture Sticker(Sprite icon, float x, float y, float size) => new(icon) { Square = size, Offset = new SKPoint(x, y) };

    /// <summary>
    /// Offsets alone place the pieces. The first two prints sit 530 apart across but are 560 wide,
    /// so they overlap even before they are tilted.
    /// </summary>
    private static Node Collage() => new()
    {
        Grow = 1,
        Children =
        {
            Print("caspian", -260, -210, -8), Print("bazaar", 270, -140, 7), Print("peak", -50, 220, -3),
            Sticker("❤️", -420, 160, 190), Sticker("✨", 130, -400, 170), Sticker("📸", 390, 270, 280),
        },
    };

    private async Task Submit(Func<string, byte, Task> register)
    {
        // A position outside the list, or any position in an empty one, gives null here instead of
        // throwing.
        if (Categories.ElementAtOrDefault(_category.Value) is not { } category)
        {
            Log.LogWarning("There is no category to register in.");
        }
        else if (_name.Text.Length == 0)
        {
            // An empty name has its own message, so it is tested before the length range, which 0
            // would fail too.
            GameManager.ShowToast(_wording.NoName);
        }
        else if (_name.Text.Length is < ShortestName or > LongestName)
        {
            GameManager.ShowToast(_wording.BadLength);
        }
        else
        {
            await register(_name.Text, category.Id);
        }
    }

    /// <summary>What is registered, a page or a channel, and the two complaints about its name.</summary>
    public sealed record Wording(string Noun, string NoName, string BadLength);
}
