namespace Vantorquay.Game.Shell;

/// <summary>A lesson about what the acting party member does. It waits for a member's turn, and may move on with the turns.</summary>
public abstract class BasePartyMemberObjective : BaseTutorialObjective
{
    protected Character? member;

    /// <summary>The party member whose turn the ability bar shows.</summary>
    protected static Character? currentMember => PlayerAbilityUI.instance?.currentCharacter;

    /// <summary>Whether the lesson moves to each new acting member, or stays with the one it began with.</summary>
    protected virtual bool followsEveryTurn => true;

    protected override bool isWaitingForMember => currentMember is null;

    public override void RefreshTutorialEvents()
    {
        if (!followsEveryTurn)
            return;
        Unwatch();
        Watch();
    }

    protected abstract void WatchMember(Character watched);

    protected abstract void UnwatchMember(Character watched);

    protected override void Watch()
    {
        member = currentMember;
        if (member is not null)
            WatchMember(member);
    }

    protected override void Unwatch()
    {
        if (member is not null)
            UnwatchMember(member);
        member = null;
    }
}
