namespace Vantorquay.Game.Hud;

/// <summary>Small steps that the fight screen's layouts share.</summary>
public static class HudWidgets
{
    /// <summary>Centres a widget on a point of its parent's picture, measured as in the drawing: from the top left, y down.</summary>
    public static T OnArt<T>(this T widget, float x, float y) where T : Widget => widget.At(Anchor.TopLeft, x, -y).Pivot(Anchor.Center);

    /// <summary>Makes the widget a panel that starts closed.</summary>
    public static DefaultUIPanel AsClosedPanel(this Widget widget, bool scaleX = true)
    {
        var panel = widget.Add(new DefaultUIPanel { scaleX = scaleX });
        panel.HidePanel(true);
        return panel;
    }

    public static void CloseIfOpen(this BaseUIPanel panel)
    {
        if (panel.IsActive()) panel.HidePanel(false);
    }

    /// <summary>In a fight the stick moves the camera, so the pad reaches these buttons by their own keys and never by selection.</summary>
    public static T Unselectable<T>(this T control) where T : Selectable
    {
        control.navigable = false;
        return control;
    }

    /// <summary>The frame of a card for whoever is acting, in the bottom left corner.</summary>
    public static (DefaultUIPanel panel, EntityUIDisplay card) ActingCard(Widget parent, bool withStatuses)
    {
        var frame = Theme.ColumnPanel(parent, "Acting card", padding: 10).At(Anchor.BottomLeft, FightHud.Margin, FightHud.Margin);
        var card = EntityUIDisplay.Build(frame, withStatuses);
        card.shrinksToFit = true;
        card.selectButton.Unselectable();
        return (frame.AsClosedPanel(scaleX: false), card);
    }
}
