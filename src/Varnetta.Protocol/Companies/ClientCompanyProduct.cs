/*
 * One product that a company can make, keyed by its slot in a MessagePack array.
 */
using MessagePack;

namespace Varnetta.Protocol;

[MessagePackObject]
public sealed class ClientCompanyProduct
{
    [Key(0)] public int Id { get; set; }
    [Key(1)] public int Category { get; set; }

    /// <summary>A company starts at level 1 and moves up within its category.</summary>
    [Key(2)] public int Level { get; set; }

    [Key(3)] public string? Title { get; set; }
    [Key(4)] public string? Icon { get; set; }
    [Key(5)] public long InitialCost { get; set; }

    /// <summary>
    /// Worked out from Category on each read and kept off the wire, so it needs no key. Codes
    /// outside 1 to 4 get the last label.
    /// </summary>
    [IgnoreMember]
    public string CategoryName => Category switch
    {
        1 => "داروسازی",
        2 => "اسباب‌بازی",
        3 => "پوشاک",
        4 => "لوازم آموزشی",
        _ => "متفرقه",
    };
}
