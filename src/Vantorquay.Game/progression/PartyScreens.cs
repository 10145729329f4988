namespace Vantorquay.Game.Progression;

/// <summary>Builds the party's share of a run scene: the side panel, and the pop-ups that hand out heroes and rewards.</summary>
public static class PartyScreens
{
    const int CanvasOrder = 10;

    public static void Build(eScenes scene)
    {
        var canvas = new Canvas("Party", CanvasOrder);
        ScratchTicketPopup.Build(canvas);
        if (scene == eScenes.eGameplay)
            RewardScreenUI.Build(canvas);

        // The relic case stays lit while the side panel's backdrop dims everything else.
        var backdrop = Theme.Dimmer(canvas, "Side panel backdrop").Hidden();
        var caseLayer = Theme.Group(canvas);
        var sidePanel = GlobalGameplayUI.Build(canvas, backdrop);
        EquipRelicUIController.Build(caseLayer, cursorLayer: canvas);

        canvas.Add(new PartyRecruitmentUI { recruitButton = sidePanel.GetRecruitButton() });
        if (scene == eScenes.eGameplay)
            PartyUIController.Build(sidePanel.entityHolder);
    }

    /// <summary>The part of the screen that the side panel leaves free, in which pop-ups centre themselves.</summary>
    public static Widget PlayArea(Widget parent, string name = "Play area") => new Widget(name, parent).Fill(GlobalGameplayUI.Width, 0, 0, 0);

    /// <summary>A hidden dimmer with slowly turning limelight in the play area, for a panel's backdrop.</summary>
    public static Image Spotlight(Widget parent)
    {
        var dimmer = Theme.Dimmer(parent).Hidden();
        Theme.Icon(PlayArea(dimmer), "party/rays", 1200, PartyStyle.current.limelight).Add(new Limelight());
        return dimmer;
    }
}
