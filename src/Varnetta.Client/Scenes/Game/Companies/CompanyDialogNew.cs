/*
 * Lets the player name a company and pick its first product, then checks the name and the money
 * before asking the host to found it. Set loads the products of level 1 and opens the dialog only
 * if there are some. CreateCompany does the checks, Found makes the call and refreshes the company
 * list, and on success the company dialog opens on the last place of that list. The drop-down's
 * value is an index into _initialProducts, so the two must keep the same order.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>Founds a company from a name and a first product, and hands over to the company's own dialog.</summary>
internal sealed class CompanyDialogNew : Dialog
{
    private readonly GameScene _scene;
    private readonly TextField _companyName = new("مثلاً صنایع سیمرغ") { Name = "CompanyName" };
    private readonly DropDown _initialProductDropdown = new() { Name = "selProduct" };
    private readonly Label _requiredMoney = new() { Name = "RequiredMoney", Style = Fonts.Button.In(Palette.Cost) };
    private readonly Picture _product = new() { Square = 150, Margin = 44 };
    private DropDownItem[] _initialProducts = [];

    public CompanyDialogNew(GameApp app, GameScene scene)
        : base(app, "تأسیس شرکت", 2100)
    {
        (Name, _scene) = ("dlgNewCompany", scene);
        // Assigned before the body is built, because Form places this same button in its last row.
        DefaultButton = new PushButton("تأسیس", ButtonLook.Primary) { Name = "btnCreate", Width = 480, OnClick = Flow(CreateCompany) };
        _initialProductDropdown.OnChanged = _ => OnCompanyTypeValueChanged();
        Body.Children.Add(new Row { Gap = 56, AlignItems = Align.Stretch, Children = { Form(DefaultButton), Illustration() } });
    }

    /// <summary>
    /// Needs a filled array and throws on an empty one; Set therefore reads it only after checking
    /// the length.
    /// </summary>
    private DropDownItem Selected => _initialProducts[_initialProductDropdown.Value];

    public async Task Set()
    {
        _initialProducts = await WithLoading(SetInitialProducts());
        if (_initialProducts.Length > 0)
        {
            // Built from the array in its own order, so that option 2 in the list is also
            // _initialProducts[2].
            _initialProductDropdown.Options = [.. _initialProducts.Select(item => new DropDownOption(item.Title, item.Icon))];
            // Fills in the price and picture for the product selected at opening, before the
            // player has changed anything.
            OnCompanyTypeValueChanged();
            Open();
        }
    }

    /// <summary>
    /// The icons load side by side, yet WhenAll returns the items in the order of the products. One
    /// failed load fails the whole task, so no partial list comes back.
    /// </summary>
    private Task<DropDownItem[]> SetInitialProducts() => Task.WhenAll(
        TemporaryData.CompanyProducts.Where(product => product.Level == 1).Select(async product => new DropDownItem(
            product.Id, $"{product.Title} ({product.CategoryName})", await Base.Load_Resource(product.Icon), product.InitialCost)));

    private void OnCompanyTypeValueChanged() =>
        (_requiredMoney.Text, _product.Sprite) = (Selected.InitialCost.AsMoneyString(true), Selected.Icon);

    private async Task CreateCompany()
    {
        var typed = _companyName.Text;
        // Tests the text before trimming, so only a truly empty field gets this message; three
        // spaces pass here and are refused below, where the trimmed length is 0.
        if (typed.Length == 0)
        {
            GameManager.ShowToast("لطفا یک نام برای شرکت خود وارد نمایید.");
        }
        else if (typed.Trim().Length is < 3 or > 50 || typed.ContainsBadWords())
        {
            // Trimmed names of 3 to 50 characters are accepted, both ends included, unless they
            // contain bad words.
            GameManager.ShowToast("لطفا یک نام مناسب برای شرکت خود وارد نمایید.");
        }
        else if (GameData.world?.Money < Selected.InitialCost)
        {
            _scene.NotEnoughMoney(Selected.InitialCost);
        }
        else if (!await WithLoading(Found(typed.Trim())))
        {
            GameManager.ShowToast("متأسفانه در حال حاضر امکان ساخت شرکت جدید وجود ندارد!");
        }
        else
        {
            // The name is cleared only on success, so after a refusal the player can correct what
            // was typed.
            _companyName.Text = "";
            Close();
            // Relies on Found having refreshed the list: with four companies now held, place 3 is
            // opened.
            await _scene.CompanyDialog.Set(GameData.WorldCompanies.Length - 1);
        }
    }

    private async Task<bool> Found(string name)
    {
        var reply = await Company.CreateNew(GameData.Current_World_ID, Selected.ProductId, name);
        if (reply.Success)
        {
            // A reply without a world keeps the present one instead of setting it to null.
            GameData.world = reply.Response?.World ?? GameData.world;
            // The refresh is forced because the founding reply is not used for the list, and
            // CreateCompany counts on the new length.
            await GameData.RefreshWorldCompanies(forceUpdate: true);
        }

        return reply.Success;
    }

    private Column Form(Button create) => new()
    {
        Grow = 1,
        Gap = 20,
        Children =
        {
            new Label("نام شرکت") { Style = Fonts.Label },
            _companyName,
            new Label("نخستین محصول") { Style = Fonts.Label, Margin = new Edges(Top: 16) },
            _initialProductDropdown,
            new Row
            {
                Gap = 20,
                Margin = Edges.Of(0, 24),
                Padding = Edges.Of(36, 24),
                Background = Skins.Section,
                Children =
                {
                    new Picture("items/coin") { Square = 88 },
                    new Label("سرمایه‌ی لازم") { Style = Fonts.Label, Grow = 1 },
                    _requiredMoney,
                },
            },
            ButtonRow(create),
        },
    };

    private Column Illustration() => new()
    {
        Width = 720,
        Gap = 24,
        Padding = 36,
        Background = Skins.Info,
        Children =
        {
            new Node
            {
                Height = 520,
                Background = ArchSkin.Tiled(),
                Children =
                {
                    new Picture("buildings/work") { Margin = new Edges(Top: 90) },
                    new Node { AlignX = Align.End, AlignY = Align.End, Background = StarSkin.Medallion, Children = { _product } },
                },
            },
            new Label("دیگران برایت تولید می‌کنند؛ تو می‌فروشی و شرکت را بزرگ می‌کنی.")
            {
                Style = Fonts.Body, Wrap = true, Align = Align.Center,
            },
        },
    };

    private sealed record DropDownItem(int ProductId, string Title, Sprite Icon, long InitialCost);
}
