/*
 * Drives scripted talks, visits and the paid chat through the host's routes, for one life with a
 * parent whose age and bond are known. StartAsync fetches a greeting, and AnswerAsync sends a
 * button back together with the step of the message it belongs to, so each message received is the
 * key to the next. CheckAsync asks whether somebody comes to talk unasked, and Chat builds a free
 * message to the parent. Each test gets a host of its own from InitializeAsync, since xunit
 * creates the class anew for each one.
 */
using Varnetta.Host.Accounts;
using Varnetta.Host.Conversations;
using Varnetta.Host.Lives;
using Varnetta.Protocol;
using static Varnetta.Protocol.InventoryItemType;

namespace Varnetta.Host.Tests;

public sealed class ConversationTests : IAsyncLifetime
{
    private TestHost _host = null!;
    private TestPlayer _player = null!;
    private TestLife _life = null!;
    private int _parent;

    /// <summary>
    /// The order matters: the host must run before a player registers, and the player must exist
    /// before a life begins. VisitPercent is 100 so that the visit test does not hang on luck.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        _host = await TestHost.StartAsync(settings => settings.VisitPercent = 100);
        _player = await _host.RegisterAsync();
        _life = await TestLife.BeginAsync(_host, _player);
        // Fixes the values that later sums rest on. A money of 0 makes any priced answer too dear,
        // and the bond of 50 is where the chat test starts counting.
        await _life.ChangeAsync(life =>
        {
            var parent = life.Living(Relation.Parent)!;
            (life.Age, life.Money, parent.Age, parent.Bond, _parent) = (25, 0, 55, 50, parent.Id);
        });
        await _life.AnswerAllAsync();
    }

    public ValueTask DisposeAsync() => _host.DisposeAsync();

    [Fact]
    public async Task A_person_talks_twice_a_year_and_leaving_halfway_wins_no_second_try()
    {
        var first = await StartAsync(_parent);
        await AnswerAsync(first, 0);
        // Leaving after one answer brings the same choices back. The loop below picks button 0
        // again, so the talk left halfway becomes the first of the year's talks and not an extra
        // one.
        Assert.Equal(first.Actions, (await StartAsync(_parent)).Actions);

        for (var talk = 0; talk < Dialogue.TalksPerYear; talk++)
        {
            var greeting = await StartAsync(_parent);
            var opening = await AnswerAsync(greeting, 0);
            // Picks the first answer that is free, since the life has no money: prices of 5 and 0
            // give button 1. Without a free one IndexOf gives -1, which Max turns into button 0.
            await AnswerAsync(opening, Math.Max(0, opening.RequiredMoney!.IndexOf(0)));
            Assert.DoesNotContain(greeting.Actions![0], (await StartAsync(_parent)).Actions!);
        }

        var tired = await StartAsync(_parent);
        // Once the year's talks are used up, the greeting has a single button that closes it, and
        // the host takes no answer to it.
        Assert.Equal([ConversationMessage.CloseDialogExtraCode], tired.ActionExtra);
        await _player.RefusedAsync(Routes.ConversationAnswer, Answer(tired, 0));

        await _life.AgeAsync();
        Assert.True((await StartAsync(_parent)).Actions!.Count > 1);
    }

    [Fact]
    public async Task A_price_is_checked_and_charged_once_however_often_the_answer_is_sent()
    {
        var greeting = await StartAsync(Genie.Id);
        var wishes = await AnswerAsync(greeting, greeting.Actions!.IndexOf("یک آرزو دارم"));
        // Finds the wish by its price of 2 gold, so the sums below depend on that price.
        var wish = wishes.RequiredGolds!.IndexOf(2);
        await _player.SetCountAsync(MoneyPack3, 1);
        // One gold is too little for a price of 2. Neither this refusal nor the one for button -1
        // uses up the step, as the same message is answered with success below.
        await _player.RefusedAsync(Routes.ConversationAnswer, Answer(wishes, wish));
        await _player.RefusedAsync(Routes.ConversationAnswer, Answer(wishes, -1));

        await _player.SetCountAsync(MoneyPack3, 5);
        await _life.ChangeAsync(life => life.Health = 20);
        var granted = await AnswerAsync(wishes, wish);
        await _host.RestartAsync();
        // The same step and button again, after a restart, so the earlier answer must have been
        // stored. The reply is repeated without its effects: gold goes from 5 to 3 and not to 1,
        // health from 20 to 55 and not to 90.
        var again = await AnswerAsync(wishes, wish);

        Assert.Equal((granted.Step, granted.Text), (again.Step, again.Text));
        Assert.Equal(3, await _player.CountAsync(MoneyPack3));
        Assert.Equal(55, (await _life.ReadAsync()).Health);
    }

    [Fact]
    public async Task Only_the_living_of_ones_own_life_talk_and_only_for_money_that_is_there()
    {
        var greeting = await StartAsync(Genie.Id);
        var plea = await AnswerAsync(greeting, greeting.Actions!.IndexOf("خودت چه آرزویی داری؟"));
        await _player.RefusedAsync(Routes.ConversationAnswer, Answer(plea, plea.RequiredMoney!.FindIndex(price => price > 0)));

        var start = new ApiStartConversationPayload { WorldId = _life.Id, PersonIndex = _parent };
        // Another player sends this life's id and is turned away.
        await (await _host.RegisterAsync()).RefusedAsync(Routes.ConversationStart, start);
        greeting = await StartAsync(_parent);
        // The parent dies between greeting and answer. The open talk then ends without a message,
        // while a new talk or a chat is refused.
        await _life.ChangeAsync(life => life.FindPerson(_parent)!.IsAlive = false);

        Assert.Null(await AnswerAsync(greeting, 0));
        await _player.RefusedAsync(Routes.ConversationStart, start);
        await _player.RefusedAsync(Routes.AIChatDoChat, Chat("سلام"));
    }

    [Fact]
    public async Task Somebody_starts_a_talk_at_most_once_a_year_and_not_with_a_new_player()
    {
        Assert.Null(await CheckAsync(10));
        Assert.NotEmpty((await CheckAsync(600))!.Text!);
        // Ten minutes alone bring no second visit within the same year.
        _host.Time.Advance(TimeSpan.FromMinutes(10));
        Assert.Null(await CheckAsync(1200));

        await _life.AgeAsync();
        Assert.NotNull(await CheckAsync(1200));
        // A new year alone is not enough either: the clock has not moved since the last visit,
        // whereas ten minutes had passed before that one.
        await _life.AgeAsync();
        Assert.Null(await CheckAsync(1200));
    }

    [Fact]
    public async Task The_chat_charges_credit_varies_its_replies_and_cannot_be_farmed()
    {
        // Enough for six messages at one credit each. The message of 81 letters is refused without
        // using any, or the sixth in the loop would fail.
        await _player.SetCountAsync(AIChatCredit, 6);
        await _player.RefusedAsync(Routes.AIChatDoChat, Chat(new string('ب', 81)));
        var replies = new List<string?>();
        for (var message = 0; message < 6; message++)
        {
            replies.Add((await _player.CallAsync<ApiAiChatDoChatResponse>(Routes.AIChatDoChat, Chat("دوستت دارم"))).Message);
        }

        await _player.RefusedAsync(Routes.AIChatDoChat, Chat("سلام"));
        Assert.Equal(3, replies.Take(3).Distinct().Count());
        // Six loving messages lift the value from 50 to 59. Nine points cannot be six equal whole
        // gains, so repeating the same words brings less.
        Assert.Equal(59, (await StartAsync(_parent)).ProgressValues![0]);
    }

    [Fact]
    public async Task Credit_is_bought_with_gold_or_earned_once_for_each_video()
    {
        await _player.SetCountAsync(AIChatCredit, 0);
        await _player.SetCountAsync(MoneyPack3, 10);
        // Nothing, less than nothing, one more than the ten held, and the largest number the field
        // can carry.
        foreach (var golds in (int[])[0, -1, 11, int.MaxValue])
        {
            await _player.RefusedAsync(Routes.AIChatAddCredit, new ApiAIChatAddCreditRequest { GoldBars = golds });
        }

        var bought = await _player.CallAsync<ApiAIChatAddCreditResponse>(
            Routes.AIChatAddCredit, new ApiAIChatAddCreditRequest { GoldBars = 10 });
        var video = new ApiAdsToCreditRequest { ValidationCode = "555555555" };
        var earned = await _player.CallAsync<ApiAdsToCreditResponse>(Routes.AIChatAdsToCredit, video);

        Assert.Equal((10L * Economy.AiCreditsPerGoldBar, 0L), (bought.NewCredit, bought.NewGoldBars));
        Assert.Equal(bought.NewCredit + Economy.AiCreditsPerVideo, earned.NewCredit);
        // The code was used up by the first call, so it earns nothing again.
        await _player.RefusedAsync(Routes.AIChatAdsToCredit, video);
    }

    private Task<ConversationMessage> StartAsync(int person) => _player.CallAsync<ConversationMessage>(
        Routes.ConversationStart, new ApiStartConversationPayload { WorldId = _life.Id, PersonIndex = person });

    /// <summary>
    /// Posts and decodes by itself because null is a proper result here: the call succeeds and
    /// nobody comes.
    /// </summary>
    private async Task<ConversationMessage?> CheckAsync(int seconds)
    {
        var request = new ApiCheckConversationPayload { WorldId = _life.Id, SecondsSinceStart = seconds };
        using var response = await _player.PostAsync(Routes.ConversationCheck, Codec.Encode(request));
        return Codec.Decode<ConversationMessage>(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync());
    }

    /// <summary>
    /// The message is null when the talk has ended, despite the "!", and one test relies on that.
    /// </summary>
    private async Task<ConversationMessage> AnswerAsync(ConversationMessage message, int button) =>
        (await _player.CallAsync<ApiAnswerConversationResponse>(Routes.ConversationAnswer, Answer(message, button))).NewMessage!;

    /// <summary>
    /// Takes person and step from the message being answered, so sending the same message twice
    /// repeats the same step.
    /// </summary>
    private ApiAnswerConversationPayload Answer(ConversationMessage message, int button) =>
        new() { WorldId = _life.Id, PersonIndex = message.PersonIndex, Step = message.Step, ActionIndex = button };

    private ApiAiChatDoChatRequest Chat(string message) => new() { WorldId = _life.Id, PersonIndex = _parent, Message = message };
}
