namespace Vantorquay.Game.Shell;

/// <summary>A count kept over every run, which completes on reaching its requirement.</summary>
public sealed class IntAchievementTracker(AchievementDef def) : BaseAchievementTracker(def)
{
    public int currentTrackedAmount;

    public int requiredTrackedAmount => def.requiredAmount;

    /// <param name="val">A change, which may be negative: spent soul shards count against their counter.</param>
    public void UpdateProgress(int val)
    {
        SetAmount(currentTrackedAmount + val);
        if (currentTrackedAmount >= requiredTrackedAmount)
            CompleteAchievement();
        MobilePlatformManager.instance?.UpdateAchievementProgress_Android(def.androidID, val);
    }

    /// <summary>Takes up a saved count. A count that has reached the requirement does not complete anything by itself.</summary>
    public void ForceTrackedValue(int value) => currentTrackedAmount = Math.Clamp(value, 0, requiredTrackedAmount);

    public override float GetFillProgress() => (float)currentTrackedAmount / requiredTrackedAmount;

    public override string GetFillText() => $"{currentTrackedAmount}/{requiredTrackedAmount}";

    public override void ResetProgress()
    {
        base.ResetProgress();
        currentTrackedAmount = 0;
    }

    private void SetAmount(int value)
    {
        var before = currentTrackedAmount;
        ForceTrackedValue(value);
        if (currentTrackedAmount != before)
            onProgressChanged?.Invoke();
    }
}
