namespace Vantorquay.Game.Battlefield;

/// <summary>The kind of a behaviour, shown as a small icon on the roller.</summary>
public enum eBehaviorType { eNone, eSingleDmg, eVolley, eMultiStrike, eShield, eAoE, eHealing, eSummon }

/// <summary>The tint of a kind icon.</summary>
public enum eBehaviorColor { eDamage, eShield, eHeal, eSummon }

/// <summary>The order in which an enemy tries its targets.</summary>
public enum eTargetFilter { eClosest, eLowestHealth, eHighestHealth, eFarthest }

/// <summary>Where an enemy likes to stand: in the party's face, out of its sight, or among friends.</summary>
public enum eMovementFilter { eAggresive, eSkiddish, eSwarm }
