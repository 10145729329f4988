namespace Vantorquay.Game.Presentation;

/// <summary>The cards that a puppet can hold up.</summary>
public enum EmoteType
{
    eNone, eAlert, eAnger, eGreed, eNo, eWaiting, eTired, eExclamation, eHeart, eBrokenHeart, eIdea, eLaugh, eQuestion, eSleep, eSwirl,
}
