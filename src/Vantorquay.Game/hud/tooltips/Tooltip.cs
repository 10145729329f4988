namespace Vantorquay.Game.Hud;

/// <summary>One plain tooltip box: a title over a text.</summary>
public sealed class Tooltip : Component
{
    private Label titleText;
    private Label descriptionText;

    public static Tooltip Build(Widget parent)
    {
        var box = Theme.ColumnPanel(parent, "Tooltip", spacing: 4, padding: 12).Wide(272);
        var title = Theme.Paragraph(box, color: Theme.look.gold);
        title.weight = FontWeight.Bold;
        return box.Add(new Tooltip { titleText = title, descriptionText = Theme.Paragraph(box, size: 15) });
    }

    /// <summary>Both texts may be keys. An empty one takes no room.</summary>
    public void DisplayTooltip(string desc, string title)
    {
        ShowLine(titleText, title);
        ShowLine(descriptionText, desc);
    }

    public void DisableTooltip() => sceneObject.SetActive(false);

    private static void ShowLine(Label line, string text)
    {
        line.text = LocManager.GetLocText(text);
        line.SetActive(line.text != "");
    }
}
