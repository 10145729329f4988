namespace Vantorquay.Game.Shell;

/// <summary>What the player has come across: fate cards by title, enemies by name and relics by id.</summary>
public sealed class CodexSaveData
{
    public List<string> fateCardCodexes = [];
    public List<string> enemyCodexes = [];
    public List<int> relicCodexes = [];
}
