/*
 * Compile-time constants, which the compiler copies into each assembly that uses them, so a
 * changed value reaches those only when they are rebuilt.
 */
namespace Varnetta.Client;

/// <summary>The constants of this build.</summary>
public static class CONFIGS
{
    public const string DEFAULT_HINT_TEXT = "در صورت کند بودن بازی، لطفا از عملکرد اینترنت دستگاه خود اطمینان حاصل فرمایید.";
    public const int APP_VERSION_CODE = 32;
    public const int APP_MAJOR_VERSION = 6;
    public const int APP_MINOR_VERSION = 0;
    /// <summary>
    /// The escape is a zero-width non-joiner, which would be invisible if typed directly.
    /// </summary>
    public const string APP_VERSION_NAME = "شبکه\u200Cهای اجتماعی";
    public const bool DEBUG_MODE = false;
    public const AppStore STORE = AppStore.Myket;
    public const int TIMEOUT_FOR_PING_IN_SECONDS = 15;
    public const int TIMEOUT_FOR_API_CALLS_IN_SECONDS = 20;
    public const int RETRY_ATTEMPTS_FOR_API_CALLS = 3;
}
