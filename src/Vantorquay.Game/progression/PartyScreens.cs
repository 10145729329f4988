namespace Vantorquay.Game.Progression;

/// <summary>Builds the party's share of a run scene: the side panel, and the pop-ups that hand out heroes and rewards.</summary>
public static class PartyScreens
{
    // The reward screen lies under the map, which the player may unroll over it; everything else here lies on top.
    const int RewardOrder = 3, CanvasOrder = 10;

    public static void Build(eScenes scene)
    {
        var canvas = new Canvas("Party", CanvasOrder);
        // A fate card can hand out tickets, which are scratched on top of it.
        if (scene == eScenes.eMap)
            FateDeckManager.Build(canvas);
        ScratchTicketPopup.Build(canvas);
        if (scene == eScenes.eGameplay)
            RewardScreenUI.Build(new Canvas("Rewards", RewardOrder));

        // The relic case stays lit while the side panel's backdrop dims everything else.
        var backdrop = Theme.Dimmer(canvas, "Side panel backdrop").Hidden();
        var caseLayer = Theme.Group(canvas);
        var sidePanel = GlobalGameplayUI.Build(canvas, backdrop);
        EquipRelicUIController.Build(caseLayer, cursorLayer: canvas);

        canvas.Add(new PartyRecruitmentUI { recruitButton = sidePanel.GetRecruitButton() });
        MaxRecruitPopup.Build(canvas);
        if (scene == eScenes.eGameplay)
            PartyUIController.Build(sidePanel.entityHolder);
    }

    /// <summary>The part of the screen that the side panel leaves free, in which pop-ups centre themselves.</summary>
    public static Widget PlayArea(Widget parent, string name = "Play area") =>
        new Widget(name, parent).Fill(GlobalGameplayUI.Width, 0, 0, 0);

    /// <summary>A hidden dimmer with slowly turning limelight in the play area, for a panel's backdrop.</summary>
    /// <param name="scenery">A picture that hides the scene altogether.</param>
    public static Image Spotlight(Widget parent, string? scenery = null)
    {
        var dimmer = Theme.Dimmer(parent).Hidden();
        if (scenery is not null)
            Theme.Backdrop(dimmer, scenery);
        Theme.Icon(PlayArea(dimmer), "party/rays", 1200, PartyStyle.current.limelight).Add(new Limelight());
        return dimmer;
    }
}
