namespace Vantorquay.Game.Shell;

/// <summary>The game's scenes. <c>eStartup</c> is the empty stage on which the persistent services are made.</summary>
public enum eScenes { eMainMenu, eMap, eGameplay, eCompletedRun, ePuppetShow, eStartup }
