namespace Varnetta.Engine;

/// <summary>A button that is on or off. In a group, switching one on switches the others off.</summary>
public class Toggle : Button
{
    /// <summary>Called when the player changes the value, not when code does.</summary>
    public Action<bool>? OnChanged { get; set; }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (value)
                {
                    Group?.SwitchOffAllBut(this);
                }

                OnStateChanged();
            }
        }
    }

    protected override void Clicked()
    {
        if (!IsOn || Group is null)
        {
            IsOn = !IsOn;
            OnChanged?.Invoke(IsOn);
        }

        base.Clicked();
    }
}

public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public Toggle? Selected => _toggles.Find(toggle => toggle.IsOn);

    internal void Add(Toggle toggle) => _toggles.Add(toggle);

    internal void SwitchOffAllBut(Toggle chosen) => _toggles.ForEach(toggle => toggle.IsOn &= toggle == chosen);
}
