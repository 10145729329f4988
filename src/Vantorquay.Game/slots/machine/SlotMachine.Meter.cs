/*
 * Both answers to the meter choice go through AnswerMeterChoice, which records the answer, hides
 * the panel, empties the party's meter if it was spent and starts the spin.
 */
namespace Vantorquay.Game.Slots;

// The choice a full party meter offers before the spin.
public sealed partial class SlotMachine
{
    public void DisplayJackpotOption()
    {
        var jackpot = character!.playerAbilities.jackpotAbility;
        jackpotDisplay.SetUpSpellDisplay(jackpot, character.characterInst, false);
        jackpotTextDisplay.DisplayJackpotText(jackpot);
        partyJackpotPanel.SetActive(true);
        bulbs.pattern = BulbChase.ePattern.eChase;
        jackpotMeterTutorial.TriggerTutorialObjective();
    }

    public void HideJackpotOption() => partyJackpotPanel.SetActive(false);

    public void ChooseUseJackpotMeter() => AnswerMeterChoice(spend: true);

    public void DontUseJackpotMeter() => AnswerMeterChoice(spend: false);

    private void AnswerMeterChoice(bool spend)
    {
        // Recorded before the spin starts, since SpinSlotMachine reads it to decide whether the
        // reels are forced.
        useJackpotMeter = spend;
        HideJackpotOption();
        if (spend) PartyInfoHolder.instance!.ClearJackpotFillMeter();
        StartSlotMachineSpin();
    }
}
