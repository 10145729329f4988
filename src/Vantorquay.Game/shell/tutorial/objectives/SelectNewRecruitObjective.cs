namespace Vantorquay.Game.Shell;

/// <summary>Teaches taking a recruit: look at one, then press the button on its sheet, which draws the bar as the pointer nears.</summary>
public sealed class SelectNewRecruitObjective : BaseTutorialObjective
{
    private PartyRecruitmentUI? recruitment;

    public override float GetCurrentProgress() => isCompleted ? 1
        : GlobalGameplayUI.instance is { } panel && panel.IsInspectOpen() ? Maths.Clamp01(0.5f + PointerNearness([panel.GetRecruitButton()]))
        : 0;

    protected override void Watch()
    {
        recruitment = PartyRecruitmentUI.instance;
        recruitment?.onRecruit += MarkCompleted;
    }

    protected override void Unwatch()
    {
        recruitment?.onRecruit -= MarkCompleted;
        recruitment = null;
    }
}
