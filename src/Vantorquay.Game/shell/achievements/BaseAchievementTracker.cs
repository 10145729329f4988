namespace Vantorquay.Game.Shell;

/// <summary>One achievement's progress. Once complete it stays complete, until the player resets the achievements.</summary>
public class BaseAchievementTracker(AchievementDef def)
{
    public AchievementDef def { get; } = def;
    public bool isComplete;

    /// <summary>Raised when the progress changes short of completing, so that it can reach the save file.</summary>
    public OnEvent? onProgressChanged;

    public eAchievement achievement => def.achievement;
    public string achievementName => def.achievementName;

    public virtual float GetFillProgress() => 0;

    public virtual string GetFillText() => "none";

    public virtual string GetDescription() => def.achievementDesc;

    public void CompleteAchievement()
    {
        if (isComplete)
            return;
        isComplete = true;
        AchievementManager.instance?.UnlockAchievement(this);
    }

    /// <summary>Back to how a new player finds it.</summary>
    public virtual void ResetProgress() => isComplete = false;
}

/// <summary>Done the first time its event happens.</summary>
public sealed class EventAchievementTracker(AchievementDef def) : BaseAchievementTracker(def)
{
    public void UpdateProgress() => CompleteAchievement();

    public override float GetFillProgress() => isComplete ? 1 : 0;

    public override string GetFillText() => isComplete ? "1/1" : "0/1";
}
