/*
 * Holds the action names as constants, so that code which reads, holds or displays an action
 * shares one spelling. The touch buttons pass them to ActionMap, and the camera code reads some of
 * them as axes. Each text must match its name in the YAML exactly, odd spellings included, so
 * change both together.
 */
namespace Vantorquay.Game.Shell;

/// <summary>The names of the actions in content/shell/input.yaml.</summary>
public static class InputActions
{
    public const string InspectClick = "Inspect Click";
    public const string ConfirmClick = "Confirm Click";
    public const string SpecialTargettingClick = "Special Targetting Click";
    public const string SelectAbility01 = "Select Ability 01";
    public const string SelectAbility02 = "Select Ability 02";
    public const string SelectAbility03 = "Select Ability 03";
    public const string SelectMovement = "Select Movement";
    public const string EndTurn = "End Turn";
    /// <summary>
    /// The camera code reads the two moves, the rotation and the zoom through GetAxis, so they need
    /// a signed value and not just a press.
    /// </summary>
    public const string MoveHorizontal = "Move Horizontal";
    public const string MoveVertical = "Move Vertical";
    public const string RotateCamera = "Rotate Camera";
    public const string ZoomCamera = "Zoom Camera";
    public const string FocusCameraClick = "Focus Camera Click";
    public const string ViewMap = "View Map";
    public const string OpenSettings = "Open Settings";
    public const string CancelEquipt = "Cancel Equipt";
    public const string SkipClick = "Skip Click";
    public const string SoftSkip = "Soft Skip";
    /// <summary>
    /// Taken from ActionMap, so that the shell and the action map cannot drift apart on the name of
    /// submit.
    /// </summary>
    public const string UISubmit = ActionMap.Submit;
    public const string UIScrollVert = "UI Scroll Vert";
    public const string UIScrollHorz = "UI Scroll Horz";
    public const string UIOption01 = "UI Option 01";
    public const string UIOption02 = "UI Option 02";
    public const string UISpecial01 = "UI Special 01";
    public const string UISpecial02 = "UI Special 02";
    public const string UISpecial03 = "UI Special 03";
    public const string UISpecial04 = "UI Special 04";
    public const string DismissTutorial = "Dismiss Tutorial";
}
