namespace Vantorquay.Game.Shell;

/// <summary>A run in progress: party, map, story, totals and, during a fight, the fight.</summary>
public sealed class GameplaySaveData
{
    public const int BossesPerRun = 3;
    public const int LastMapCycle = BossesPerRun - 1;

    /// <summary>False when there is no saved run.</summary>
    public bool valid;

    public List<CharacterStatSaveData> currentParty = [];
    public bool hasLostPartyMember;
    public int currentSoulShards;
    public int maxSoulShards;
    public int currentGold;
    public int currentPartyJackpotFill;
    public eAscencionLevel runAscencionLevel;
    public eBossLevel currBossLevel;
    public List<StatusSaveData> nextCombatEnemyStatuses = [];
    public List<StatusSaveData> nextCombatPlayerStatuses = [];
    public List<eBonusMapObjectives> completedBonusObjectives = [];
    public List<StoryArcData> relevantStoryArcs = [];
    public ePuppetShowEnvironments currPuppetShowEnvironment;
    public List<ePuppetShowEnvironments> currEnviroBag = [];
    public List<int> currEnviroIdxBag = [];
    public int puppetShowEnviroCounter;
    public int endingPuppetIdx;
    public List<eBossType> slainBosses = [];
    public int currentMapCycle;
    public int currentDepth;
    public int currentPuppetShowCount;
    public List<MapTileRow> mapTileDatas = [];

    /// <summary>Always empty; the file's format has the key.</summary>
    public List<MapTileData> usedMapTileDatas = [];

    /// <summary>-1 when the party stands on no tile.</summary>
    public int currentTileID;

    public RunData runData = new();
    public EncounterSaveData encounterData = new();

    public bool HasEncounterData() => encounterData is { isValid: true };

    public bool IsGreatEvilQualified() => slainBosses.Count >= BossesPerRun && currentMapCycle >= LastMapCycle;
}
