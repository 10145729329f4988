namespace Vantorquay.Game.Battlefield;

/// <summary>Everything that the designers set on an enemy. Each enemy made from it gets its own copy of the behaviours.</summary>
public sealed partial class EnemyTemplate : Definition
{
    /// <summary>The name's text key, which also identifies the enemy in saved fights and in the codex.</summary>
    public string enemyName = "";
    public eEnemyType enemyType;
    public eUnitLevel unitLevel;
    public bool excludeFromCodex;

    public Sprite sprite;
    public Color characterColor;
    public float scale = 1;

    public int maxHealth;
    public int movementPerTurn;
    public IntRange initiativeRange = new(1, 21);
    public bool immobile;
    public bool revives;
    public StartStatusData? startStatus;
    public BossScaler? bossScaler;

    public List<EnemyBaseBehaviour> behaviours = [];

    /// <summary>The great evil has these in place of <see cref="behaviours"/>.</summary>
    public GreatEvilBehaviours? greatEvilBehaviours;

    public bool isBoss => enemyType is eEnemyType.eBoss or eEnemyType.eGreatEvil;
    public bool isElite => unitLevel == eUnitLevel.eElite;

    public int GetUnitCost() => (int)unitLevel;

    public string GetEntityName(bool withColor)
    {
        var name = LocManager.GetLocText(enemyName);
        return withColor ? RT.getColorWrappedString(name, characterColor) : name;
    }

    /// <summary>Makes an enemy and stands it on the board. It has yet to join the turn order.</summary>
    public Enemy PlaceAt(Vector3 position)
    {
        var enemy = EnemyFactory.Create(this);
        enemy.SetUpEntity(position);
        return enemy;
    }

    public EnemyTurnHandler CreateTurnHandler() => greatEvilBehaviours is null
        ? new EnemyTurnHandler { Immobile = immobile, designedBehaviours = behaviours }
        : new GreatEvilTurnHandler(greatEvilBehaviours) { Immobile = immobile };

    public BossScaler? CreateScaler(Enemy enemy) => bossScaler?.CloneFor(enemy);
}
