namespace Vantorquay.Game.Abilities;

/// <summary>The colour theme of a particle, trail or blast.</summary>
public enum eSpellFXType
{
    eFire,
    eSlash,
    eShield,
    eCharge,
    eBomb,
    eVoid,
    eTime,
    eStatic,
    eJackpot,
    eGeomancer,
    eBoon,
    eGunslinger,
    eFrost,
    ePaladin,
    eGemsOfPower,
    eVampire,
    ePoison,
    eWitch,
    eHuntsman,
    eRoyalFlush,
    eDuelist,
    ePriest,
    eDrunkard,
    eDruid,
    eIronPlated,
    eArcher,
}
