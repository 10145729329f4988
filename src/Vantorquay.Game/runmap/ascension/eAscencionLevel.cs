namespace Vantorquay.Game.RunMap;

/// <summary>A run's difficulty; each level has the effects of those below it. Saved by number.</summary>
public enum eAscencionLevel
{
    eNone,
    eAscencion01,
    eAscencion02,
    eAscencion03,
    eAscencion04,
    eAscencion05,
    eAscencion06,
    eAscencion07,
    eAscencion08,
    eMaxAscencion,
}
