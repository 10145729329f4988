namespace Vantorquay.Game.Shell;

/// <summary>Teaches taking a recruit: look at one, then press the button on its sheet, which draws the bar as the pointer nears.</summary>
public sealed class SelectNewRecruitObjective : EventTutorialObjective<PartyRecruitmentUI>
{
    protected override PartyRecruitmentUI? source => PartyRecruitmentUI.instance;

    protected override void Hook(PartyRecruitmentUI raiser, Func<OnEvent?, OnEvent?> change) =>
        raiser.onRecruit = change(raiser.onRecruit);

    public override float GetCurrentProgress() => isCompleted ? 1
        : GlobalGameplayUI.instance is { } panel && panel.IsInspectOpen() ? Maths.Clamp01(0.5f + PointerNearness([panel.GetRecruitButton()]))
        : 0;
}
