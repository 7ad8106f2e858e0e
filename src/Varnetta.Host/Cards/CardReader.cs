/*
 * Turns the card nodes of the content files into LifeCard records, keyed by id. Read has Card
 * called for each node, and Card passes the nested lists on to Turn and Yearly. They share one
 * script reader for texts, conditions and effects, so its state has to be set before they run.
 */
using Varnetta.Host.Lives;
using Varnetta.Protocol;

namespace Varnetta.Host.Cards;

internal sealed class CardReader(ContentFiles files, ScriptReader script, EventReader events)
{
    // What fits on a card's name plate, and beside the card in a list.
    private const int TitleLength = 14;
    private const int TextLength = 130;

    public Dictionary<string, LifeCard> Read() => files.ReadById(files["cards"].Items, Card);

    private LifeCard Card(ContentNode node)
    {
        node.Allow("id icon title text rank group price staple turns yearly");
        // Set before the first text or condition is read, because the flag stays on the shared
        // reader from whatever was read before.
        script.HasPerson = false;
        var (code, rank) = (node["id"].Text, node["rank"].As<CardRank>());
        var (title, text) = (script.Text(node["title"], TitleLength), script.Text(node["text"], TextLength));
        // A turn's place in the list becomes part of its id, so the second turn of card x is
        // card:x:1. LifeCard.Play looks ids up among a life's seen events, so reordering turns
        // mixes up lives already under way.
        return new LifeCard(code, title, text, script.Icon(node["icon"]), rank, node["group"].Text)
        {
            Price = rank == CardRank.Bronze ? 0 : node["price"].Number,
            IsStaple = node.IsSet("staple"),
            Turns = [.. node["turns"].Items.Select((turn, place) => Turn(turn, $"card:{code}:{place}"))],
            Yearly = [.. node.List("yearly").SelectMany(Yearly)],
        };
    }

    private LifeEvent Turn(ContentNode node, string id)
    {
        node.Allow($"title icon if {EventReader.ResultKeys}");
        var condition = script.Conditions(node);
        // The prison test is joined to the condition from the content, so no card has to state it.
        return events.Body(node, id, hasPerson: false) with { If = moment => !moment.Life.InPrison && condition(moment) };
    }

    private IEnumerable<(Condition, Effect)> Yearly(ContentNode node)
    {
        node.Allow("if do");
        var condition = script.Conditions(node);
        // Each effect carries the node's condition by itself. LifeCard.Play tests it anew for each
        // pair, after the effects before it have been applied.
        return script.Effects(node).Select(effect => (condition, effect));
    }
}
