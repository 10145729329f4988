/*
 * Joins the parts of a combatant through events: health reports death, and locomotion reports when
 * to mark or clear the node it stands on. The parts must be assembled before SetUpEntity, which
 * resets health, connects the handlers and warps the body into place. EntityDeath takes the entity
 * out of the encounter and hides it after an animation, while ReviveEntity restores its sprite,
 * collider and health.
 */
namespace Vantorquay.Game.Core;

/// <summary>A combatant on the grid. It ties together its health, stats, turn, movement and body.</summary>
public class Entity : Component
{
    public HealthBase health;
    public Locomotion locomotion;
    public SkillSheet skillSheet;
    public TurnHandler turnHandler;
    public EntityMesh entityMesh;
    public BoxCollider collider;
    public Color characterColor;
    public Color markerColor;
    public Sprite deadSprite;
    public int movementPerTurn;
    public int bonusTurnCount;
    public int initiativeVal;
    public EntityAddStatusOnStart? addStatusOnStart;
    public BossScaler? bossScaler;

    public OnEventEntity? onKill;
    public OnEventInt? onDamageDealt;
    public OnEventInt? onBonusTurnCountChange;

    private Sprite initialSpriteMesh;
    /// <summary>
    /// The node marked last, kept because the entity may already have moved when the mark has to be
    /// cleared.
    /// </summary>
    private Node? lastNodeMarker;
    private bool removingEntity;

    public Vector3 position => sceneObject.position;

    public virtual void SetUpEntity(Vector3 spawnPosition)
    {
        // Scaling goes before InitHealth, which fills current health from maxHealth; a maximum
        // changed later would leave the two out of step.
        bossScaler?.ScaleBoss(PartyInfoHolder.instance.currBossLevel);
        bonusTurnCount = 0;
        health.InitHealth();
        addStatusOnStart?.AddStatus();
        health.onDeathKiller += EntityDeath;
        DressBody();

        // Connected before the warp, so that events raised by this first placement already reach
        // the marker methods.
        locomotion.onPathFinished += MarkEntityPosition;
        locomotion.onWarpEnd += MarkEntityPosition;
        locomotion.onPathStart += UnMarkEntityPosition;
        locomotion.onWarpStart += UnMarkEntityPosition;
        locomotion.Warp(spawnPosition);

        turnHandler.InitTurnHandler();
        entityMesh.InitEntityMesh();
    }

    /// <summary>Prepares the entity to be shown on a sheet, away from any grid.</summary>
    public void SetUpEntity_Barebones()
    {
        // No start status, event handlers or warp here, so the entity marks no node and its death
        // would not reach EntityDeath.
        DressBody();
        health.InitHealth();
        turnHandler.InitTurnHandler();
        entityMesh.InitEntityMesh();
    }

    /// <summary>
    /// Runs from HealthBase.Death, when isDead is already set and the statuses have been undone.
    /// </summary>
    public virtual void EntityDeath(Entity? killer)
    {
        entityMesh.sceneObject.localScale = Vector3.One;
        ShowSprite(deadSprite);
        entityMesh.DisplayOutline(false, eOutlineType.eCLEAR);
        DisableColliderForCollision();
        UnMarkEntityPosition();
        locomotion.OnDeath();
        TurnManager.instance?.RemoveEntityFromEncounter(this);

        // An entity revived and killed again during its death animation must not start a second
        // removal routine.
        if (removingEntity) return;
        removingEntity = true;
        StartRoutine(RemoveEntity());
    }

    public virtual void OnKill(Entity dead) => onKill?.Invoke(dead);

    /// <summary>
    /// Receives the health lost after shields, so a fully blocked hit does not get here.
    /// </summary>
    public virtual void OnDamageDealt(int damageDealt) => onDamageDealt?.Invoke(damageDealt);

    /// <summary>
    /// Brings the entity back with full health and no shields. The turn order is refreshed last,
    /// once isDead is false again.
    /// </summary>
    public virtual void ReviveEntity()
    {
        ShowSprite(initialSpriteMesh);
        EnableColliderForCollision();
        health.Revive();
        TurnManager.instance.RefreshTurnOrder();
    }

    public virtual string GetEntityName(bool withColor) => "Blank Entity Name";

    /// <summary>Whether the entity has left the fight for good.</summary>
    public virtual bool IsDeadOrInvalid() => health.isDead;

    /// <summary>
    /// Has an effect only before SetUpEntity, which reads the flag when it adds the status; without
    /// a start status it does nothing.
    /// </summary>
    public void SetStatusOnStartActive(bool val) => addStatusOnStart?.active = val;

    public Node GetMyNode() => NavGrid.instance.NodeFromWorldPoint(position);

    public void SetInitiative() => initiativeVal = skillSheet.GetInitiativeRoll();

    public void SetInitiative(int forceVal) => initiativeVal = forceVal;

    public int GetIniative() => initiativeVal;

    public EntityMesh GetEntityMesh() => entityMesh;

    public void DisableColliderForCollision() => collider.enabled = false;

    public void EnableColliderForCollision() => collider.enabled = true;

    public void AddExtraTurn() => ChangeExtraTurns(1);

    public void RemoveExtraTurn() => ChangeExtraTurns(-1);

    public void MarkEntityPosition()
    {
        // Clearing first keeps at most one node marked per entity, and removes the old mark even
        // if the entity turns out to be dead.
        UnMarkEntityPosition();
        if (IsDeadOrInvalid()) return;
        lastNodeMarker = GetMyNode();
        GridVisualizer.instance.HardModifyGridView(lastNodeMarker, markerColor, true);
    }

    public void UnMarkEntityPosition()
    {
        if (lastNodeMarker == null) return;
        GridVisualizer.instance.HardModifyGridView(lastNodeMarker, markerColor, false);
        // Forgotten at once: an ally with the same marker colour may be the next to stand there.
        lastNodeMarker = null;
    }

    protected void ShowSprite(Sprite? sprite) => entityMesh.SetMeshSprites(sprite, sprite?.backdrop, sprite?.fill);

    protected List<StatusSaveData> SaveStatuses() => health.statuses.ConvertAll(status => status.GetSaveVersion());

    protected void RestoreStatuses(List<StatusSaveData> saved)
    {
        // Each status is applied anew and may change health or stats, which is why callers write
        // the saved numbers back afterwards.
        foreach (var status in saved) health.AddStatus(StatusBase.GetStatus(status, this));
    }

    private void DressBody()
    {
        entityMesh.mesh.color = characterColor;
        // Must see the living sprite, since ReviveEntity shows whatever is stored here.
        initialSpriteMesh = entityMesh.mesh.sprite;
    }

    private void ChangeExtraTurns(int change)
    {
        bonusTurnCount += change;
        // Listeners get the new total, not the change: a second extra turn is announced as 2.
        onBonusTurnCountChange?.Invoke(bonusTurnCount);
    }

    private IEnumerator RemoveEntity()
    {
        yield return CodeAnimationController.instance.PlayDeathAnim(entityMesh);
        removingEntity = false;
        sceneObject.SetActive(false);
    }
}
