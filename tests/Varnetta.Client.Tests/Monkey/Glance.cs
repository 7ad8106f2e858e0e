namespace Varnetta.Client.Tests;

/// <summary>What a player sees of a game at a glance.</summary>
internal static class Glance
{
    extension(TestGame game)
    {
        /// <summary>The dialog, overlay or tour page that lies over all else.</summary>
        public Node? TopModal => Live(game.Stage.Root).LastOrDefault(node => node.IsModal);

        /// <summary>The overlay or a fade shuts out input.</summary>
        public bool IsShutOut => game.App.GameManager.IsLoading || game.Stage.Scenes.IsLoading || game.TopModal is BlackFade;

        public List<Popup> OpenDialogs => [.. Live(game.Stage.Root).OfType<Popup>()];

        /// <summary>The controls that a click would reach, now or after scrolling.</summary>
        public List<Node> Controls()
        {
            // The tour's pages let presses through to what they light.
            var live = Live(game.TopModal is Popup dialog ? dialog : game.Stage.Root);
            return live.FindAll(node => node is Button { Interactable: true } or TextInput && game.Reach(ViewOf(node)) is not null);
        }
    }

    private static Node ViewOf(Node node) => node.Ancestors.OfType<ScrollView>().FirstOrDefault() ?? node;

    private static List<Node> Live(Node root, List<Node>? found = null)
    {
        found ??= [];
        found.Add(root);
        foreach (var child in root.Children.Where(child => child.IsLive))
        {
            Live(child, found);
        }

        return found;
    }
}
