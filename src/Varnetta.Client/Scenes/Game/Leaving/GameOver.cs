/*
 * Builds and fades in a full-window death screen when Watch is handed a world that is no longer
 * alive. The children are made at that moment rather than in the constructor, since Tombstone
 * takes its texts and portrait from the world. The only way on is the button, whose flow reloads
 * the user data, forgets the current world and loads the main menu.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>The grave. It is shown once a held world reports death, and left only by its button.</summary>
public sealed class GameOver : Component
{
    public GameOver(GameApp app)
        : base(app)
    {
        Name = "Gameover";
        Active = false;
        IsModal = true;
    }

    /// <summary>
    /// May be called repeatedly: Active is set on the first death, so later calls return early and
    /// the children are added once. The component must already have a parent and a stage by then.
    /// </summary>
    internal void Watch(ClientWorld world)
    {
        if (world.IsAlive || Active)
        {
            return;
        }

        Children.Add(
        [
            new Node { FillsWindow = true, Background = new Fill(Palette.Night) },
            new Picture("death/backdrop") { MirrorsIntoMargins = true },
            Tombstone(world),
            new PushButton("منوی اصلی", ButtonLook.Primary)
            {
                Name = "MainMenuButton",
                At = new SKPoint(1600, 1490),
                Width = 560,
                OnClick = Flow(BackToMainMenu),
            },
        ]);
        // Moves above the siblings before it becomes active, so that it covers the scene and,
        // being modal, is the topmost one.
        Parent!.Children.BringToFront(this);
        Active = true;
        _ = Stage!.Prepare(this);
        Animate(0.8f, t => Alpha = t, Ease.InOut);
        GameManager.StopMusic();
        GameManager.PlayAudio(Sounds.Death);
    }

    private static Label Engraved(string name, string? text, TextStyle style) =>
        new(text ?? "") { Name = name, Style = style with { Shadow = Palette.White.WithAlpha(170) }, Align = Align.Center };

    private Node Tombstone(ClientWorld world)
    {
        var portrait = new AvatarDisc(270) { Name = "Avatar", Color = Palette.Silver };
        LoadInto(portrait.Image, world.Avatar);
        // Read once while the stone is built; a later change of Characteristic does not reach it.
        var epitaph = Engraved("Characteristic", App.Life.Characteristic, Fonts.Title.In(Palette.TileBand));
        (epitaph.Wrap, epitaph.Grow) = (true, 1);
        var texts = new Column
        {
            Name = "Texts",
            Gap = 14,
            Margin = new Edges(220, 190, 230, 190),
            Children =
            {
                portrait,
                Engraved("Fullname", Bidi.Name(world.Fullname), Fonts.Heading.In(Palette.Night)),
                Engraved("Parents", $"فرزند {Bidi.Name(world.FatherName)} و {Bidi.Name(world.MotherName)}", Fonts.Story),
                new Divider(),
                epitaph,
                Engraved("Age", $"وفات: {world.Age} سالگی", Fonts.Button.In(Palette.Night)),
            },
        };
        return new Picture("death/tombstone") { Name = "Ground", At = new(1600, 760), Width = 1000, Height = 1300, Children = { texts } };
    }

    // The overlay stays until the menu has taken this scene's place.
    private async Task BackToMainMenu()
    {
        // The loading overlay goes up before the first await. The world's id and name are cleared
        // only after the reload has finished, and before the menu scene loads.
        GameManager.ShowLoading();
        await GameManager.ReloadUserData();
        (GameData.Current_World_ID, GameData.World_Name) = ("", "");
        GameManager.PlayStartMusic();
        SceneManager.Load(SceneNames.MainMenu);
    }
}
