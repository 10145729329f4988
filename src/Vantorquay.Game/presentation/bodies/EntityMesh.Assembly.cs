namespace Vantorquay.Game.Presentation;

public sealed partial class EntityMesh
{
    /// <summary>Figures are drawn with their feet 14 units above the bottom of a 256-unit sheet.</summary>
    private static readonly Vector2 feet = new(0.5f, 14 / 256f);

    public float figureHeight;

    /// <summary>How wide and deep the box is that the pointer picks a figure by. It grows taller with the figure, never wider.</summary>
    public float pickWidth;

    public Sprite shadowSprite;
    public Color shadowColor;
    public float shadowSize;
    public float shadowReach;
    public Sprite ringSprite;
    public float ringSize;

    /// <summary>Gives a fighter its figure, its collider and its pop-ups.</summary>
    public static EntityMesh Build(Entity entity, Sprite? figure, float scale)
    {
        var body = new SceneObject("Body", entity.sceneObject).Add(new EntityMesh { entity = entity, figureScale = scale });
        body.sceneObject.Add(new FaceCamera());
        body.AddPaper(figure);
        body.AddFloorMark(body.shadowSprite, body.shadowSize, body.shadowColor);
        body.outlineRing = body.AddFloorMark(body.ringSprite, body.ringSize, Color.clear);

        var size = new Vector3(body.pickWidth, body.PickHeight(), body.pickWidth);
        entity.collider = entity.sceneObject.Add(
            new BoxCollider { layer = Layers.Actor, size = size, center = Vector3.UnitY * size.Y / 2 });
        entity.sceneObject.Add(new EntityDisplayBroadcaster(entity));
        return body;
    }

    // The figure leans back to face the camera, but the box stands upright: it is made tall enough that its far top edge
    // meets the top of the figure's head on screen. A pointer on a head then picks that figure and not the one standing
    // behind it, and what the pointer picks is always the figure drawn on top there. The empty sheet above a small
    // figure's head is left out, or a pointer on the face of the one behind it would pick the small one.
    private float PickHeight()
    {
        var height = DrawnHeight();
        if (GamePlayCamera.instance is not { } camera)
            return height;
        var lean = Maths.DegToRad * camera.viewAngle;
        return (height - pickWidth / 2 * MathF.Sin(lean)) / MathF.Cos(lean);
    }

    // The paper is an object of its own, so that breathing and flinching do not fight the body's pulses over one scale.
    private void AddPaper(Sprite? figure)
    {
        var paper = new SceneObject("Paper", sceneObject);
        var flash = new SceneObject("Flash", paper);
        var height = figureHeight * figureScale;
        SpriteRenderer Sheet(SceneObject owner, Sprite? sprite, Color color) =>
            owner.Add(new SpriteRenderer { sprite = sprite, color = color, height = height, pivot = feet, sinks = true });

        meshBackdrop = Sheet(paper, figure?.backdrop, paperColor);
        mesh = Sheet(paper, figure, Color.white);
        var fill = Sheet(flash, figure?.fill, Color.clear);
        outlineRim = Sheet(paper, figure?.rim, Color.clear);
        outlineRim.sortingOrder = SortingOrders.outlines;
        fillAnim = flash.Add(new SpriteFillAnim { spriteRenderer = fill, scaleControl = flash });
        orderSetter = paper.Add(new EntityMeshBackdropPair(mesh, meshBackdrop, fill));
        hitTransform = new SceneObject("hitAnimPoint", sceneObject) { localPosition = Vector3.UnitY * height / 2 };

        idleAnim = paper.Add(new CharacterIdleAnim());
        hitAnim = paper.Add(new CharacterHitAnim(this).Tuned("hit"));
        healAnim = paper.Add(new CharacterHitAnim(this).Tuned("heal"));
        shieldAnim = paper.Add(new CharacterHitAnim(this).Tuned("shield"));
    }

    private SpriteRenderer AddFloorMark(Sprite sprite, float size, Color color) => sceneObject.Add(new SpriteRenderer
    {
        sprite = sprite,
        color = color,
        height = size * figureScale,
        facing = Facing.Ground,
        shadowReach = shadowReach,
        sortingOrder = SortingOrders.shadows,
    });
}
