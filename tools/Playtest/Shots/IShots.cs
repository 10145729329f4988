namespace Vantorquay.Playtest;

/// <summary>A walk through some screens, from the main menu of a fresh game.</summary>
public interface IShots
{
    /// <param name="save">Saves the screen as it is now, under a name.</param>
    void Take(GameDriver game, Action<string> save);
}
