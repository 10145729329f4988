/*
 * Runs one spin as a chain of coroutines. SpinSlotMachine starts the reels one after another and
 * waits until all report isDone; SlotMachineFinished then judges the results, and
 * AnimateSlotMachineFinish blinks the icons, closes the panel and hands the results to onResult.
 * The reels move in their own updates, so this side only polls them.
 */
namespace Vantorquay.Game.Slots;

// From the pull of the lever to the hand-over of the results.
public sealed partial class SlotMachine
{
    private const float BlinksPerSecond = 5;

    private IEnumerator SpinSlotMachine()
    {
        var animations = CodeAnimationController.instance!;
        lever.Pull(leverDelay);
        yield return animations.GetDelay(leverDelay);

        slotAudio.PlayVaried(Rng.looks.Pick(spinAudio), loop: true);
        bulbs.pattern = BulbChase.ePattern.eChase;
        // Drawn once for all reels, so that they match; null leaves each reel the result it drew
        // itself.
        var forced = debugForceJackpot || useJackpotMeter ? character!.playerAbilities.GetRandomCharacterSpecificAbility() : null;
        foreach (var reel in reelMovers)
        {
            reel.StartRoller();
            yield return animations.GetDelay(spinDelay);
            if (forced == null) continue;
            Log.Info("Non-Random Jackpot Triggered!");
            // Written after StartRoller, which draws a result of its own, and needed before the
            // stop face is dealt, which paints resultAbility.
            reel.resultAbility = forced;
        }

        while (!reelMovers.TrueForAll(reel => reel.isDone)) yield return null;
        isSpinning = false;
        slotAudio.Stop();
        SlotMachineFinished();
    }

    private void SlotMachineFinished()
    {
        var jackpot = JackpotCheck(GetResults());
        if (jackpot) AchievementManager.instance?.UpdateTrackedAchievement(eAchievement.eTriggerJackpotsGlobal, 1);
        StartRoutine(AnimateSlotMachineFinish(jackpot));
    }

    private IEnumerator AnimateSlotMachineFinish(bool jackpot)
    {
        targetIcon.SetActive(true);
        List<Image> blinking = [targetIcon];
        if (jackpot) blinking.AddRange(reelMovers.Select(reel => reel.middleIcon.reelIcon));
        slotAudio.PlayVaried(jackpot ? stopJackpot : stopNonJackpot);
        bulbs.pattern = jackpot ? BulbChase.ePattern.eFlash : BulbChase.ePattern.eIdle;
        if (jackpot) flourish.Play();
        yield return Blink(blinking);

        container.HidePanel(false);
        var isJackpot = jackpot || MasterDebugHandler.IsDebugValid(debugForceJackpot);
        if (isJackpot) jackpotTutorial.TriggerTutorialObjective();
        onResult?.Invoke(GetResults(), isJackpot);
    }

    private IEnumerator Blink(List<Image> images)
    {
        // Kept so that each fade starts from the image's own colour and Fade(0) restores it.
        var colors = images.ConvertAll(image => image.color);
        // Whole blinks that fit: 0.3 s * 5 gives 1.5, cut to 1. Below 0.2 s there are none, and
        // the loop is skipped.
        var intervals = (int)(targetAnimTime * BlinksPerSecond);
        for (var t = 0f; intervals > 0 && t < 1; t += Clock.deltaTime / targetAnimTime)
        {
            Fade(t * intervals % 1);
            yield return null;
        }

        Fade(0);

        void Fade(float amount)
        {
            for (var i = 0; i < images.Count; i++) images[i].color = Color.Lerp(colors[i], colors[i].WithAlpha(blinkAlpha), amount);
        }
    }
}
