/*
 * Plays the guided tour the way a new player would, from the main menu into the town. Reach turns
 * pages through FollowPage until the stored step matches, and waits for the new page to become
 * usable. Hidden and HiddenInTown then report what the guide covers. The tests check that the tour
 * ends, can be skipped, begins anew after a restart and can be called back by its button.
 */
namespace Varnetta.Client.Tests;

public sealed class GuidedTourTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public GuidedTourTests() => _game = _world.GameInMenu(tour: true);

    /// <summary>
    /// Read from the saved settings; 0 means that no tour is running.
    /// </summary>
    private int Step => _game.Settings.Data.TutorialStep;

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1600, 800, "")]
    [InlineData(1920, 1080, "-1080")]
    public void A_new_player_follows_the_tour_to_its_end_and_never_sees_it_again(int width, int height, string suffix)
    {
        // Runs at two sizes because the layout, and with it what the bubble covers, depends on the
        // canvas. The suffix keeps the pictures of the two runs apart.
        _game.Stage.Resize(width, height);
        for (var step = 1; step <= GuidedTour.LastStep; step++)
        {
            Reach(step);
            _game.Snap($"tour-{step:00}{suffix}");
            var hidden = step < GuidedTour.FirstStepInGame ? Hidden() : HiddenInTown();
            Assert.True(hidden is [], $"Page {step} lies over {string.Join(", ", hidden)}");

            Assert.True(_game.CanPress("Tutorial/btnSkip"));
            // A page must block the controls it doesn't light, and none of these is ever the one
            // to press.
            Assert.DoesNotContain(["btnSound", "btnNewCustom", "Character2", "btnDiary", "Hospital"], _game.CanPress);
        }

        // The loop stops on the last page without leaving it, so one more step is needed to finish
        // the tour.
        FollowPage();
        _game.WaitFor("dlgBuilding");
        Assert.Equal(1, _game.GameData.world!.Age);
        Assert.False(_game.Town().Tutorial.IsShowing);
        Assert.Contains("Start:TUTORIAL:4", _game.Device.Events);
        Assert.Contains("Complete:TUTORIAL:10", _game.Device.Events);

        var again = _game.Restart().ReachMenu(tour: true);
        Assert.Equal(0, again.Settings.Data.TutorialStep);
        Assert.False(again.Shows("Tutorial/Bubble"));
    }

    [Theory]
    [InlineData(3, "dlgNewRandom/Character2")]
    [InlineData(6, "btnDiary")]
    public void Skipping_frees_the_screen_for_good(int step, string control)
    {
        Reach(step);
        _game.Press("Tutorial/btnSkip");

        Assert.True(_game.CanPress(control));
        Assert.False(_game.Shows("Tutorial/Character"));
        Assert.Contains("Fail:TUTORIAL", _game.Device.Events);
        Assert.Equal(0, _game.Restart().ReachMenu(tour: true).Settings.Data.TutorialStep);
    }

    [Fact]
    public void A_tour_left_half_way_begins_again_and_only_its_own_page_turns()
    {
        Reach(6);
        // A late call meant for page 5 must not turn page 6.
        _game.Do(() => _game.Town().Tutorial.NextPage(5));
        Assert.Equal(6, Step);

        var again = _game.Restart().ReachMenu(tour: true);
        again.WaitFor("Tutorial/1");
        // Enter turns page 1. A life already exists by now, so btnContinue is there to be pressed
        // by mistake, but page 2 must keep leading to a new one.
        again.PressKey(Key.Enter);
        again.Snap("tour-02-again");
        Assert.True(again.CanPress("btnNewRandom"));
        Assert.False(again.CanPress("btnContinue"));
    }

    [Fact]
    public void The_help_button_starts_it_again_with_the_guide_of_the_players_group()
    {
        Assert.Equal("M1", _game.Find<Node>("Tutorial/Character").Animator.Current);
        _game.PressKey(Key.Escape);
        Assert.Equal(0, Step);

        // Group 1 of test 1 swaps the guide from M1 to W1; the reload brings the altered record in
        // before the tour starts again.
        _game.Wire.Alter<ApiUserDataResponse>(Routes.GetUserData, reply => reply.TestSamples = [new() { TestId = 1, TestGroup = 1 }]);
        _game.ReloadPlayer();
        _game.Press("btnTutorial");
        _game.Snap("tour-girl");
        Assert.Equal((1, "W1"), (Step, _game.Find<Node>("Tutorial/Character").Animator.Current));
    }

    private void Reach(int step)
    {
        while (Step < step)
        {
            // Taken before the press, because following the page changes Step.
            var next = Step + 1;
            FollowPage();
            _game.WaitFor($"Tutorial/{next}");
            // The page can exist while the scene still fades in, when presses would be lost.
            _game.Until(() => _game.CanPress("Tutorial/btnSkip") && !_game.Shows("Fade"));
        }
    }

    /// <summary>The controls and texts in front, of the open dialog or else of the scene, that the guide or the bubble lies over.</summary>
    private List<string> Hidden()
    {
        var scene = _game.Stage.Scenes.Active!;
        // The last open popup in tree order is drawn on top; without one the whole scene is
        // checked.
        Node front = scene.Descendants.OfType<Popup>().LastOrDefault(popup => popup.IsLive && popup.IsOpen) ?? (Node)scene;
        return TestGame.Beneath(front, [.. _game.FindAll<Node>("Tutorial/Bubble"), .. _game.FindAll<Node>("Tutorial/Character")]);
    }

    /// <summary>
    /// The controls and texts of the HUD, and of what the page lights, that the guide or the bubble lies over, and those of
    /// the HUD that the hand lies over besides what it taps.
    /// </summary>
    private List<string> HiddenInTown()
    {
        var scene = _game.Stage.Scenes.Active!;
        var hud = _game.Find<Node>("Hud");
        // Spots are paths in the scene, and those that match no node are left out.
        var lit = _game.Town().Tutorial.Page?.Spots.Select(scene.GetChild).OfType<Node>().ToList() ?? [];
        Node[] tour = [.. _game.FindAll<Node>("Tutorial/Bubble"), .. _game.FindAll<Node>("Tutorial/Character")];
        // The hand is meant to cover the control it points at, so nodes whose path starts with a
        // lit spot don't count.
        var tapped = TestGame.Beneath(hud, _game.FindAll<Node>("Tutorial/Hand")).Where(node => !lit.Exists(spot => node.StartsWith(spot.Path)));
        // A lit control may also belong to the HUD and be found twice, hence Distinct.
        return [.. lit.Prepend(hud).SelectMany(within => TestGame.Beneath(within, tour)).Concat(tapped).Distinct()];
    }

    /// <summary>Presses the page's own button, or else just beyond the tip of the pointing finger.</summary>
    private void FollowPage()
    {
        _game.Settle();
        if (_game.TryFind<Node>("Tutorial/Hand") is { At: { } tip })
        {
            // The finger points left, so the target lies 180 units to the left of the hand's
            // position.
            _game.Click(tip - new SKPoint(180, 0));
        }
        else
        {
            _game.Press("Tutorial/btnNext");
        }
    }
}
