namespace Vantorquay.Game.Core;

/// <summary>An enemy's part in a fight, which decides its experience and whether its death ends the fight.</summary>
public enum eEnemyType { eEnemy, eMinion, eBoss, eMiniBoss, eGreatEvil }
