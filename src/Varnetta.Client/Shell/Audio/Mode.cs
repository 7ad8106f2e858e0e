namespace Varnetta.Client;

/// <summary>A Persian scale on a tonic, in cents. Steps such as 150 and 850 lie between the keys of a piano.</summary>
internal sealed class Mode(double tonic, params int[] cents)
{
    public static Mode Mahur(double tonic) => new(tonic, 0, 204, 400, 498, 702, 900, 1100);

    public static Mode Esfahan(double tonic) => new(tonic, 0, 204, 300, 498, 702, 840, 1080);

    public static Mode Chahargah(double tonic) => new(tonic, 0, 140, 390, 498, 702, 840, 1090);

    /// <param name="degree">1 is the tonic, 8 its octave, 0 the note below it.</param>
    public double Pitch(int degree)
    {
        var octave = (int)Math.Floor((degree - 1) / (double)cents.Length);
        return tonic * Math.Pow(2, octave + (cents[degree - 1 - (octave * cents.Length)] / 1200.0));
    }
}
