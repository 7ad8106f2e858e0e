/*
 * Lays out an advert as one row of picture, title, slogan and tag, where the slogan grows to take
 * the spare width.
 */
namespace Varnetta.Client;

/// <summary>A house advert as a strip, for heights of about 100 to 150 units.</summary>
internal sealed class HouseBanner : Row
{
    /// <summary>
    /// BannerAds takes only the ratio from this, here 10 to 1: a height of 120 gives a width of
    /// 1200, or 900 by 90 where the width is limited to 900.
    /// </summary>
    public static readonly SKSize Proportions = new(1000, 100);

    public HouseBanner(HouseAdvert advert)
    {
        Gap = 24;
        Padding = Edges.Of(24, 0);
        Background = new Plate(advert.Color.Lighter(0.08f), advert.Color.Darker(0.2f), Metrics.FieldRadius)
        {
            Lattice = true,
            Border = Palette.PrimaryLight,
            BorderWidth = 4,
        };
        Children.Add(
        [
            new Node { Square = 100, Padding = 14, Background = StarSkin.Medallion, Children = { new Picture(advert.Picture) } },
            new Label(advert.Title) { Style = Fonts.Button.OnDark() },
            new Label(advert.Slogan) { Style = (Fonts.Strong with { Size = 36 }).In(Palette.Butter), Align = Align.Center, Grow = 1 },
            new Tag("آگهی", Palette.Night),
        ]);
    }
}
