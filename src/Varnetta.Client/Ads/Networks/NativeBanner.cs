namespace Varnetta.Client;

/// <param name="Landscape">The banner's look. It fills any box of the proportions of <paramref name="Size"/>.</param>
/// <param name="Register">Hands the network the button that shows the banner, so that it can handle presses.</param>
public sealed record NativeBanner(Node Landscape, SKSize Size, Action<Button> Register);
