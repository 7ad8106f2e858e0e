/*
 * Shows the town's backdrop and landmark and follows App.Life.WorldChanged while enabled. Each
 * notice runs Check, which covers the view, loads both pictures and uncovers it again. _swapping
 * admits one swap at a time, and _curCity remembers which town is drawn.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The town on show. When the life moves, its backdrop and landmark are swapped behind a black fade.</summary>
public sealed class ChangeCity : Component
{
    private static readonly Sprite ShippedSymbol = "shipped/symbol";

    private readonly Picture _background = new() { Name = "Background", Fit = Fit.Stretch, MirrorsIntoMargins = true };
    private readonly Picture _symbol = new() { Name = "Symbol", At = new SKPoint(1600, 304), Width = 612, Height = 540 };
    private readonly BlackFade _fade;
    private string? _curCity;
    private bool _swapping;

    public ChangeCity(GameApp app, BuildingInteractions buildings)
        : base(app)
    {
        Name = "City";
        View = new ZoomAndMove(new Node { Name = "Game", Children = { _background, _symbol, buildings } });
        _fade = new BlackFade(app);
        Children.Add([View, _fade]);
    }

    public ZoomAndMove View { get; }

    protected override void OnEnable()
    {
        App.Life.WorldChanged += FollowWorld;
        // The first check has no fade-out and skips the comparison of names, so the pictures are
        // loaded on each enabling.
        Run(() => Check(showFadeOut: false));
    }

    protected override void OnDisable() => App.Life.WorldChanged -= FollowWorld;

    private void FollowWorld() => Run(() => Check(showFadeOut: true));

    private async Task Check(bool showFadeOut)
    {
        // A notice that arrives during a swap may be dropped, because the running swap checks
        // again at its end.
        if (_swapping || GameData.world is not { } world || (showFadeOut && world.CurrentCityName == _curCity))
        {
            return;
        }

        _swapping = true;
        try
        {
            if (showFadeOut)
            {
                await _fade.FadeOut();
            }

            _fade.Cover();
            await ChangeCityImages(world);
        }
        finally
        {
            // Runs even if loading fails, so the screen does not stay black. The flag falls only
            // after the fade, so that no new swap starts during it.
            await _fade.FadeIn();
            _swapping = false;
        }

        // The life may have moved again meanwhile.
        await Check(showFadeOut: true);
    }

    private async Task ChangeCityImages(ClientWorld world)
    {
        // Not awaited yet, so that the landmark can load alongside it.
        var background = Base.Load_Resource(world.CityBackgroundImage);
        var symbol = string.IsNullOrEmpty(world.CitySymbolImage) ? ShippedSymbol : await Base.Load_Resource(world.CitySymbolImage);

        // A placeholder stretched over the whole window would hide the town; the shipped drawings stand in instead.
        _background.Sprite = await background is var backdrop && backdrop == Base.Placeholder ? "towns/desert" : backdrop;
        _symbol.Sprite = symbol == Base.Placeholder ? ShippedSymbol : symbol;
        // Set only once both pictures are in. If a load throws, the old name stays and the next
        // notice can try again.
        _curCity = world.CurrentCityName;
        // Awaited so that the fade-in does not begin before the view is prepared.
        await (Stage?.Prepare(View) ?? Task.CompletedTask);
    }
}
