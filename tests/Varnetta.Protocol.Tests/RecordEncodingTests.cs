/*
 * Holds the codec to MessagePack bytes written by hand, with records as arrays whose positions are
 * the members' keys. Travels checks both directions for values that have one exact form. The tests
 * that call Codec.Decode directly feed it input that the encoder would not produce: short or long
 * arrays, wider integers, filled key gaps and malformed bodies.
 */
using static Varnetta.Protocol.Tests.Hex;

namespace Varnetta.Protocol.Tests;

/// <summary>Client and host share the codec, so only bytes written by hand can show that it speaks the protocol.</summary>
public sealed class RecordEncodingTests
{
    /// <summary>
    /// The values sit just past a limit: 128 no longer fits the single-byte form that ends at 127,
    /// so it takes cc80, and -33 is one below the last single-byte negative, so it takes d0df. An
    /// enumeration travels as its number, here 202 as ccca.
    /// </summary>
    [Fact]
    public void Numbers_take_their_shortest_form()
    {
        Travels("95 a177 cc80 cf0000000100000000 d0df ca3fc00000",
            new ApiBuyStocksPayload { WorldId = "w", StockId = 128, Qty = 1L << 32, EventId = -33, Price = 1.5f });
        Travels("93 c0 ff cd0100", new ApiPostImageRequest { SponsorId = -1, FeatureId = 256 });
        Travels("91 ceffffffff", new ApiSetRefCodePayload { RefCode = uint.MaxValue });
        Travels("92 ccca 05", new InventoryItem { Type = InventoryItemType.AIChatCredit, Quantity = 5 });
    }

    /// <summary>
    /// A text's length counts UTF-8 bytes, so two Persian letters give a4. An empty array is 90 and
    /// empty bytes are c400, both distinct from nil. A tuple is an array of its parts, and a time
    /// span is its ticks: one second is 10,000,000, or 00989680.
    /// </summary>
    [Fact]
    public void Texts_bytes_tuples_and_spans_have_their_own_forms()
    {
        Travels("c3", true);
        Travels("91 90", new ApiGetUsersInfoPayload { UsersId = [] });
        Travels("92 07 c400", new ApiHorseRideSaveResultRequest { ReserveId = 7, LobbyData = [] });
        Travels("92 a4d986d8a7 fb", new MoneyFlow("نا", -5));
        Travels("93 91 93a1610203 90 c0", new ApiGetCustomGameDataResponse { Male = [("a", 2, 3)], Female = [] });
        Travels("95 01 c0 ce00989680 c0 63",
            new ChatMessage { Id = 1, MessageAge = TimeSpan.FromSeconds(1), MessageType = ChatMessageType.OtherSystemMessages });
        Travels("96 01 02 03 c0 c0 04", new ClientCompanyProduct { Id = 1, Category = 2, Level = 3, InitialCost = 4 });
    }

    [Fact]
    public void An_absent_optional_value_is_nil()
    {
        Travels("94 09 c0 c0 c0", new ApiChallengeRegisterPayload { RuleId = 9 });
        Travels("94 09 05 01 cd054b", new ApiChallengeRegisterPayload { RuleId = 9, Mobile = 5, Gender = Gender.Male, BirthYear = 1355 });
        Travels("92 c0 9201c0", new ApiTakeTestPayload { Answers = [1, null] });
    }

    [Fact]
    public void A_key_gap_is_written_as_nil_and_skipped_whatever_it_holds()
    {
        Travels("94 c0 c0 05 03", new ApiTakeTestResponse { TotalQuestions = 5, CorrectAnswers = 3 });

        // The fourth element is a map that holds an array with an extension value. The decoder
        // must step over the whole of it, or the inventory would be read from its middle.
        var reply = Codec.Decode<ApiGenerateWorldResponse>(Bytes("95 a169 c0 a16e 81a16b9201d40700 91920703"));

        Assert.Equivalent(
            new ApiGenerateWorldResponse { Id = "i", WorldName = "n", Inventory = [new() { Type = (InventoryItemType)7, Quantity = 3 }] },
            reply, strict: true);
    }

