/*
 * Sets up in OnCreate one pool for each kind of short-lived object, with this component's scene
 * object as the shared parent of idle copies. The pools start empty, so a copy is first built when
 * getObject finds nothing idle. Each pool adds a copy's returnToPool to onLevelLeave as it hands
 * the copy out, and removes it when the copy comes back. resetAllObjects invokes that delegate,
 * and copies may unsubscribe during the call because the invocation runs over an unchanging list.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>The pools of everything that comes and goes during a fight.</summary>
public sealed class ObjectPoolManager : Component, ISingleton
{
    /// <summary>
    /// Copies built each time a pool runs dry, not a limit: with 10, the eleventh copy out at once
    /// makes the pool build ten more.
    /// </summary>
    private const int Batch = 10;
    private const int PopUpBatch = 15;
    /// <summary>
    /// Asking for 250 tiles at once builds three batches, 300 copies, of which 50 stay idle.
    /// </summary>
    private const int TileBatch = 100;

    /// <summary>Every copy that is out, called back at once.</summary>
    public OnEvent? onLevelLeave;

    /// <summary>
    /// The effects are read once, in OnCreate, so they must be set before it runs; assigning
    /// another later does not change what a pool builds.
    /// </summary>
    public ParticleEffectDef enemySpawnEffect;
    public ParticleEffectDef projectileEffect;
    public ParticleEffectDef aoeEffect;
    public ParticleEffectDef statusEffect;
    public ParticleEffectDef blastEffect;
    public ParticleEffectDef hitEffect;
    public ParticleEffectDef woundEffect;

    public ObjectPool<GridViewObject> gridVisualizersPool { get; private set; }
    public ObjectPool<PooledLine> gridLinePool { get; private set; }
    public ObjectPool<PooledObject> lineSpotPool { get; private set; }
    public ObjectPool<TargettingPooledObject> targetHighlightPool { get; private set; }
    public ObjectPool<MeleeLinePooledObject> meleeEffectPool { get; private set; }
    public ObjectPool<BloodStainPooledObject> bloodStainPool { get; private set; }
    public ObjectPool<SoulShardPooledObject> soulShardPool { get; private set; }

    /// <summary>
    /// These three hold the same type and differ only in the eDamageNumberType their copies are
    /// built with, so the choice of pool decides the kind of number.
    /// </summary>
    public ObjectPool<FloatingDamageNumber> floatingDamageNumberPool { get; private set; }
    public ObjectPool<FloatingDamageNumber> floatingShieldNumberPool { get; private set; }
    public ObjectPool<FloatingDamageNumber> floatingHealNumberPool { get; private set; }
    public ObjectPool<FloatingStatusDisplay> floatingStatusDisplayPool { get; private set; }
    public ObjectPool<StatusDisplayUI> statusDisplayUIPool { get; private set; }

    public ObjectPool<ParticlePooledObject> enemySpawnParticlePool { get; private set; }
    public ObjectPool<GridParticle> aoeParticlePool { get; private set; }
    /// <summary>
    /// The same type serves five pools, told apart only by the effect given to each in OnCreate.
    /// </summary>
    public ObjectPool<SpellParticlePooledObject> projectilePool { get; private set; }
    public ObjectPool<SpellParticlePooledObject> statusParticlePool { get; private set; }
    public ObjectPool<SpellParticlePooledObject> projectileBlastPool { get; private set; }
    public ObjectPool<SpellParticlePooledObject> projectileHitPool { get; private set; }
    public ObjectPool<SpellParticlePooledObject> woundParticlePool { get; private set; }

    protected override void OnCreate()
    {
        gridVisualizersPool = Pool(GridViewObject.Build, TileBatch);
        gridLinePool = Pool(PooledLine.Build);
        lineSpotPool = Pool(PooledLine.BuildSpot);
        targetHighlightPool = Pool(TargettingPooledObject.Build);
        meleeEffectPool = Pool(MeleeLinePooledObject.Build);
        bloodStainPool = Pool(BloodStainPooledObject.Build, PopUpBatch);
        soulShardPool = Pool(SoulShardPooledObject.Build);

        // Build needs the kind of number while a pool's factory takes no arguments, so a lambda
        // fixes the kind for each pool.
        floatingDamageNumberPool = Pool(() => FloatingDamageNumber.Build(eDamageNumberType.eDamage), PopUpBatch);
        floatingShieldNumberPool = Pool(() => FloatingDamageNumber.Build(eDamageNumberType.eShield), PopUpBatch);
        floatingHealNumberPool = Pool(() => FloatingDamageNumber.Build(eDamageNumberType.eHeal), PopUpBatch);
        floatingStatusDisplayPool = Pool(FloatingStatusDisplay.Build, PopUpBatch);
        statusDisplayUIPool = Pool(() => StatusDisplayUI.Build(), PopUpBatch);

        // The copy's type is written out because it cannot be inferred from a ParticleEffectDef.
        enemySpawnParticlePool = Particles<ParticlePooledObject>(enemySpawnEffect);
        aoeParticlePool = Particles<GridParticle>(aoeEffect);
        projectilePool = Particles<SpellParticlePooledObject>(projectileEffect);
        statusParticlePool = Particles<SpellParticlePooledObject>(statusEffect);
        projectileBlastPool = Particles<SpellParticlePooledObject>(blastEffect);
        projectileHitPool = Particles<SpellParticlePooledObject>(hitEffect);
        woundParticlePool = Particles<SpellParticlePooledObject>(woundEffect);
    }

    /// <summary>Hands every copy that is out back to its pool, each once.</summary>
    public void resetAllObjects() => onLevelLeave?.Invoke();

    /// <summary>
    /// Passing this as the manager is what ties copies to onLevelLeave; a pool made without it
    /// would be missed by resetAllObjects.
    /// </summary>
    private ObjectPool<T> Pool<T>(Func<T> createObject, int size = Batch) where T : PooledObject =>
        new(createObject, size, sceneObject, this);

    /// <summary>
    /// The lambda holds on to effect, so batches built later in the fight use the same one as the
    /// first.
    /// </summary>
    private ObjectPool<T> Particles<T>(ParticleEffectDef effect) where T : ParticlePooledObject, new() =>
        Pool(() => ParticlePooledObject.Build<T>(effect));
}
