namespace Vantorquay.Playtest;

/// <summary>How the bot plays one screen. Every class of this kind is found by itself: a new screen needs nothing else.</summary>
public interface IScreen
{
    /// <summary>Only the highest of the screens that are shown is played.</summary>
    ScreenLayer layer { get; }

    /// <summary>Asked in every frame, so it should be quick.</summary>
    bool isShown { get; }

    /// <returns>False when there is nothing to do but wait.</returns>
    bool Play(Bot bot);
}

/// <summary>What lies over what, from the bottom up. A pop-up that asks a question holds up everything, a lesson's card too.</summary>
public enum ScreenLayer { Scene, Turn, Room, Tickets, Sheet, RelicCase, PartyChoice, Overlay, Settings, Tutorial, Message }
