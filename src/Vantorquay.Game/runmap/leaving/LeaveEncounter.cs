namespace Vantorquay.Game.RunMap;

/// <summary>Decides where a won fight leads, one step each time it is asked: rewards, the great-evil choice, then onward.</summary>
public sealed class LeaveEncounter : Component, ISingleton
{
    public bool isBossEncounter;
    public bool isMiniBossEncounter;
    public bool isGreatEvilEncounter;

    private bool seenRewards;
    private bool seenGreatEvil;

    /// <summary>The way out of the fight scene, with the pop-up it may need.</summary>
    public static LeaveEncounter Build()
    {
        GreatEvilConfirmPopup.Build();
        return new SceneObject(nameof(LeaveEncounter)).Add(new LeaveEncounter());
    }

    public void LeaveEncounterTransfer()
    {
        var party = PartyInfoHolder.instance;
        (isBossEncounter, isMiniBossEncounter, isGreatEvilEncounter) = (party.IsBossEncounter(), party.IsMiniBossEncounter(), party.isGreatEvil);
        if (isGreatEvilEncounter)
        {
            LeaveEncounterCleanUp();
            SceneLoader.instance.LoadCompletedRunScene();
        }
        else if (!seenRewards)
        {
            seenRewards = true;
            RewardScreenUI.instance.ShowRewardScreen();
        }
        else if (!seenGreatEvil && MapHolder.instance?.HasFinishedFullMapCycle() == true)
        {
            seenGreatEvil = true;
            GreatEvilConfirmPopup.instance.CreateGreatEvilConfirmPopup();
        }
        else
        {
            LeaveEncounterCleanUp();
            MoveOn(party);
        }
    }

    public void LeaveEncounterCleanUp()
    {
        TutorialManager.instance?.ClearAllTutorials();
        VQKInput.instance?.ClearAllInputEvents();
    }

    private void MoveOn(PartyInfoHolder party)
    {
        if (!isBossEncounter)
        {
            SceneLoader.instance.LoadMapScene();
            return;
        }

        if (!isMiniBossEncounter)
            party.ScaleBossDifficulty();
        // No map follows the third boss, so this is the only chance to keep its rewards and the last purchases.
        if (seenGreatEvil)
            SaveManager.instance?.SaveGameplayData_FromMap();
        SceneLoader.instance.LoadPuppetScene();
    }
}
