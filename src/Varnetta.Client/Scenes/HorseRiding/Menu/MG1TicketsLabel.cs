/*
 * Shows the scene's ticket count beside a token picture. Update compares the count each frame and
 * writes the text only when it has changed.
 */
namespace Varnetta.Client.Scenes.HorseRiding;

/// <summary>How many race tickets the player holds.</summary>
public sealed class MG1TicketsLabel : Row
{
    private readonly MiniGameHorse _scene;
    private readonly Label _count = new() { Name = "Tickets", Style = Fonts.Button, MinWidth = 150, Align = Align.Center };
    /// <summary>
    /// Null until the first Update, so that a count of zero is written too.
    /// </summary>
    private long? _shown;

    public MG1TicketsLabel(MiniGameHorse scene)
    {
        _scene = scene;
        (Height, Gap, Padding, Background) = (130, 16, new Edges(Right: 20, Left: 44, Bottom: 8), Skins.Pill);
        Children.Add([new Picture("items/token") { Square = 104 }, _count]);
    }

    protected override void Update(float deltaTime)
    {
        if (_shown != _scene.Tickets)
        {
            (_shown, _count.Text) = (_scene.Tickets, _scene.Tickets.WithSeparators());
        }
    }
}
