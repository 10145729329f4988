namespace Vantorquay.Game.Shell;

/// <summary>Lays every achievement's icon out side by side, in the achievement list's order, to see them all at once.</summary>
public sealed class AchievementIconMaker : Component
{
    private const float StartDelay = 2;

    public Widget holder;
    public Func<Widget, CharacterDefDisplaySimple> achievementIconCopy = parent => CharacterDefDisplaySimple.Build(parent, 48);

    protected override void OnCreate() => StartRoutine(MakeIcons());

    private IEnumerator MakeIcons()
    {
        yield return Wait.Seconds(StartDelay);
        if (AchievementManager.instance is not { } manager)
            yield break;
        foreach (var tracker in manager.allAchievements)
        {
            var icon = achievementIconCopy(holder).characterIcon;
            (icon.sprite, icon.color) = (tracker.def.achievementIcon, tracker.def.iconColor);
        }
    }
}