    /// <summary>
    /// Members past the end of the array keep what a new record starts with, so a record's initial
    /// values are part of what a reader sees. The nested image app is cut short as well, after its
    /// sixth element.
    /// </summary>
    [Fact]
    public void A_short_array_leaves_the_starting_values()
    {
        var page = Codec.Decode<SocialAppsData>(Bytes("94 01 02 90 96a1700102030405"));

        Assert.Equal("", page?.VideoApp?.ChannelName);
        Assert.Null(page?.PurchasedPeople);
        Assert.True(page?.ImageApp is { PageName: "p", Comments: 5, SponsorIds: [], SponsorTitles: [], SponsorIncomes: [], Posts: 0 });
        Assert.Equivalent(new ClientWorld { Fullname = "a", Age = 7 }, Codec.Decode<ClientWorld>(Bytes("92 a161 07")), strict: true);
        Assert.Equivalent(new MoneyFlow("a", 0), Codec.Decode<MoneyFlow>(Bytes("91 a161")), strict: true);
    }

    /// <summary>
    /// The first item has four elements, a 64-bit 77 and a 5 in a longer form than needed. Its two
    /// extras must be skipped whole for the second item to start at the right byte.
    /// </summary>
    [Fact]
    public void Extra_elements_wide_integers_and_unknown_enumeration_values_are_accepted()
    {
        var items = Codec.Decode<InventoryItem[]>(Bytes("92 dc0004 d3000000000000004d cc05 a178 9190 920102"));

        Assert.Equal([(77, 5L), (1, 2L)], items!.Select(item => ((int)item.Type, item.Quantity)));
    }

    [Fact]
    public void Nil_is_a_valid_body_but_no_record()
    {
        Assert.Null(Codec.Decode<ConversationMessage>(Bytes("c0")));
        Assert.False(Codec.TryDecode<ConversationMessage>(Bytes("c0"), out _));
        Assert.Equal(Bytes("c0"), Codec.Encode<ConversationMessage?>(null));
    }

    [Theory]
    [InlineData("08c1220247e44000", DateTimeKind.Unspecified)]
    [InlineData("48c1220247e44000", DateTimeKind.Utc)]
    public void A_date_time_is_its_ticks_under_two_bits_of_kind(string binary, DateTimeKind kind)
    {
        // The ticks of this date are 08c1220247e44000; the Utc kind adds 40 to the top byte. The
        // kind is compared on its own below because DateTime equality looks at ticks alone.
        // Decoding also takes the signed form d3 with the same bits.
        var time = new DateTime(2000, 1, 1, 0, 0, 0, kind);

        Travels($"92 c0 cf{binary}", new ApiRenewResponse { TokenExpireTime = time });
        Assert.Equal(kind, Codec.Decode<ApiRenewResponse>(Bytes($"92 c0 d3{binary}"))!.TokenExpireTime.Kind);
    }

    /// <summary>
    /// The bytes hold the UTC ticks under the local kind, 80 in the top byte, so they are the same
    /// in any time zone the test runs in. That top bit makes the number negative, hence d3 and not
    /// cf.
    /// </summary>
    [Fact]
    public void A_local_date_time_travels_as_its_instant()
    {
        var local = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();

        Travels("92 c0 d388c1220247e44000", new ApiRenewResponse { TokenExpireTime = local });
        Assert.Equal(DateTimeKind.Local, Codec.Decode<DateTime>(Bytes("d388c1220247e44000")).Kind);
    }

    /// <summary>
    /// A short array is no error in itself, so the bodies lead with elements that pass and fail at
    /// the one named beside them. For 16 bits, 8000 is 32,768, one above the signed limit. Decode
    /// and TryDecode must agree on the refusal.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("97 a161 c0")] // cut short
    [InlineData("a161")] // a text for the record
    [InlineData("80")] // a map for the record
    [InlineData("c1")] // no such form
    [InlineData("93 c0 c0 c0")] // nil for a number
    [InlineData("95 c0 c0 00 00 cd8000")] // too much for 16 bits
    [InlineData("97 c0 c0 00 00 00 c0 a161")] // a text for an array
    [InlineData("97 c0 c0 00 00 00 c0 9193010203")] // a triple for a pair
    [InlineData("97 c0 c0 00 00 00 c0 91c0")] // nil for a pair
    public void A_malformed_record_is_refused(string body)
    {
        Assert.Throws<InvalidDataException>(() => Codec.Decode<ClientStoreItem>(Bytes(body)));
        Assert.False(Codec.TryDecode<ClientStoreItem>(Bytes(body), out _));
    }

    /// <summary>
    /// Decodes the handwritten bytes and not the encoder's output, so a mistake made alike in both
    /// directions cannot pass.
    /// </summary>
    private static void Travels<T>(string hex, T record)
    {
        Assert.Equal(Bytes(hex), Codec.Encode(record));
        Assert.Equal(Bytes(hex), Codec.EncodePlain(record));
        Assert.Equivalent(record, Codec.Decode<T>(Bytes(hex)), strict: true);
    }
}
