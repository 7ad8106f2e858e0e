namespace Varnetta.Client.Look;

/// <summary>
/// A component that lies over a scrim and eases in and out; it starts closed. <c>OnEnable</c> and <c>OnDisable</c> tell
/// of its opening and of the end of its closing. Most screens want the framed <see cref="Dialog"/>.
/// </summary>
public class Popup : Component
{
    private readonly Modal _modal;

    public Popup(GameApp app)
        : base(app) => _modal = new Modal(this, Palette.Scrim);

    /// <summary>What eases in: centred, and as large as its content unless given a size.</summary>
    public Node Panel => _modal.Panel;

    /// <summary>False from the moment it begins to close.</summary>
    public bool IsOpen => _modal.IsOpen;

    /// <summary>The button that Enter presses.</summary>
    public Button? DefaultButton { get; set; }

    /// <summary>Shows the popup over its siblings.</summary>
    public void Open() => _modal.Open();

    public virtual void Close() => _modal.Close();

    /// <summary>What Escape does.</summary>
    protected virtual void Back() => Close();

    protected override bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
        {
            Back();
        }
        else if (key == Key.Enter)
        {
            DefaultButton?.Click();
        }

        return true;
    }
}
