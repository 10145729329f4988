namespace Vantorquay.Game.Battlefield;

/// <summary>Low scenery: it blocks its node when the grid is built, and nothing else once the fight is on.</summary>
public sealed class HalfWall(BoxCollider wallCollider, EntityMeshBackdropPair meshPair) : Component
{
    protected override void OnStart()
    {
        TurnManager.instance?.onCombatStart += TurnOffCollider;
        NavGrid.instance?.SetUpOnGridCreatedEvent(SnapToGrid);
    }

    protected override void OnDestroy()
    {
        TurnManager.instance?.onCombatStart -= TurnOffCollider;
        NavGrid.instance?.OnGridCreation -= SnapToGrid;
    }

    private void SnapToGrid()
    {
        NavGrid.instance.SnapTransformToGrid(sceneObject);
        meshPair.AddMeshPair();
    }

    private void TurnOffCollider() => wallCollider.enabled = false;
}
