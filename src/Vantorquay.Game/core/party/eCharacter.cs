namespace Vantorquay.Game.Core;

/// <summary>The playable heroes. Saves store the numbers, so the order is fixed.</summary>
public enum eCharacter
{
    eBomb, eBoon, eBurning, eFrost, eGemOfPower, eGeomancer, eGunslinger, eHuntsman, eJackpot, ePaladin, ePoison, eRoyalFlush,
    eStatic, eTimeWalker, eVampire, eVoid, eWarrior, eWitch, eDuelist, ePriest, eDrunkard, eArcher, eDruid, eIronPlated,
    eCharTypeSize,
}
