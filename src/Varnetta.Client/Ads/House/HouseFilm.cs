/*
 * Builds the whole scene once in the constructor and animates it through Pose, which derives each
 * position and scale from the time alone. Nothing carries over from one pose to the next, so the
 * caller may skip frames or go back to an earlier time. The fields are the nodes that Pose moves.
 */
namespace Varnetta.Client;

/// <summary>The moving picture of a house advert: the product springs up before a landscape, and the words follow.</summary>
internal sealed class HouseFilm : Node
{
    private readonly Node _product;
    private readonly Picture _picture;
    private readonly Node _card;
    private readonly Label _slogan;
    private readonly Node _callToAction = new Tag("در فروشگاه وارنتا", Palette.Night, "🛍️");

    public HouseFilm(HouseAdvert advert)
    {
        // The scenery's negative margins reach beyond the frame and the card starts far to the
        // side, so both rely on this clipping.
        Clips = true;
        ClipRadius = Metrics.TileRadius;
        _picture = new Picture(advert.Picture) { Square = 460 };
        _product = new Node
        {
            Square = 760,
            Background = StarSkin.Medallion with { Color = Palette.Panel, Border = Palette.Primary },
            Children = { new Node { Margin = 60, Background = new Sunburst(Palette.Primary) }, _picture },
        };
        _slogan = new Label(advert.Slogan) { Style = (Fonts.Strong with { Size = 64 }).OnDark(), Align = Align.Center };
        var title = new Label(advert.Title) { Style = (Fonts.Title with { Size = 170 }).OnDark(), Align = Align.Center };
        _card = new Column
        {
            Width = 1240,
            Gap = 24,
            Padding = 56,
            Background = new Plate(advert.Color, advert.Color.Darker(0.25f), Metrics.PanelRadius)
            {
                Lattice = true,
                Border = Palette.Panel,
                BorderWidth = 8,
                Shadow = 10,
            },
            Children = { title, _slogan, _callToAction },
        };

        // The scenery is a postcard, whose border and stamp are left outside the frame.
        var scenery = new Picture(advert.Scenery) { Fit = Fit.Cover, Margin = new Edges(-540, -130, -110, -130) };
        Children.Add([scenery, new Row { Gap = 90, Justify = Align.Center, Children = { _product, _card } }]);
    }

    public void Pose(float seconds)
    {
        // The steps overlap on purpose of timing: the product runs from 0.2 to 0.9 seconds, the
        // card from 0.7 to 1.4, the slogan from 1.4 to 2.8 and the call to action from 3 to 3.4.
        _product.Scale = Ease.OutBack(Ease.Between(seconds, 0.2f, 0.9f));
        // The picture sways 22 units each way about every 1.6 seconds, inside the product node,
        // whose scale it shares.
        _picture.Offset = new SKPoint(0, MathF.Sin(seconds * 4) * 22);
        _card.Offset = new SKPoint((Ease.Out(Ease.Between(seconds, 0.7f, 1.4f)) - 1) * 1500, 0);
        // The slogan is revealed by length: halfway through its span, at 2.1 seconds, half of its
        // characters show.
        _slogan.VisibleCharacters = (int)(Ease.Between(seconds, 1.4f, 2.8f) * _slogan.Text.Length);
        _callToAction.Scale = Ease.OutBack(Ease.Between(seconds, 3, 3.4f)) * 1.3f;
    }
}
