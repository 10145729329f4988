/*
 * Holds one room's state and moves it between offered, not offered and spent. SetTileType or
 * ShowBoss gives it a room, ActivateTile offers or withdraws it, and SelectTile passes the fight
 * to PartyInfoHolder before MapHolder starts the move. ClearMapTile may spend the tile when the
 * party leaves, or at once for a boss; from then on isUsed makes ActivateTile and SelectTile do
 * nothing. GetSaveData writes links as ids, from which MapGeneratorUI rebuilds the trails.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>One room on the run map: what it is, whether it can be picked, and whether it has been spent.</summary>
public sealed partial class MapTileUI : Component
{
    public enum eRoomType { encounter, partyEvent, campfire, shop, boss, mystery, recruit, eBlank }

    public eRoomType tileType = eRoomType.eBlank;
    public bool miniBossEncounter;
    public int depth;
    public int tileID;
    public bool isUsed;
    public BossEncounterDef? bossEncounterDef;
    /// <summary>
    /// One fight per party character, in party order. It is not saved, but rolled again when the
    /// tile is offered.
    /// </summary>
    public List<EnemyEncounterDef> encounterDefs = [];
    public OnEvent? onTileSelected;

    public Color disabledColor;
    public Color usedColor;
    public float bossScale;

    public Vector2 place => widget.anchoredPosition;
    public bool isPlainEncounter => tileType == eRoomType.encounter && !miniBossEncounter;

    private static ListOfEncountersDef listOfEncounters => Content.One<ListOfEncountersDef>();

    private bool isGreatEvil => bossEncounterDef == listOfEncounters.greatEvilEncounter;

    /// <summary>
    /// A boss tile takes the generator's next boss and joins bossesOnMap on each call, so call this
    /// once for a boss.
    /// </summary>
    public void SetTileType(eRoomType roomType, MapGeneratorUI generator)
    {
        tileType = roomType;
        if (roomType == eRoomType.boss)
        {
            ShowBoss(generator.NextBoss());
            MapHolder.instance.AddBossOnMap(this);
        }
        else
        {
            image.Show(generator.SpriteOf(roomType), Color.white);
        }
    }

    public void RefreshRecruitSprite(MapGeneratorUI generator) => SetTileType(tileType, generator);

    /// <summary>Makes this fight the mini-boss's.</summary>
    public void SetWaveEncounter(MapGeneratorUI generator)
    {
        miniBossEncounter = true;
        image.Show(generator.miniBossSprite, Color.white);
        miniBossTooltip = TooltipDisplay.On(button, "VQK_MAP_MINI_BOSS", "VQK_MAP_MINI_BOSS_DESC");
    }

    /// <summary>Makes this the tile beyond the bosses, which only shows what the last fight asks for.</summary>
    public void SetToGreatEvilTile(BossEncounterDef def)
    {
        tileType = eRoomType.boss;
        ShowBoss(def);
        TintLinesIn(usedColor);
        ActivateTile(false);
        miniBossTooltip = button.Add(new GreatEvilRequirementTooltip());
    }

    public void ShowBoss(BossEncounterDef def)
    {
        bossEncounterDef = def;
        image.Show(def.bossPrefab.sprite, def.bossPrefab.characterColor).Fill(2, -8, 2, 10);
        // Set, not multiplied, so a rebuilt boss tile that comes here twice keeps the same size.
        widget.localScale = new Vector3(bossScale);
    }

    /// <summary>An offered fight is rolled anew, to suit the party's levels of the moment.</summary>
    public void ActivateTile(bool active)
    {
        // Keeps DisableTiles from painting over the spent look.
        if (isUsed)
            return;
        // A boss's forward tiles include the great evil's, so validSelections may hold it; this
        // keeps it from being offered.
        active &= !isGreatEvil;
        ShowAsOffered(active);
        if (active && tileType == eRoomType.encounter)
            encounterDefs = (PartyInfoHolder.instance?.characters ?? []).ConvertAll(member => listOfEncounters.GetRandomEncounter(member.currentLevel));
    }

    public void DisplayAsCurrentTile(bool shown) => currentHighlight.SetActive(shown);

    public void SelectTile()
    {
        if (isUsed)
            return;
        if (tileType == eRoomType.encounter)
            PartyInfoHolder.instance.SetNextEncounterDefs(encounterDefs);
        if (tileType == eRoomType.boss)
            PartyInfoHolder.instance.SetBossEncounterDef(bossEncounterDef);
        onTileSelected?.Invoke();
        MapHolder.instance.SelectTileStart(this);
    }

    /// <summary>Spends a boss, or a tile on a single path. A column's last tile stays, or no later pass could cross it.</summary>
    public void ClearMapTile()
    {
        // The counts include links to spent tiles. One way in and one way out make a corridor; a
        // second way in or out keeps the tile for later passes.
        var isCorridor = tileType != eRoomType.campfire && forwardConnections.Count <= 1 && backwardConnections.Count < 2;
        if (tileType == eRoomType.boss || (isCorridor && MapHolder.instance.GetRow(depth).Exists(other => other != this && !other.isUsed)))
            SetUsed();
    }

    public void SetUsed()
    {
        // Comes first because it writes the same token colour and figure opacity that are set
        // below.
        ShowAsOffered(false);
        isUsed = true;
        backgroundImage.color = usedColor;
        image.opacity = usedColor.a;
        spentMark.SetActive(true);
        forwardConnections.ForEach(link => link.lineConnection.color = usedColor);
        TintLinesIn(usedColor);
    }

    public MapTileData GetSaveData() => new()
    {
        roomType = tileType,
        pos = new Vector3(place, 0),
        depth = depth,
        tileID = tileID,
        forwardConnections = forwardConnections.ConvertAll(link => link.mapTile.tileID),
        backwardConnections = backwardConnections.ConvertAll(tile => tile.tileID),
        miniBossEncounter = miniBossEncounter,
        isUsed = isUsed,
        bossType = bossEncounterDef?.bossType ?? eBossType.eInvalid,
    };
}
