/*
 * Pins down the small conversions used across the client: amounts, counts and waits as text,
 * colours to and from integers, the word filter and inventory changes. These are pure calls that
 * need no game or server, and most are tables of input and expected result.
 */
using SkiaSharp;
using Varnetta.Protocol;

namespace Varnetta.Client.Tests;

public sealed class ExtensionsTests
{
    /// <summary>
    /// Precise text has at most two neighbouring units: 2,000,999 has no thousands, so the 999 is
    /// dropped and not joined to the millions. Negative amounts keep their digits.
    /// </summary>
    [Theory]
    [InlineData(999, true, "999")]
    [InlineData(-2_500_000, true, "-2,500,000")]
    [InlineData(1_500, true, "1 هزار و 500 ")]
    [InlineData(1_500, false, "1 هزار")]
    [InlineData(2_000_999, true, "2 میلیون")]
    [InlineData(1_234_567_890, true, "1 میلیارد و 234 میلیون")]
    [InlineData(long.MaxValue, true, "9,223 میلیون میلیارد و 372 هزار میلیارد")]
    public void Money_is_written_in_words(long money, bool precise, string text) => Assert.Equal(text, money.AsMoneyString(precise));

    /// <summary>
    /// One decimal is kept below ten of a unit and none from ten up: 1,260,000 gives 1.3M, but
    /// 10,500 gives 11K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_000, "1.0K")]
    [InlineData(10_500, "11K")]
    [InlineData(1_260_000, "1.3M")]
    [InlineData(10_000_000, "10M")]
    [InlineData(2_000_000_000_000, "2,000B")]
    public void Counts_are_shortened(long count, string text) => Assert.Equal(text, count.AsMobileAppNumber());

    /// <summary>
    /// 3001 seconds are 50.02 minutes and become 51; a wait of zero still reads as one minute.
    /// </summary>
    [Theory]
    [InlineData(null, "چند دقیقه")]
    [InlineData(0.0, "1 دقیقه")]
    [InlineData(3001.0, "51 دقیقه")]
    [InlineData(3600.0, "1 ساعت")]
    [InlineData(3601.0, "2 ساعت")]
    [InlineData(6.5 * 86400, "7 روز")]
    public void A_wait_is_written_in_its_largest_unit_rounded_up(double? seconds, string text) =>
        Assert.Equal(text, (seconds is { } known ? TimeSpan.FromSeconds(known) : (TimeSpan?)null).AsWait());

    /// <summary>
    /// Text runs red, green, blue, alpha, and the integer holds them from the lowest byte up:
    /// 00FF0080 becomes 0x8000FF00. Text of another length or without hex digits gives opaque
    /// black.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 0xFF0000FF)]
    [InlineData("00FF0080", 0x8000FF00)]
    [InlineData("#11223344", 0x44332211)]
    [InlineData("#12345", 0xFF000000)]
    [InlineData("purple", 0xFF000000)]
    public void Colours_travel_with_red_in_the_lowest_byte(string text, uint wire)
    {
        Assert.Equal((int)wire, text.ToColor().ToInt());
        Assert.Equal(new SKColor((byte)wire, (byte)(wire >> 8), (byte)(wire >> 16), (byte)(wire >> 24)), ((int)wire).ToColor());
    }

    [Theory]
    [InlineData("you SUCK", true)]
    [InlineData("a.suck.b", true)]
    [InlineData("سا\u0643", true)]
    [InlineData("classic", false)]
    [InlineData("عکس", false)]
    public void Only_whole_words_are_forbidden(string name, bool forbidden) => Assert.Equal(forbidden, name.ContainsBadWords());

    [Fact]
    public void Inventory_changes_touch_the_first_entry_and_create_none()
    {
        InventoryItem[] items = [new() { Type = InventoryItemType.LookPack, Quantity = 5 }, new() { Type = InventoryItemType.LookPack }];

        items.AddValue(InventoryItemType.LookPack, -2);
        // No Coin entry exists, so this changes nothing and the value reads as 0.
        items.SetFullValue(InventoryItemType.Coin, 9);

        Assert.Equal([3, 0], items.Select(item => item.Quantity));
        Assert.Equal(0, items.GetValue(InventoryItemType.Coin));
    }
}
