namespace Vantorquay.Game.Shell;

/// <summary>What is new in this version, shown when the remote configuration asks for it.</summary>
public sealed class ChangeLog : Component
{
    public static ChangeLog Build(Widget parent)
    {
        var panel = Theme.Panel(parent, "Change log");
        var text = World.current.content.ReadText("ChangeLog")?.Trim() ?? "VQK_MENU_NO_CHANGE_LOG";
        Theme.Paragraph(Theme.Scroll(panel).Fill(3).content, text, Theme.SmallText);
        return panel.Add(new ChangeLog());
    }

    protected override void OnStart() =>
        RemoteConfig.instance.Fetch(() => sceneObject.SetActive(RemoteConfig.instance.GetBool("ShowChangelog")));
}
