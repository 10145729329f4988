namespace Vantorquay.Game.RunMap;

/// <summary>A room that tells of one event and lets the party choose what to do about it, then returns to the map.</summary>
public sealed partial class EventRoomUI : Component, ISingleton
{
    public const int OptionWidgets = 4;

    public MasterEventListDef eventMasterList = Content.One<MasterEventListDef>();

    /// <summary>An event to show every time in place of a random one, for trying an event out.</summary>
    public BaseEventDef? debugDef;

    public void InitEventUI(BaseEventDef def)
    {
        characterSelectText.SetActive(false);
        eventImage.sprite = def.eventIcon;
        eventDescription.text = def.eventDescription;
        for (var i = 0; i < options.Count; i++)
        {
            options[i].sceneObject.SetActive(i < def.options.Count);
            if (i < def.options.Count)
                options[i].InitOptionUI(def.options[i], i);
        }
        MasterControllerUI.ForceControllerRefresh();
    }

    public void OptionSelected()
    {
        GlobalGameplayUI.instance?.DisablePartySelect();
        characterSelectText.SetActive(false);
        // The choice took the last hero: the game-over panel is up, and there is no run left to lead to the map or save.
        if (PartyInfoHolder.instance?.IsPartyValid() == false)
            return;
        SceneLoader.instance.LoadMapScene();
    }

    /// <summary>Holds the room while the chosen option waits for a hero or for its tickets.</summary>
    public void GoToCharacterSelect(int idx)
    {
        foreach (var option in options)
            option.optionButton.interactable = false;
        characterSelectText.SetActive(true);
        MasterControllerUI.ForceControllerRefresh();
    }

    protected override void OnStart()
    {
        if ((debugDef ?? eventMasterList.GetRandomEvent()) is { } shown)
            InitEventUI(shown);
    }
}
