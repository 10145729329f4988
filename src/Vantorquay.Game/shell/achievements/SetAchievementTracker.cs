namespace Vantorquay.Game.Shell;

/// <summary>A collection of things met over every run, which completes when it holds enough of them.</summary>
/// <remarks>Its list is the save's own codex list, so whatever is added reaches the file with the next write.</remarks>
public abstract class SetAchievementTracker<T>(AchievementDef def) : BaseAchievementTracker(def)
{
    public List<T> database = [];

    public virtual int requiredAmount => def.requiredAmount;

    public bool CheckDatabase(T entry) => database.Contains(entry);

    /// <summary>Known entries are not added twice, but a full collection completes at any addition.</summary>
    protected void Add(T entry)
    {
        if (!database.Contains(entry))
        {
            database.Add(entry);
            onProgressChanged?.Invoke();
        }
        if (database.Count >= requiredAmount)
            CompleteAchievement();
    }

    public override float GetFillProgress() => (float)database.Count / requiredAmount;

    public override string GetFillText() => $"{Math.Clamp(database.Count, 0, requiredAmount)}/{requiredAmount}";

    public override void ResetProgress()
    {
        base.ResetProgress();
        database = [];
    }
}

/// <summary>Relics, by id.</summary>
public sealed class IDSetAchievementTracker(AchievementDef def) : SetAchievementTracker<int>(def)
{
    public void AddID(int id) => Add(id);
}

/// <summary>Fate cards by title, or enemies by name.</summary>
public sealed class StringSetAchievementTracker(AchievementDef def) : SetAchievementTracker<string>(def)
{
    public void AddString(string text) => Add(text);
}

/// <summary>The heroes open to the draft. Every hero is, from the start; the test runs whenever a hero joins a party.</summary>
public sealed class CharacterSetAchievementTracker(AchievementDef def) : SetAchievementTracker<eCharacter>(def)
{
    public override int requiredAmount => (int)eCharacter.eCharTypeSize;

    public void AddEntry(eCharacter character) => Add(character);

    // The heroes stay open to the draft: only the achievement is taken back.
    public override void ResetProgress() => isComplete = false;
}
