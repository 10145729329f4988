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

    // The heroes walk on one by one, so until a hero's card is dealt its seat stands blank rather than marked empty.
    protected override void OnStart()
    {
        var members = Math.Min(PartyInfoHolder.instance?.characters.Count ?? 0, displaySlots.Count);
        for (var i = 0; i < members; i++)
            foreach (var mark in displaySlots[i].children)
                mark.SetActive(false);
    }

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
