/*
 * Keeps one marker above the entity whose turn it is. Build makes it hidden, Follow gives it a
 * wearer and shows it, and LateUpdate places it again until that wearer is dead or invalid.
 */
namespace Vantorquay.Game.Core;

/// <summary>The pointer that bobs over the head of whoever is taking a turn.</summary>
public sealed class TurnMarker : Component
{
    public Sprite sprite;
    public float size;
    /// <summary>The gap between the head and the middle of the marker.</summary>
    public float lift;
    public float bobHeight;
    public float bobPeriod = 1;

    private Entity? wearer;

    public static TurnMarker Build()
    {
        var marker = new SceneObject("Turn Marker").Add(new TurnMarker());
        marker.sceneObject.Add(new SpriteRenderer { sprite = marker.sprite, height = marker.size, sortingOrder = SortingOrders.overlay });
        marker.Hide();
        return marker;
    }

    public void Follow(Entity entity)
    {
        wearer = entity;
        sceneObject.SetActive(true);
        // Placed at once, so it does not appear first where the last wearer stood.
        Place();
    }

    public void Hide() => sceneObject.SetActive(false);

    protected override void LateUpdate()
    {
        if (wearer.IsDeadOrInvalid()) Hide();
        else Place();
    }

    private void Place()
    {
        var mesh = wearer.entityMesh;
        // Swings between -bobHeight and +bobHeight, once per bobPeriod, which must not be 0.
        var bob = bobHeight * MathF.Sin(Clock.time * MathF.Tau / bobPeriod);
        // The head's offset from the entity is added to the mesh's own position, so the marker
        // stays with a mesh that leaves its entity's place.
        var head = mesh.GetTopOfHead() - wearer.position + mesh.sceneObject.position;
        sceneObject.position = head + Vector3.UnitY * (lift + bob);
    }
}
