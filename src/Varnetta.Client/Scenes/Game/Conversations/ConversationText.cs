/*
 * Shows one message at a time. Set loads the text and builds the answers, but keeps them and both
 * edge buttons hidden. Update then advances a Typing on each call and reveals what the message
 * allows once the text is complete. A press on an answer goes to the manager, which in time leads
 * to the next Set.
 */
namespace Varnetta.Client.Scenes.Game;

/// <summary>A message typed out, and then its answers and its back and next buttons.</summary>
internal sealed class ConversationText : Component
{
    private const int MostColumns = 4;

    private readonly ConversationManager _manager;
    private readonly Label _message = new() { Name = "Message", Style = Fonts.Story with { Size = 54 }, Align = Align.Center, Wrap = true };
    private readonly Grid _answers = new(1) { Name = "ActionsPane", AlignX = Align.Center, CentersLastRow = true };
    private readonly Node _answerSpace = new();
    private ConversationMessage? _curMessage;
    /// <summary>
    /// Null before the first message and again once the text is complete; Update and
    /// IncreaseTextSpeed then do nothing.
    /// </summary>
    private Typing? _typing;

    public ConversationText(GameApp app, ConversationManager manager)
        : base(app)
    {
        _manager = manager;
        BackButton = ConversationDialog.EdgeButton("Back", "بازگشت", ButtonLook.Plain, Align.Start, manager.BackButtonClicked);
        NextButton = ConversationDialog.EdgeButton("NextButton", "ادامه", ButtonLook.Confirm, Align.End, manager.NextButton);
        (BackButton.Glyph, NextButton.Glyph) = (Glyph.Back, Glyph.Left);
        _answerSpace.Children.Add(_answers);
        var bubble = new Node
        {
            Grow = 1,
            MinHeight = 260,
            Padding = Edges.Of(72, 28),
            Background = new BubbleSkin(Palette.Mint, Align.Start),
            Children = { _message },
        };
        Children.Add([new Column { Gap = 40, Children = { bubble, _answerSpace } }, BackButton, NextButton]);
    }

    public PushButton BackButton { get; }

    public PushButton NextButton { get; }

    public void Set(ConversationMessage message)
    {
        _curMessage = message;
        _message.Text = message.Text ?? "";
        _message.VisibleCharacters = 0;
        _typing = new Typing(_message.Text);
        // Nothing can be chosen until the typing ends, when Update switches on what applies.
        BackButton.Active = NextButton.Active = _answers.Active = false;

        var answers = ConversationAnswer.Of(message);
        var withPriceInfo = answers.Any(answer => answer.Type != ExtraType.None);
        _answers.Children.ReplaceWith(
            answers.Select(answer => new ConversationAction(answer, withPriceInfo, Base, () => _manager.Answer(message, answer))));
        // The lower bound keeps one column for a message without answers; seven answers give four
        // columns.
        _answers.Columns = Math.Clamp(answers.Length, 1, MostColumns);
        _answers.Gap = withPriceInfo ? 40 : 30;

        // Their room is kept from the start, so that the text does not jump when they appear.
        var rows = (answers.Length + MostColumns - 1) / MostColumns;
        // Six answers with prices fill two rows: 2 * (250 + 40) - 40 = 540. The test for zero rows
        // also guards Children[0], which does not exist without answers.
        _answerSpace.Height = rows == 0 ? 0 : (rows * (_answers.Children[0].Height + _answers.Gap)) - _answers.Gap;
    }

    /// <summary>
    /// The higher speed lasts for this message only, as Set makes a new Typing.
    /// </summary>
    public void IncreaseTextSpeed() => _typing?.Hurry();

    protected override void Update(float deltaTime)
    {
        if (_typing is null || _curMessage is null)
        {
            return;
        }

        _typing.Advance(deltaTime);
        // Position stops at the last index, one short of the length, so null is needed to show the
        // final character too. An empty text is finished at the first update.
        _message.VisibleCharacters = _typing.IsFinished ? null : _typing.Position;
        if (_typing.IsFinished)
        {
            // Clearing it makes the reveal below happen once for each message.
            _typing = null;
            (_answers.Active, BackButton.Active, NextButton.Active) = (true, _curMessage.AllowBack, _curMessage.NextStep);

            // A message that offers nothing must still be left; without a next step this button closes the dialog.
            NextButton.Active |= !BackButton.Active && !ConversationAnswer.Of(_curMessage).Any();
        }
    }
}
