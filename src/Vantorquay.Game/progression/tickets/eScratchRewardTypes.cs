namespace Vantorquay.Game.Progression;

/// <summary>What may lie under a slot of a reward ticket.</summary>
public enum eScratchRewardTypes { eNothing, eGold, eRelic }
