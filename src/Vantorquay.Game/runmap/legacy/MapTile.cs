/*
 * One tile of the older map, made by MapGenerator through Create and linked forward through
 * Connect. It starts inactive, and MapController activates the tiles that may be chosen next.
 * Being active governs the collider, the colour and the pulse together, so it should be changed
 * only through ActivateTile.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>A room of the older map: a picture on the ground, a box for the pointer to find, and links to the next row.</summary>
public sealed class MapTile : Component
{
    public enum eRoomType { encounter, partyEvent, campfire, recruit }

    public float animDuration = 0.8f;
    public float animGrowth = 0.08f;
    public Color disabledColor;
    public Sprite encounterSprite, eventSprite, campfireSprite, recruitSprite;

    public SpriteRenderer sprite;
    public BoxCollider collider;
    public List<MapTile> connections = [];
    public eRoomType tileType;

    PingPong anim = new(PingPong.RandomPhase());
    bool isActive;

    /// <summary>
    /// The sprite's height serves as the width because Create makes tiles square.
    /// </summary>
    public float width => sprite.height;

    public static MapTile Create(SceneObject parent, Vector3 position, eRoomType type, float size)
    {
        var holder = new SceneObject($"Tile {type}", parent) { localPosition = position };
        var tile = holder.Add(new MapTile { tileType = type });
        tile.sprite = holder.Add(new SpriteRenderer { facing = Facing.Ground, height = size, sprite = tile.IconOf(type), sortingOrder = 1 });
        tile.collider = holder.Add(new BoxCollider { layer = Layers.Ground, size = new(size, 0.2f, size) });
        // Has to come after the sprite and the collider are set, as it writes to both.
        tile.ActivateTile(false);
        return tile;
    }

    /// <summary>Links the next row's tile, drawing the road to it.</summary>
    public void Connect(MapTile next)
    {
        // Links run one way, towards the next row. MapController offers exactly this list once the
        // tile is chosen.
        connections.Add(next);
        var road = new SceneObject("Road", sceneObject).Add(new LineRenderer().Tuned("legacy-road"));
        // The road's ends are taken now, so both tiles must already stand in their final places.
        road.points.AddRange([sceneObject.position, next.sceneObject.position]);
    }

    public void ActivateTile(bool active)
    {
        isActive = active;
        // An inactive tile offers the pointer's ray no collider to hit.
        collider.enabled = active;
        sprite.color = active ? Color.white : disabledColor;
    }

    protected override void Update()
    {
        if (isActive)
            anim.Advance(animDuration);
        else
            anim = new PingPong(0);
        // The pulse only enlarges: with a growth of 0.08 the scale runs from 1 to 1.08 as t goes
        // from 0 to 1. It scales the whole object, not just the picture.
        sceneObject.localScale = Vector3.One * (1 + animGrowth * anim.t);
    }

    Sprite IconOf(eRoomType type) => type switch
    {
        eRoomType.partyEvent => eventSprite,
        eRoomType.campfire => campfireSprite,
        eRoomType.recruit => recruitSprite,
        _ => encounterSprite,
    };
}
