namespace Vantorquay.Game.Shell;

/// <summary>The gamepad shortcuts that can press a button on screen.</summary>
public enum eKeybindType
{
    ePlayerAbility01, ePlayerAbility02, ePlayerAbility03, eLeftShoulder, eRightShoulder, eUIConfirm,
    eDpadUp, eDpadRight, eDpadDown, eDpadLeft, eEndTurn, eDelayTurn, eDismissTutorial,
}
