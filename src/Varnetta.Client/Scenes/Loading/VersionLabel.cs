/*
 * Shows the major and minor version joined by a dot, followed by the version name.
 */
namespace Varnetta.Client.Scenes.Loading;

internal sealed class VersionLabel : Label
{
    public VersionLabel()
        : base($"نسخه {Build} - {CONFIGS.APP_VERSION_NAME}")
    {
        Name = "Version";
        Style = Fonts.Caption.OnDark();
    }

    public static string Build => $"{CONFIGS.APP_MAJOR_VERSION}.{CONFIGS.APP_MINOR_VERSION}";
}
