namespace Vantorquay.Game.Hud;

// The map button folds away whatever covers the map, or lays the map over a fight.
public sealed partial class GlobalGameplayUI
{
    public Button mapButton;

    readonly List<BaseUIPanel> mapCoverPopups = [];
    ConstantGrow mapButtonGrow;

    /// <summary>The map button has put the map in front of whatever the player was doing.</summary>
    public bool isLookingAtMap => mapCoverPopups.Exists(popup => !popup.IsActive()) || (isFightScene && MapHolder.instance?.isShown == true);

    /// <summary>A room or pop-up lies open over the map.</summary>
    public bool hasOpenMapCover => mapCoverPopups.Exists(popup => popup.IsActive());

    public void SetMapCoverPopup(BaseUIPanel panel)
    {
        StopLookingAtMap();
        if (!mapCoverPopups.Contains(panel))
            mapCoverPopups.Add(panel);
        EnableMapButton(true);
    }

    public void RemoveMapCoverPopup(BaseUIPanel panel)
    {
        mapCoverPopups.Remove(panel);
        StopLookingAtMap();
        if (mapCoverPopups.Count == 0)
            EnableMapButton(false);
    }

    public void EnableMapButton(bool val) => mapButton.interactable = val;

    public void ToggleMap()
    {
        if (mapCoverPopups.Count > 0)
        {
            ToggleCoveringPopups();
        }
        else if (MapHolder.instance is not null)
        {
            var isShown = ToggleMapItself();
            MasterAudioController.instance?.PlayUIToggleMap();
            MobilePlayerUI.instance?.HideUI(isShown);
        }
        CloseInspect();
    }

    // A pop-up caught opening or closing is left to finish; the others fold, but the map and the pause wait for it.
    void ToggleCoveringPopups()
    {
        var lastShown = false;
        var anyAnimating = false;
        foreach (var popup in mapCoverPopups)
        {
            if (popup.IsAnimating())
                anyAnimating = true;
            else
                lastShown = popup.TogglePanel();
        }
        if (anyAnimating)
            return;
        mapButtonGrow.Active(!lastShown);
        if (isFightScene && MapHolder.instance is not null)
            ToggleMapItself();
    }

    // Timed waits run on under the map, so a pop-up can come or go there. It must not leave the map with no way back.
    void StopLookingAtMap()
    {
        if (!isLookingAtMap)
            return;
        mapCoverPopups.ForEach(popup => popup.UnhidePanel());
        mapButtonGrow.Active(false);
        if (isFightScene && MapHolder.instance?.isShown == true)
            ToggleMapItself();
    }

    bool ToggleMapItself()
    {
        var isShown = MapHolder.instance.ToggleMap();
        mapButtonGrow.Active(isShown);
        PauseManager.instance?.SetPaused(isShown);
        return isShown;
    }

    // In a fight the pad's map button has another job, unless the inspect button is held with it.
    bool WantsMap(VQKInput input) =>
        input.GetActionDown(InputActions.ViewMap)
        && mapButton.interactable
        && (input.isMouseKeyboard || party?.currScene == eScenes.eMap || input.GetAction(InputActions.InspectClick))
        && SettingsMenu.instance?.IsActive() != true
        && MessagePopupUI.instance?.IsActive() != true;
}
