namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>The start button of a new-life dialog, with its price in life elixir.</summary>
public sealed class StartLifeButton : PushButton
{
    public StartLifeButton()
        : base("", ButtonLook.Primary)
    {
        Name = "btnStart";
        Width = 720;
        Height = 148;
        TextSize = 64;
        Face.Children.Add(new Picture("items/elixir") { Square = 100 });
    }

    public void ShowPrice(int elixir) => Text = $"شروع زندگی -{elixir}";
}
