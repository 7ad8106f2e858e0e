namespace Varnetta.Client.Scenes.MainMenu;

/// <summary>A state of the profile dialog in which one thing is changed, then saved or given up.</summary>
internal abstract class ProfilePane : Component
{
    private readonly Action _leave;

    protected ProfilePane(GameApp app, string title, Action leave)
        : base(app)
    {
        _leave = leave;
        SaveButton = new PushButton("ذخیره", ButtonLook.Primary) { Name = "btnSave", Width = 400, OnClick = Flow(Save) };
        var cancel = new PushButton("انصراف", ButtonLook.Plain) { Name = "btnCancel", Width = 400, OnClick = leave };
        Children.Add(new Column { Gap = 28, Children = { new Divider(title), Content, Dialog.ButtonRow(SaveButton, cancel) } });
    }

    public PushButton SaveButton { get; }

    protected Column Content { get; } = new() { Grow = 1, Gap = 28, Justify = Align.Center };

    /// <summary>Sends the change. When it is not made, tells the player why and gives false.</summary>
    protected abstract Task<bool> TrySave();

    /// <summary>Shows the problem if there is one.</summary>
    protected bool Passes(string? problem)
    {
        if (problem is not null)
        {
            GameManager.ShowToast(problem);
        }

        return problem is null;
    }

    /// <summary>Fills the pane with one input under a picture and a few words.</summary>
    protected void Ask(Sprite icon, string words, TextField field)
    {
        field.Width = 860;
        field.Input.Align = Align.Center;
        Content.Padding = Edges.Of(64, 0);
        Content.Background = Skins.Info;
        Content.Children.Add(
        [
            new Niche(icon, Palette.Butter, 250),
            new Label(words) { Style = Fonts.Body, Align = Align.Center, Wrap = true },
            field,
        ]);
    }

    protected override void OnStart() => Descendants.OfType<TextInput>().FirstOrDefault()?.Focus();

    private async Task Save()
    {
        if (await TrySave())
        {
            await GameManager.ReloadAfterChange();
            _leave();
        }
    }
}
