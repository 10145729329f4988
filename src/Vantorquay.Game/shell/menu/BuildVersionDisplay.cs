/*
 * Shows the bare version at once and adds the beta line when the fetched configuration names this
 * same version.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The version in the menu's corner, marked when it is the one under test.</summary>
public sealed class BuildVersionDisplay : Component
{
    private Label versionText;

    public static string version => typeof(BuildVersionDisplay).Assembly.GetName().Version.ToString(3);

    public static BuildVersionDisplay Build(Widget parent)
    {
        var label = Theme.Label(parent, version, Theme.SmallText, Theme.look.muted);
        return label.Add(new BuildVersionDisplay { versionText = label });
    }

    protected override void OnStart() => RemoteConfig.instance.Fetch(() =>
    {
        if (RemoteConfig.instance.GetString("BetaVersion") == version)
            versionText.text = RT.Fill("{0}\n{1}", version, LocManager.GetLocText("VQK_MENU_BETA"));
    });
}
