namespace Varnetta.Client;

/// <summary>A black sheet that steps over the window and off again. It shuts out input for as long as it is there.</summary>
public sealed class BlackFade : Component
{
    public BlackFade(GameApp app)
        : base(app)
    {
        Name = "Fade";
        Active = false;
        FillsWindow = true;
        CatchesPointer = true;
        IsModal = true;
    }

    /// <summary>Black at once.</summary>
    public void Cover() => Show(1);

    public async Task FadeOut(float stepPerFrame = 0.1f)
    {
        for (var alpha = 0f; alpha < 1;)
        {
            Show(alpha = Math.Min(alpha + stepPerFrame, 1));
            await NextFrame();
        }
    }

    public async Task FadeIn(float stepPerFrame = 0.07f)
    {
        for (var alpha = 1f; alpha > 0;)
        {
            Show(alpha = Math.Max(alpha - stepPerFrame, 0));
            await NextFrame();
        }

        Active = false;
    }

    private void Show(float alpha)
    {
        Active = true;
        Background = new Fill(SKColors.Black.WithAlpha((byte)(alpha * 255)));
    }
}
