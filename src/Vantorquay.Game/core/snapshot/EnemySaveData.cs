namespace Vantorquay.Game.Core;

/// <summary>An enemy in a saved fight.</summary>
public sealed class EnemySaveData
{
    public string enemyName = "";
    public int currentHealth;
    public int maxHealth;
    public int currentShields;
    public List<int> turnIdx = [];
    /// <summary>The turns until each of its behaviours is ready.</summary>
    public List<int> CDs = [];
    public Vector3 position;
    public int bonusDamage;
    public int bonusShield;
    public int bonusRange;
    public int bonusMove;
    public List<StatusSaveData> statuses = [];
}
