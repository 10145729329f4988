namespace Vantorquay.Game.Core;

/// <summary>What a party member's turn is waiting for or busy with.</summary>
public enum eTurnState
{
    eSlotMachine, eEndTurn, eMoveSelection, eMovingUnit, eTargetSelection, eNodeTargetSelection, eAbilityExecution,
    eAbilityAnimation, eJackpot,
}
