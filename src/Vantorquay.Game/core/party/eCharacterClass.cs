namespace Vantorquay.Game.Core;

/// <summary>The classes by which recruits are offered.</summary>
public enum eCharacterClass { eMage, eWarrior, eRogue }
