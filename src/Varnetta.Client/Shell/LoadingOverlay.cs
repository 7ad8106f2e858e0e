namespace Varnetta.Client;

/// <summary>Shuts out input while a call runs, and shows itself only when the call is slow.</summary>
internal sealed class LoadingOverlay : Node
{
    private const float SecondsUnseen = 0.5f;

    private float _waited;

    public LoadingOverlay()
    {
        Name = "Loading";
        Active = false;
        Alpha = 0;
        FillsWindow = true;
        IsModal = true;
        Background = new Fill(Palette.Night.WithAlpha(130));
        Children.Add(new Spinner(220));
    }

    public bool IsWanted { get; private set; }

    public void Show()
    {
        if (!IsWanted)
        {
            IsWanted = Active = true;
            _waited = 0;
        }
    }

    // It stays in the way for one more frame, so that a flow which goes on to a second call leaves no gap.
    public void Hide()
    {
        IsWanted = false;
        Alpha = 0;
    }

    protected override void Update(float deltaTime)
    {
        _waited += deltaTime;
        Active = IsWanted;
        Alpha = IsWanted && _waited >= SecondsUnseen ? 1 : 0;
    }
}
