/*
 * Tests talks with relatives, the genie and visitors, from the first message to the closing of the
 * dialog. Some tests play the host's own talks by pressing answers; others use Show to put a
 * prepared message on the screen and so reach layouts and prices that are hard to meet in play.
 * Refusing a route or counting its calls tells what the client decides alone from what it asks the
 * host. The visit tests also move the clock, because a visit comes only from a periodic check.
 */
using Varnetta.Client.Scenes.Game;
using Varnetta.Host.Accounts;
using Varnetta.Host.Conversations;
using Varnetta.Host.Pictures;

namespace Varnetta.Client.Tests;

public sealed class ConversationTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestGame _game;

    public ConversationTests() => _game = _world.GameInTown(money: 1000);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_back_button_leads_out_of_a_talk_that_cannot_begin_again()
    {
        _game.PressAction(icon => icon is { ActionType: ActionType.Conversation, Building: Building.Home });
        _game.Press("Answer1/Main");
        _game.WaitGone("btnAiChat");

        // Back asks the host to start the talk again. When that is refused, the dialog must close
        // and not trap the player.
        _game.Wire.Refuse(Routes.ConversationStart);
        _game.Press("Frame/Back");

        _game.WaitGone("Frame/Message");
    }

    [Fact]
    public void A_relative_is_talked_to_from_the_greeting_to_the_goodbye_and_a_failed_answer_can_be_pressed_again()
    {
        _game.PressAction(icon => icon is { ActionType: ActionType.Conversation, Building: Building.Home });
        _game.WaitFor("ActionsPane");
        _game.Snap("talk-greeting");
        // Keeps the world object itself, so that a later check can see it was replaced by a reply.
        var (greeting, before) = (_game.TextOf("Frame/Message"), _game.GameData.world);

        _game.Wire.Refuse(Routes.ConversationAnswer);
        _game.Press("Answer1/Main");
        _game.Settle();
        // After the refused answer the greeting and its buttons are still there, ready for a
        // second try.
        Assert.Equal(greeting, _game.TextOf("Frame/Message"));
        Assert.True(_game.Shows("btnAiChat"));

        _game.Wire.Mend();
        _game.Press("Answer1/Main");
        _game.WaitGone("btnAiChat");
        while (!ShownAnswers().Contains("خداحافظ"))
        {
            // Answers are numbered from 1, so their count is the number of the last one. Taking
            // the last each time leads on until a goodbye is offered.
            _game.Press(_game.Shows("NextButton") ? "NextButton" : $"Answer{_game.Find<Grid>("ActionsPane").Children.Count}/Main");
            _world.Step(2);
        }

        _game.Snap("talk-ending");
        Assert.NotSame(before, _game.GameData.world);
        // Asking for another word leads back to the opening, where the chat button is shown again.
        _game.PressText("یک حرف دیگر");
        _game.WaitFor("btnAiChat");

        var answered = _game.Wire.Count(Routes.ConversationAnswer);
        _game.PressText("خداحافظ");
        _game.WaitGone("dlgConversation");
        // Saying goodbye closes the dialog in the client and sends no answer.
        Assert.Equal(answered, _game.Wire.Count(Routes.ConversationAnswer));
    }

    [Fact]
    public void The_genie_takes_gold_and_does_not_chat()
    {
        _game.PressAction(icon => icon is { ActionType: ActionType.Conversation, IParam: Genie.Id });
        _game.WaitFor("ActionsPane");
        Assert.False(_game.Shows("btnAiChat"));
        _game.PressText("یک آرزو دارم");
        _game.WaitFor("Answer4/Main");
        _game.Snap("talk-genie");
        // Counted before the wish, which must cost exactly two of these packs.
        var gold = _game.GameData.Inventory.GetValue(InventoryItemType.MoneyPack3);

        _game.PressText("تن سالم");

        _game.Until(() => _game.GameData.Inventory.GetValue(InventoryItemType.MoneyPack3) == gold - 2);
    }

    [Theory]
    [InlineData(1, "پول ندارید")]
    [InlineData(2, "شمش")]
    public void An_answer_that_costs_too_much_is_not_sent(int answer, string toast)
    {
        // The player has 1000, so answer 1 at 1001 is one too dear, while answer 2 is affordable
        // in money but asks for 9999 gold. The price lists are shorter than the six answers;
        // answer 3 has no price and so no tag.
        var message = Message("یکی را بردار.");
        (message.Actions, message.RequiredMoney, message.RequiredGolds) = (["پول", "طلا", "هیچ", "الف", "ب", "پ"], [1001, 5], [0, 9999]);
        (message.ProgressValues, message.ProgressNames) = ([10, 50, 65, 255, 1], ["صمیمیت"]);
        Show(message);
        _game.WaitFor("Answer2/Tag");
        Assert.False(_game.Shows("Answer3/Tag"));
        // Equal tops mean that answers 2 and 3 share a row.
        Assert.Equal(_game.Find<Node>("Answer2/Main").BoundsOnCanvas.Top, _game.Find<Node>("Answer3/Main").BoundsOnCanvas.Top);
        _game.Snap("talk-crowded");

        _game.Press($"Answer{answer}/Main");

        Assert.Contains(toast, _game.Toast);
        Assert.Equal(0, _game.Wire.Count(Routes.ConversationAnswer));
    }

    [Fact]
    public void The_longest_line_topics_and_answers_fit_the_dialog()
    {
        // Takes the longest texts from the built-in talks, so the test keeps up when longer ones
        // are written.
        var lines = TalkContent.BuiltIn.Talks.SelectMany(talk => talk.Lines).ToList();
        var message = Message(lines.Select(line => line.Outcome.Say).MaxBy(text => text.Length) + "\n(شادی +5)");
        message.Actions =
        [
            .. TalkContent.BuiltIn.Talks.Select(talk => talk.Topic ?? "").OrderBy(text => text.Length).TakeLast(4),
            .. lines.SelectMany(line => line.Answers).Select(answer => answer.Label).OrderBy(text => text.Length).TakeLast(4),
        ];
        // Only the first four entries, the topics, get icons; the four answers after them have
        // none.
        message.ActionIcons = [.. Enumerable.Repeat(ImageId.Of("💬"), 4)];

        Show(message);

        _game.WaitFor("ActionsPane");
        _game.Snap("talk-longest");
    }

    [Fact]
    public void The_next_button_sends_its_own_step_and_a_reply_without_a_message_closes()
    {
        var message = Message("!");
        (message.NextStep, message.ConversationCode, message.Step, message.PersonTitle) = (true, 7, 3, "پدر (فوت شده)");
        Show(message);
        var inventory = _game.GameData.Inventory;
        // The reply holds no message, which ends the talk, and an empty inventory, which must not
        // replace the one held.
        _game.Wire.Reply(Routes.ConversationAnswer, new ApiAnswerConversationResponse { Inventory = [] });
        _game.WaitFor("NextButton");
        Assert.False(_game.Shows("btnAiChat") || _game.Shows("Frame/Back"));

        _game.Press("NextButton");

        _game.WaitGone("dlgConversation");
        var sent = Assert.Single(_game.Wire.Sent<ApiAnswerConversationPayload>(Routes.ConversationAnswer));
        // The next button sends the code and step of the message on show, with 0 as the answer.
        Assert.Equal((7, 3, 0), (sent.ConversationCode, sent.Step, sent.ActionIndex));
        Assert.Same(inventory, _game.GameData.Inventory);
        Assert.NotNull(_game.GameData.world);
    }

    [Theory]
    [InlineData(1600, 800)]
    [InlineData(1920, 1080)]
    public void The_banner_hides_neither_the_top_bar_nor_the_sheet(int width, int height)
    {
        _game.Stage.Resize(width, height);
        _game.WithTimers();
        _game.PressAction(icon => icon is { ActionType: ActionType.Conversation, Building: Building.Home });
        var banner = _game.Find<Node>("dlgConversation/Banner");
        _game.Settle();
        // Nothing on the screen may lie beneath the banner, both now and with the chat sheet open.
        Assert.Empty(TestGame.Beneath(_game.Stage.Scenes.Active!, banner));

        _game.Press("btnAiChat");
        _game.WaitFor("AIChat");
        _game.Settle();
        Assert.Empty(TestGame.Beneath(_game.Stage.Scenes.Active!, banner));
        _game.Snap(width == 1600 ? "talk-banner" : "talk-banner-1080");
    }

    [Fact]
    public void Somebody_starts_talking_and_the_chat_is_with_them()
    {
        // At 100 percent the visit does not depend on chance.
        _world.HostSettings.VisitPercent = 100;
        // The genie offers no chat, which this test needs, so the genie's talk is entered as
        // already used.
        _game.ChangeLife((_, moment) => moment.Life.Uses[$"talk/{Genie.Id}"] = 1);
        _world.Skip(TimeSpan.FromMinutes(5));

        _game.Until(() => _game.Shows("ActionsPane"), seconds: 60);
        _game.Snap("talk-visit");
        // The 300 seconds skipped above count in full, and the wait for the check adds some more.
        Assert.InRange(_game.Wire.Sent<ApiCheckConversationPayload>(Routes.ConversationCheck)[^1].SecondsSinceStart, 300, 400);
        _game.Press("btnAiChat");
        _game.Type("txtMessage/Input", "سلام");
        _game.Press("btnSend");

        _game.WaitFor("AiMessage");
    }

    [Fact]
    public void A_visit_waits_until_the_phone_is_put_down()
    {
        _world.HostSettings.VisitPercent = 100;
        _game.ChangeLife((_, moment) => moment.Life.Uses[$"talk/{Genie.Id}"] = 1);
        _game.Press("btnPhone");
        _game.Press("btnImageApp");
        _game.Type("ImageRegister/Name/Input", "آشپزخانه‌ی من");
        _world.Skip(TimeSpan.FromMinutes(5));
        // Two check intervals are long enough for a check to fall due while the name is still
        // being typed.
        _world.Wait(2 * Economy.ConversationCheckSeconds);
        Assert.False(_game.Shows("dlgConversation"));
        Assert.True(_game.CanPress("btnRegister"));

        _game.Press("Mobile/btnBack");
        _game.Press("Mobile/btnClose");
        _game.Until(() => _game.Shows("ActionsPane"), seconds: 2 * Economy.ConversationCheckSeconds);
    }

    /// <summary>
    /// Nine characters take 22 frames but 45 take only 44, so long texts run faster per character.
    /// Hurried, the same 45 are done in 9 frames, five per frame.
    /// </summary>
    [Theory]
    [InlineData("سلام خوبی", false, 22)]
    [InlineData("0123456789012345678901234567890123456789abcde", false, 44)]
    [InlineData("0123456789012345678901234567890123456789abcde", true, 9)]
    public void Typing_is_faster_for_a_long_text_and_when_hurried(string text, bool hurried, int frames)
    {
        var typing = new Typing(text);
        if (hurried)
        {
            typing.Hurry();
        }

        // Each number drawn advances the typing by one frame, and First stops at the frame that
        // finishes it. It throws if 100 frames are not enough.
        Assert.Equal(frames, Enumerable.Range(1, 100).First(_ =>
        {
            typing.Advance(FrameLoop.FixedStep);
            return typing.IsFinished;
        }));
    }

    private static ConversationMessage Message(string text) =>
        new() { Text = text, PersonName = "جمشید", PersonTitle = "عمو", PersonImage = ImageId.Of("👴🏽") };

    private string ShownAnswers() => _game.TextOf("ActionsPane");

    /// <summary>
    /// Makes the next start return this message, then starts a talk. It does not wait for the
    /// dialog, so callers wait for the part they need.
    /// </summary>
    private void Show(ConversationMessage message)
    {
        _game.Wire.Reply(Routes.ConversationStart, message);
        _game.Do(() => _game.Town().ConversationManager.StartConversation(_game.GameData.Current_World_ID, 1));
    }
}
