namespace Varnetta.Client.Look;

/// <summary>A text input in its frame.</summary>
public sealed class TextField : Node
{
    public TextField(string placeholder = "")
    {
        Height = Metrics.FieldHeight;
        MinWidth = 360;
        Background = Skins.Field;
        Input = Children.Add(new TextInput
        {
            Name = "Input",
            Padding = Edges.Of(28, 0),
            Style = Fonts.Body,
            Placeholder = placeholder,

            // Whatever is typed may end up on another player's screen, and the host takes only what it can show.
            Filter = PlayerText.Keep,
            PlaceholderColor = Palette.SoftText.Lighter(0.25f),
        });
    }

    public TextInput Input { get; }

    public string Text { get => Input.Text; set => Input.Text = value; }

    protected override void Update(float deltaTime) => Background =
        !Input.Interactable ? Skins.Field with { Top = Palette.Disabled.Lighter(0.5f), Bottom = Palette.Disabled.Lighter(0.5f) }
        : Input.HasFocus ? Skins.Field with { Border = Palette.Confirm, BorderWidth = 5 }
        : IsHovered ? Skins.Field with { Border = Palette.Accent }
        : Skins.Field;
}
