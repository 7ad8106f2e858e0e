using SkiaSharp;
using Varnetta.Engine;
using Varnetta.Rig;

namespace Varnetta.Desktop.Tests;

/// <summary>Plays the way into a life without a window, to learn where each control on it lies in a window of 1600 x 800.</summary>
internal static class Rehearsal
{
    public static Dictionary<string, SKPointI> Places()
    {
        using var world = new TestWorld();
        var game = world.GameInMenu(tour: true);
        Dictionary<string, SKPointI> places = [];
        Press("btnNext", "btnNewRandom", "Character3", "btnStart");
        game.WaitForScene(Client.SceneNames.Game);
        game = game.Restart().ReachMenu(tour: true);
        Press("btnSkip", "btnContinue");
        return places;

        void Press(params string[] paths)
        {
            foreach (var path in paths)
            {
                game.Settle();
                game.Until(() => game.CanPress(path));
                places[path] = SKPointI.Round(game.Stage.ToWindow.MapPoint(game.Reach(game.Find<Node>(path))!.Value));
                game.Press(path);
            }
        }
    }
}
