/*
 * Puts up the arena's scenery, lamps and air. AddProps finds the cells with scenery, and AddProp
 * gives each a shadow, a body and perhaps a lamp; the body is a textured block or a single cut-out
 * sprite, and both come back as the same pair type so the last step can treat them alike. AddLamp
 * serves props, pits and the key light.
 */
namespace Vantorquay.Game.Battlefield;

public sealed partial class ArenaBuilder
{
    private const float BlockWidth = 0.96f;

    /// <summary>A cut-out's base is drawn round, so the middle of its tile lies a little above its lowest line.</summary>
    private const float BaseDepth = 0.24f;

    /// <summary>
    /// The pivot is a share of the height: at height 2 it is 0.12, which is 0.24 above the bottom.
    /// Below height 1 the Min stops the share at 0.24, so it cannot climb towards the top of a low
    /// sprite.
    /// </summary>
    private static EntityMeshBackdropPair AddCutOut(SceneObject prop, Sprite sprite, float height, bool lit) => prop.Add(
        new EntityMeshBackdropPair(prop.Add(new SpriteRenderer
        {
            sprite = sprite,
            height = height,
            pivot = new(0.5f, MathF.Min(BaseDepth, BaseDepth / height)),
            lit = lit,
        })));

    private void AddProps()
    {
        foreach (var cell in layout.cells)
            if (arena.SceneryAt(cell) is { } scenery)
                AddProp(scenery, Place(scenery.id, layout.PositionOf(cell)));
    }

    private void AddProp(SceneryDef scenery, SceneObject prop)
    {
        // A top sprite is what makes scenery a block; AddBlock relies on it for the upper face.
        var isBlock = scenery.top is not null;
        prop.Add(new SpriteRenderer
        {
            sprite = theatre.shadow,
            color = theatre.shadowColor,
            height = isBlock ? 1.6f : 1.15f,
            facing = Facing.Ground,
            sortingOrder = SortingOrders.shadows,
        });
        // A cut-out that carries a lamp is drawn unlit; blocks ignore this choice.
        var group = isBlock ? AddBlock(prop, scenery) : AddCutOut(prop, scenery.sprite, scenery.height, lit: scenery.light is null);
        if (scenery.light is { } light)
            AddLamp(light, prop.position);

        // A half wall hands its pair to the HalfWall component along with a low-obstacle collider;
        // other scenery calls AddMeshPair at once.
        if (scenery.isHalfWall)
            prop.Add(new HalfWall(prop.Add(new BoxCollider { layer = Layers.LowObstacle, size = new(ObstacleWidth) }), group));
        else
            group.AddMeshPair();
    }

    private EntityMeshBackdropPair AddBlock(SceneObject prop, SceneryDef scenery)
    {
        var mesh = prop.Add(new MeshRenderer());
        foreach (var side in compass)
        {
            // The view is -side because a block is seen from outside, looking in, whereas pit
            // banks are seen from within and use side itself.
            var face = Upright(scenery.sprite, prop.position + side * BlockWidth / 2, -side, BlockWidth, scenery.height);
            mesh.faces.Add(face with { bottomTint = theatre.shade });
        }
        mesh.faces.Add(Flat(scenery.top, prop.position + Vector3.UnitY * scenery.height, BlockWidth));
        return prop.Add(new EntityMeshBackdropPair(mesh));
    }

    private void AddAir()
    {
        // Set on the shared Lighting.current, not on anything under root.
        Lighting.current.fogColor = set.fogColor;
        AddLamp(set.keyLight, Vector3.Zero);
        root.Add(new ParticleSystem(set.air) { playOnEnable = true });
    }

    /// <summary>
    /// The foot is ground level. The light object itself is placed at lamp.height, while the halo's
    /// object stays at the foot and its sprite is raised by the offset. A halo of 0 leaves the
    /// light without a glow.
    /// </summary>
    private void AddLamp(LampData lamp, Vector3 foot)
    {
        AddLight(lamp, foot + Vector3.UnitY * lamp.height);
        if (lamp.halo > 0)
            Place("Halo", foot).Add(new SpriteRenderer
            {
                sprite = theatre.halo,
                color = lamp.color.WithAlpha(theatre.haloStrength),
                height = lamp.halo,
                offset = new(0, lamp.height),
                additive = true,
                sortingOrder = SortingOrders.effects,
            });
    }

    private void AddLight(LampData lamp, Vector3 position) => Place("Light", position)
        .Add(new Light { color = lamp.color, range = lamp.range, intensity = lamp.intensity, flicker = lamp.flicker });
}
