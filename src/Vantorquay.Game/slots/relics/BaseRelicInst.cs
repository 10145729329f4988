namespace Vantorquay.Game.Slots;

/// <summary>A relic in a party member's slot. A hook that answers true has acted, and earns a pause for that to be seen.</summary>
public abstract class BaseRelicInst(BaseRelicDef myDef)
{
    /// <summary>The number on the relic's icon has changed.</summary>
    public OnEvent? onRelicUpdate;

    public BaseRelicDef def { get; } = myDef;

    public CharacterStatsInst? characterInst { get; private set; }

    /// <summary>The holder on the board, during a fight.</summary>
    public Character? myCharacter { get; private set; }

    protected virtual string descriptionKey => def.relicDescription;

    /// <summary>What fills the description's {0}, {1}, ...</summary>
    protected virtual TextValue[] descriptionValues => [];

    public virtual void ApplyRelic(CharacterStatsInst character) => characterInst = character;

    public virtual void SetUpRelicForCombat(Character character) => myCharacter = character;

    public virtual void RemoveRelic()
    {
    }

    /// <summary>No turn calls it: a relic acts at its holder's turn end, jackpot or fight end.</summary>
    public virtual bool OnStartTurn() => false;

    public virtual bool OnEndTurn() => false;

    public virtual bool OnJackpot() => false;

    public virtual bool OnEndCombat() => false;

    public virtual void CombatCleanUp()
    {
    }

    public virtual bool IsSoulbound() => false;

    /// <summary>How many tiles around its holder the relic reaches; negative when it has no reach.</summary>
    public virtual int GetRange() => -1;

    /// <summary>The number on the relic's icon; negative for none.</summary>
    public virtual int GetRelicValue() => -1;

    public string GetName() => LocManager.GetLocText(def.relicName);

    public virtual string GetDescription() => Show.Text(descriptionKey, descriptionValues);

    public virtual List<StatusBase> GetStatusTooltips() => [];

    /// <summary>What a saved fight keeps of the relic.</summary>
    public virtual int GetLoadValue() => 0;

    public virtual void SetLoadValue(int val)
    {
    }

    public void CheckText(ContentReport report) => Show.CheckText(report, descriptionKey, descriptionValues);
}
