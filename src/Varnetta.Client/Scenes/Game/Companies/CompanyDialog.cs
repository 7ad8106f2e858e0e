/*
 * Builds the window for one company once and refills it through Draw whenever the company's data
 * is replaced. Draw writes the labels, the store bar and the product picture, calls DrawBudget for
 * what depends on the budget, and rebuilds the upgrade tiles. A tile opens the upgrade dialog, and
 * only its confirmation starts the purchase. The budget and upgrade dialogs are siblings in the
 * scene, so this dialog has to close them itself.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>One of the player's own companies: its budget, its store and its four upgrades.</summary>
internal sealed partial class CompanyDialog : Dialog
{
    private const string BudgetAdd = "BudgetAdd";
    private const string BudgetDecrease = "BudgetDecrease";

    private readonly GameScene _scene;
    private readonly BudgetDialog _dialogChangeBudget;
    private readonly UpgradeDialog _dialogUpgrade;
    private readonly CompanyStatus _status = new();
    private readonly Label _txtCompanyName = new() { Name = "CompanyName", Style = Fonts.Heading, IsMarkup = true };
    private readonly Label _txtProvince = new() { Name = "Province", Style = Fonts.Body.In(Palette.SoftText) };
    private readonly Label _txtBudgetValue = new() { Name = "BudgetValue", Style = Fonts.Button, Align = Align.Center };
    private readonly Label _txtProductName = new() { Name = "ProductName", Style = Fonts.Button, Align = Align.Center };
    private readonly Label _txtStockValue = new() { Name = "StockValue", Style = Fonts.Strong, Align = Align.Center };
    private readonly Picture _imageProduct = new() { Name = "Product", Margin = new Edges(Top: 66, Bottom: 20) };
    private readonly Bar _stocksProgressBar = new() { Name = "Stocks", Height = 40, Glides = true };
    private readonly Grid _upgrades = new(2) { Gap = 32, Grow = 1 };

    public CompanyDialog(GameApp app, GameScene scene)
        : base(app, "شرکت من", FullWidth, FullHeight)
    {
        (Name, _scene) = ("dlgCompany", scene);
        // Both dialogs must exist before Heading runs below, because it binds the budget button to
        // this one's Open.
        _dialogChangeBudget = scene.Dialogs.Children.Add(new BudgetDialog(app, amount => Run(() => IncreaseBudget(amount))));
        _dialogUpgrade = scene.Dialogs.Children.Add(new UpgradeDialog(app));
        // PlayBudgetAnimation plays these two by name, so a name must be registered here before it
        // is used there.
        _txtBudgetValue.Animator.Add(BudgetAdd, 0.9f, t => Pulse(t, Palette.Income, 0.25f));
        _txtBudgetValue.Animator.Add(BudgetDecrease, 0.9f, t => Pulse(t, Palette.Cost, -0.18f));
        Body.Gap = 28;
        var works = new Row { Grow = 1, Gap = 32, AlignItems = Align.Stretch, Children = { Store(), _upgrades } };
        Body.Children.Add([Heading(), _status, works]);
    }

    public override void Close()
    {
        // The sub-dialogs are children of the scene's dialogs and not of this one, so they are
        // closed explicitly; otherwise one could be left open for a company that is no longer
        // shown.
        CloseSubDialogs();
        base.Close();
    }

    private void Draw(ShortCompanyData company)
    {
        var productName = company.GetProductName(Settings);
        // The label reads markup for the smaller industry name, so the title is escaped; a title
        // containing a size tag would otherwise change the text's look.
        _txtCompanyName.Text = $"{Markup.Escape(Bidi.Name(company.Title))} <size=60%>- {company.GetIndustryName()}</size>";
        _txtProvince.Text = $"استان محل فعالیت: {company.GetProvinceName(Settings)}";
        _txtProductName.Text = productName;
        _txtStockValue.Text = $"موجودی کالا: {company.MaxStocks.WithSeparators()} / {company.CurrentStocks.WithSeparators()}";
        // The cast comes before the division, since whole numbers would give 0 until the store is
        // full: 30 of 40 gives 0.75. A capacity of 0 shows an empty bar instead of dividing by
        // zero.
        _stocksProgressBar.Value = company.MaxStocks > 0 ? (float)company.CurrentStocks / company.MaxStocks : 0;
        LoadInto(_imageProduct, company.Icon);
        DrawBudget(company);
        var upgrades = CompanyUpgrade.Of(company, productName, GetNextProduct(company.ProductCategory, company.ProductLevel));
        // The tiles are made anew because each one holds the upgrade it was built from, with that
        // level's cost and values.
        _upgrades.Children.ReplaceWith(upgrades.Select(UpgradeTile));
    }

    /// <summary>
    /// Updates the three places that depend on the budget together: the heading, the budget dialog
    /// and the status line. It stands apart from Draw so that adding money needs no new tiles or
    /// pictures.
    /// </summary>
    private void DrawBudget(ShortCompanyData company)
    {
        _txtBudgetValue.Text = company.CurrentBudget.AsMoneyString(true);
        _dialogChangeBudget.Budget = company.CurrentBudget;
        _status.SetStatus(company.CurrentBudget, company.CurrentProductionCost, company.MaxStocks, company.CurrentStocks);
    }

    private void CloseSubDialogs()
    {
        _dialogChangeBudget.Close();
        _dialogUpgrade.Close();
    }

    private void Pulse(float t, SKColor color, float swell)
    {
        // The sine peaks where the eased time is 0.5, so a swell of 0.25 grows the label to 1.25
        // times its size and -0.18 shrinks it to 0.82.
        _txtBudgetValue.Scale = 1 + (swell * MathF.Sin(MathF.PI * Ease.Out(t)));
        // The header colour comes back only in the call where t has reached 1.
        _txtBudgetValue.Color = t < 1 ? color : Palette.Header;
    }

    private Row Heading() => new()
    {
        Height = 210,
        Gap = 32,
        Padding = Edges.Of(32, 16),
        Background = Skins.Info,
        Children =
        {
            new Node { Square = 176, Padding = 38, Background = StarSkin.Medallion, Children = { new Picture("🏭") } },
            new Column { Grow = 1, Children = { _txtCompanyName, _txtProvince } },
            new Column
            {
                Width = 620,
                Padding = new Edges(12, 24, 18, 24),
                Background = Skins.Tile,
                Children = { new Label("دارایی شرکت") { Style = Fonts.Caption, Align = Align.Center }, _txtBudgetValue },
            },
            new PushButton("افزایش", ButtonLook.Income) { Name = "btnBudget", Glyph = Glyph.Plus, OnClick = _dialogChangeBudget.Open },
        },
    };

    private Column Store() => new()
    {
        Width = 820,
        Gap = 12,
        Padding = 32,
        Justify = Align.Center,
        Background = Skins.Section,
        Children =
        {
            new Node { Width = 330, Height = 300, AlignX = Align.Center, Background = ArchSkin.Tiled(), Children = { _imageProduct } },
            _txtProductName,
            _stocksProgressBar,
            _txtStockValue,
            new Spacer(),
            new Row
            {
                Gap = 24,
                Children =
                {
                    new PushButton("فروش کالاها", ButtonLook.Primary) { Name = "btnSell", Grow = 1, OnClick = Flow(SellProducedItems) },
                    new PushButton("انحلال", ButtonLook.Refuse) { Name = "btnDissolve", OnClick = Flow(Dissolve) },
                },
            },
        },
    };

    private TileButton UpgradeTile(CompanyUpgrade upgrade, int place)
    {
        // The built-in icon is used only when there is no server image; otherwise the niche starts
        // without one and LoadInto fills it. In practice that is the product tile, which shows the
        // next product rather than the present one.
        var niche = new Niche(upgrade.NewImage is null ? upgrade.Icon : null, Palette.Pastel(place), 240);
        if (upgrade.NewImage is not null)
        {
            LoadInto(niche.Icon, upgrade.NewImage);
        }

        // With nothing further to buy, a tag for the highest level takes the place of the price,
        // and the tile below is not interactable.
        var price = upgrade.IsOffered ? Tag.Cost(upgrade.Cost.AsMoneyString(true)) : new Tag("بالاترین سطح", Palette.DisabledText, "⭐");
        (price.AlignX, price.Margin) = (Align.Start, new Edges(Top: 10));
        var texts = new Column
        {
            Grow = 1,
            Children =
            {
                new Label(upgrade.Title) { Style = Fonts.Button },
                new Label(upgrade.Measure) { Style = Fonts.Caption },
                new Label(upgrade.Current) { Style = Fonts.Strong },
                price,
            },
        };
        // A click only shows the comparison; Upgrade runs when the button in that dialog is
        // pressed.
        return new(new Row { Gap = 32, Children = { niche, texts } })
        {
            Name = $"btnUpgrade{upgrade.Kind}",
            Height = 381,
            Interactable = upgrade.IsOffered,
            OnClick = () => _dialogUpgrade.Show(upgrade, Flow(() => Upgrade(upgrade))),
        };
    }
}
