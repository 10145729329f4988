namespace Vantorquay.Game.Shell;

/// <summary>
/// The game's scenes. <c>eStartup</c> is the empty stage on which the persistent services are made; the balancing sheet
/// is for the designers, and no menu leads to it.
/// </summary>
public enum eScenes { eMainMenu, eMap, eGameplay, eCompletedRun, ePuppetShow, eStartup, eBalancingSheet }
