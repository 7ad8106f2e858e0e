namespace Varnetta.Art;

public enum FontFace
{
    /// <summary>Lalezar: titles, buttons and signs.</summary>
    Display,

    /// <summary>Vazirmatn Medium: running text.</summary>
    Medium,

    /// <summary>Vazirmatn Bold: emphasis in running text.</summary>
    Bold,
}
