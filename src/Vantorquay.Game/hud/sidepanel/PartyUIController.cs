namespace Vantorquay.Game.Hud;

/// <summary>Deals the side panel's combat cards to the members as they enter a fight.</summary>
public sealed class PartyUIController : Component, ISingleton
{
    public List<EntityUIDisplay> displays = [];

    readonly List<Widget> displaySlots = [];

    public static PartyUIController Build(Widget container)
    {
        var controller = new PartyUIController();
        for (var i = 0; i < PartyInfoHolder.MaxPartySize; i++)
        {
            controller.displays.Add(EntityUIDisplay.Build(container));
            controller.displays[i].widget.Hidden();
            controller.displaySlots.Add(CharacterInstDisplay.BuildEmptySeat(container));
        }
        return container.Add(controller);
    }

    public void CreatePartyUI(Character character) => GetDisplay()?.InitEntityDisplay(character);

    EntityUIDisplay? GetDisplay()
    {
        var free = displays.FindIndex(display => !display.sceneObject.active);
        if (free < 0)
            return null;
        displays[free].sceneObject.SetActive(true);
        displaySlots[free].SetActive(false);
        return displays[free];
    }
}
