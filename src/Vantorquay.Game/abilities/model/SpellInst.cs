namespace Vantorquay.Game.Abilities;

/// <summary>What abilities and jackpots share: a name, an upgrade, a description, and the staging of a cast.</summary>
public abstract partial class SpellInst(SpellDef def, eSpellFXType spellFXType)
{
    /// <summary>The user's bonus stats during a fight.</summary>
    public SkillSheet? skillSheet { get => field is { isDestroyed: false } ? field : null; set; }

    public bool isUpgraded { get; private set; }

    public Sprite icon => def.icon;

    public string abilityName => def.abilityName;

    public AudioClip? spellAudio => def.spellAudio;

    /// <summary>The user, or null outside a fight.</summary>
    protected Entity? user => skillSheet?.entity;

    protected abstract string descriptionKey { get; }

    /// <summary>
    /// What fills the description's {0}, {1}, ... The cast reads the same properties, so the two cannot drift apart.
    /// </summary>
    protected virtual TextValue[] descriptionValues => [];

    public void UpgradeSpell() => isUpgraded = true;

    public virtual int GetDamage(int damage) => skillSheet?.GetDamageValue(damage) ?? damage;

    public virtual int GetShields(int shields) => skillSheet?.GetShieldValue(shields) ?? shields;

    public virtual List<StatusBase> GetStatusTooltips() => Show.StatusesOf(descriptionValues);

    /// <summary>A value as it stands now: with its upgrade delta once the spell is upgraded.</summary>
    protected int Upgraded(int value, int delta) => isUpgraded ? value + delta : value;

    protected string Name(bool upgradeOverride) => LocManager.GetLocText(abilityName) + (isUpgraded || upgradeOverride ? "+" : "");

    protected string Describe(bool upgradeOverride)
    {
        if (upgradeOverride && !isUpgraded)
        {
            var preview = (SpellInst)MemberwiseClone();
            preview.UpgradeSpell();
            return preview.Describe(false);
        }

        return Show.Text(descriptionKey, descriptionValues);
    }
}
