/*
 * Wires up the services of one game in its constructor and hands them out through get-only
 * properties. Settings comes first, Base is built on it, and the classes for server calls share
 * that one Base. The chat store forms a chain beside them: ContactList works over ChatFiles, and
 * GameData receives the list's RefreshFriends as a callback.
 */
namespace Varnetta.Client;

/// <summary>The server calls, the device's files and the player model of one running game.</summary>
public sealed class ClientServices
{
    /// <param name="http">Stays the caller's to dispose.</param>
    public ClientServices(
        FrameLoop loop, ClientOptions options, PlatformServices platform, HttpMessageHandler http, Random random, ILoggerFactory logs)
    {
        (Options, Platform, Http) = (options, platform, http);
        // The order matters: Base takes Settings and Auth reads its TemporaryData, so building
        // either one earlier would pass null or throw.
        Settings = new Settings(loop, platform.Storage, platform.Secrets, random);
        Base = new Base(loop, options, Settings, platform.Storage, new HttpExchange(loop, http), random, logs.CreateLogger<Base>());
        Auth = new Auth(Base, Settings.TemporaryData, loop.Time, logs.CreateLogger<Auth>());
        Game = new Game(Base);
        Company = new Company(Base);
        Chat = new Chat(Base);
        Conversations = new Conversations(Base);
        AIChat = new AIChat(Base);
        Challenges = new Challenges(Base);
        Card = new Card(Base);
        DemoStore = new DemoStore(Base);
        Online = new Online(Base);
        SocialApps = new SocialApps(Base);
        HorseRiding = new HorseRiding(Base, options);
        // Created once and shared, because each ChatFiles has a queue of its own: a second one
        // over the same storage could let one change overtake another.
        ChatFiles = new ChatFiles(loop, platform.Storage);
        Contacts = new ContactList(ChatFiles);
        GameData = new GameData(loop.Time, Company, Contacts.RefreshFriends, logs.CreateLogger<GameData>());
    }

    public ClientOptions Options { get; }
    public PlatformServices Platform { get; }

    /// <summary>The handler of every exchange, the hub's socket included.</summary>
    public HttpMessageHandler Http { get; }

    public Base Base { get; }
    public Auth Auth { get; }
    public Game Game { get; }
    public Company Company { get; }
    public Chat Chat { get; }
    public Conversations Conversations { get; }
    public AIChat AIChat { get; }
    public Challenges Challenges { get; }
    public Card Card { get; }
    public DemoStore DemoStore { get; }
    public Online Online { get; }
    public SocialApps SocialApps { get; }
    public HorseRiding HorseRiding { get; }

    public Settings Settings { get; }
    public TemporaryData TemporaryData => Settings.TemporaryData;
    public GameData GameData { get; }
    public ChatFiles ChatFiles { get; }
    public ContactList Contacts { get; }
}
